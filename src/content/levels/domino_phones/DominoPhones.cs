using _DominoPhone.Scripts;

namespace Swervolane.Content.Levels;

/// <summary>Giant phones standing on their foot, screen towards the camera, that fall forward along +Z.</summary>
internal static class DominoPhones
{
    public const float Height = 5;

    /// <summary>From foot to foot along the row: close enough for each phone to fall onto the next.</summary>
    public const float Spacing = 2.6f;

    private static readonly Color[] Cases = [Palette.Coral, Palette.Sun, Palette.Mint, Palette.Blue, Palette.Pink, Palette.Violet, Palette.Orange];
    private static readonly string[] Wallpapers = ["ocean", "puppy", "night"];

    public static DominoPhone Build(int index)
    {
        var root = new SceneObject("Domino phone") { Tag = DominoPhone.DominoTag };
        var handset = root.Add(Phones.Upright(Height, Cases[index % Cases.Length]), at: new(0, Height / 2, 0));
        handset.WithWallpaper(Wallpapers[index % Wallpapers.Length]);
        var size = handset.Size;
        root.Attach(new BoxCollider(new Vector3(size.X, size.Y, 0.32f), new(0, Height / 2, 0)) { Friction = 0.5f });
        return root.Attach(new DominoPhone { rigidbody = root.Attach(new Rigidbody()), pushForce = 60 });
    }
}

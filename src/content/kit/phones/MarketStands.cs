/*
 * Builds a complete stand: a plinth, a turntable that swings to and fro, and the phones, all in
 * one place on it. Each phone gets a wallpaper, a picture and a MarketPhone with its id; the
 * manager is attached once they are all in the tree, and then puts phone 0 on show.
 */
using Swervolane.Game.Phone;

namespace Swervolane.Content.Kit;

/// <summary>A shop's turntable with the range of phones on it. Their ids count up from 0, and the first is on show.</summary>
public static class MarketStands
{
    private const float PlinthHeight = 0.3f;

    /// <summary>
    /// The position in this table is the phone's id, so reordering the entries renumbers the
    /// phones.
    /// </summary>
    private static readonly (float Height, Color Case, Color Wallpaper, int Emoji)[] Models =
    [
        (1.45f, Palette.Mint, Palette.Blue, Emoji.Smile),
        (1.65f, Palette.Coral, Palette.Orange, Emoji.Love),
        (1.8f, Palette.Sun, Palette.Green, Emoji.Party),
        (1.95f, Palette.Violet, Palette.Pink, Emoji.Cool),
    ];

    public static MarketPhoneManager Create(bool isScreenActive = true)
    {
        var stand = new SceneObject("Market stand");
        stand.AddMesh("Plinth", MeshCache.Get(Plinth));
        var turntable = stand.AddEmpty("Turntable", at: new(0, PlinthHeight, 0))
            .With(Animator.Playing(Clip.Loop(6).Turn("", (0, 0, -22, 0), (3, 0, 22, 0))));
        turntable.AddMesh("Cradle", MeshCache.Get(Cradle));
        foreach (var (id, model) in Models.Index())
        {
            // A phone's origin is its middle, so it is raised by half its height plus the 0.06 of
            // the cradle's disc: 0.785 for the 1.45 model.
            var phone = turntable.Add(Phones.Upright(model.Height, model.Case), at: new(0, model.Height / 2 + 0.06f, 0));
            phone.Themed(model.Wallpaper).Screen.Add(Ui.Gradient(model.Wallpaper, model.Wallpaper.Paler(0.7f)));
            phone.Screen.Add(Ui.Picture(Emoji.Picture(model.Emoji), 560));
            phone.Node.Attach(new MarketPhone { id = id, screen = phone.Canvas.Node });
        }

        var manager = stand.Attach(new MarketPhoneManager { isScreenActive = isScreenActive });
        manager.ActivatePhoneWithID(0);
        return manager;
    }

    private static Mesh Plinth() => new MeshBuilder()
        .Add(Shapes.Cylinder(0.8f, PlinthHeight, 0.05f, 40, 3), Palette.Paper, new(0, PlinthHeight / 2, 0))
        .Add(Shapes.Torus(0.8f, 0.04f, 40), Palette.Sun, new(0, PlinthHeight / 2, 0))
        .Build();

    /// <summary>
    /// The blocks are 0.2 apart and 0.06 thick, which leaves a slot of 0.14; the largest phone is
    /// about 0.123 thick.
    /// </summary>
    private static Mesh Cradle() => new MeshBuilder()
        .Add(Shapes.Cylinder(0.6f, 0.06f, 0.02f, 40, 2), Tones.Chrome, new(0, 0.03f, 0))
        .AddRow(Shapes.RoundedBox(0.44f, 0.12f, 0.06f, 0.025f), 2, new(0, 0, 0.2f), Tones.Steel, new(0, 0.07f, 0))
        .Build();
}

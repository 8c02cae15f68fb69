using MiniGame.MosaicRemoval;

namespace Swervolane.Content.Levels;

/// <summary>
/// The wooden board that the picture stands on, the tray in front of it that catches what falls, the cubes the picture
/// is made of and the ruler that knocks them off. The board stands on the table at the origin on two short legs, its
/// face the plane z = 0 towards the camera; the cubes lie just in front of it.
/// </summary>
internal static class MosaicBoard
{
    public const float CubeSize = 0.3f;
    public const float Width = MosaicPictures.Side * CubeSize + 2 * Margin;

    /// <summary>The board's lower edge stands this high, so that the tray hides none of the picture.</summary>
    public const float Lift = 0.9f;

    /// <summary>The picture's lower left corner, where the cubes' grid begins.</summary>
    public static readonly Vector3 PictureCorner = new(-Width / 2 + Margin, Lift + Margin, -CubeSize / 2);

    private const float Margin = 0.4f;
    private const float Depth = 0.3f;
    private const float RulerLength = 2.2f;
    private const float RulerHeight = 0.36f;
    private const float RulerDepth = 0.16f;

    /// <summary>The cube's trigger is a little smaller than its pitch, so that the ruler above the picture touches none.</summary>
    private const float TriggerShare = 0.94f;

    private static readonly Material Plastic = Material.Default with { Gloss = 0.55f };

    private static Mesh CubeMesh => MeshCache.Get(() => Shapes.RoundedBox(1, 1, 1, 0.2f, 2));

    public static Prop Board => Prop.Of(s =>
    {
        var (middle, legX) = (Lift + Width / 2, Width / 2 - 0.5f);
        s.Body.Add(Shapes.RoundedBox(Width, Width, Depth, 0.12f, 2), Tones.Wood, new(0, middle, Depth / 2))
            .Add(Shapes.RoundedBox(Width - 0.36f, Width - 0.36f, 0.04f, 0.08f, 2), Tones.Wood.Paler(0.35f), new(0, middle, 0.005f))
            .AddPair(Shapes.RoundedBox(0.3f, Lift + 0.4f, 0.5f, 0.1f, 2), Tones.Bark, new(legX, (Lift + 0.4f) / 2, Depth / 2));
    });

    /// <summary>The tray in front of the board, a little wider than it, whose back wall stands just before the board's face.</summary>
    public static Prop Tray => ToyTray.Build(Width + 0.3f);

    /// <summary>A chunky plastic ruler with its marks, its pivot at the middle of its lower edge.</summary>
    public static Prop Ruler => Prop.Of(s =>
    {
        s.Body.Add(Shapes.RoundedBox(RulerLength, RulerHeight, RulerDepth, 0.06f, 2), Palette.Sun, new(0, RulerHeight / 2, 0));
        for (var i = 0; i <= 20; i++)
        {
            var length = i % 5 == 0 ? 0.15f : 0.08f;
            s.Details.Add(Shapes.Box(0.022f, length, 0.01f), Palette.Ink,
                new(-RulerLength / 2 + 0.1f + i * (RulerLength - 0.2f) / 20, RulerHeight - 0.035f - length / 2, -RulerDepth / 2));
        }
    });

    /// <summary>The ruler's body, whose collider is as deep as the cubes, so that none slips past it.</summary>
    public static (SceneObject Ruler, Rigidbody Body) AddRuler(SceneObject parent)
    {
        var ruler = parent.AddProp(Ruler).Node;
        (ruler.Name, ruler.Tag) = ("Ruler", Mosaic.RulerTag);
        ruler.Attach(new BoxCollider(new Vector3(RulerLength, RulerHeight, CubeSize * 2), new(0, RulerHeight / 2, 0)));
        return (ruler, ruler.Attach(new Rigidbody { IsKinematic = true, UsesGravity = false }));
    }

    /// <summary>
    /// A cube, white so that its tint is its colour. Its push sends it out towards the tray and a little up, each one a
    /// little differently, so that the picture breaks up as it falls.
    /// </summary>
    public static Mosaic Cube()
    {
        var cube = new SceneObject("Cube");
        var body = cube.Attach(new Rigidbody { IsKinematic = true, Mass = 0.2f });
        cube.Attach(new BoxCollider(new Vector3(TriggerShare)) { IsTrigger = true });
        return cube.Attach(new Mosaic
        {
            thisRenderer = cube.Attach(new MeshRenderer(CubeMesh, Plastic)),
            thisRigidbody = body,
            force = new Vector3(Rng.Range(-3.5f, 3.5f), Rng.Range(6f, 9f), Rng.Range(-14f, -9f)),
        });
    }
}

using _BagPlacingMiniGame.Scripts;

namespace Swervolane.Content.Levels;

/// <summary>
/// Things to pack and their ghosts. A thing lies where it starts, on the layer that a press picks from; its ghost stands
/// in its place in the container, a see-through copy on no layer that a press reads, added in the same order.
/// </summary>
internal sealed class BagPacking(SceneObject root, float slideHeight)
{
    public const int ThingLayer = 8;
    public const int SlideLayer = 9;

    private static readonly Material Ghostly = new() { Blend = BlendMode.Transparent, Color = Color.White.WithAlpha(0.5f), Gloss = 0 };
    private static readonly Outline GhostRim = new(Palette.Paper, 6);

    public SceneObject Things { get; } = root.AddEmpty("Things");

    public SceneObject Ghosts { get; } = root.AddEmpty("Ghosts");

    /// <summary>A plane above the container's rim, so that a held thing never dips into a wall.</summary>
    public SceneObject AddSlide(Vector3 centre, Vector2 size)
    {
        var slide = root.Add(new SceneObject("Slide") { Layer = SlideLayer }, at: centre with { Y = slideHeight });
        slide.Attach(new BoxCollider(new Vector3(size.X, 0.02f, size.Y)));
        return slide;
    }

    /// <summary>Where a mesh turned so rests with its bottom on <paramref name="surface"/>.</summary>
    public static Vector3 Resting(Mesh mesh, Vector3 turn, Vector3 surface) =>
        surface + Vector3.Up * mesh.Bounds.Transformed(Matrix4x4.CreateFromQuaternion(Rotations.Euler(turn))).Extents.Y;

    /// <param name="lying">Where it starts, on the bed or the ground, and how it is turned there.</param>
    /// <param name="ghostParent">The container, or its lid for a thing that stands in the lid.</param>
    /// <param name="packed">The ghost's pose below its parent.</param>
    public void Add(Mesh mesh, (Vector3 On, Vector3 Turn) lying, SceneObject ghostParent, (Vector3 At, Vector3 Turn) packed,
        bool isVertical = false)
    {
        var thing = Things.AddMesh("Thing", mesh, Resting(mesh, lying.Turn, lying.On), lying.Turn).Node;
        thing.Layer = ThingLayer;
        thing.Attach(new BoxCollider(mesh.Bounds));
        thing.Attach(new CollectibleTool());

        var copy = ghostParent.AddMesh("Ghost", mesh, packed.At, packed.Turn, material: Ghostly);
        (copy.Tint, copy.CastsShadow, copy.Outline) = (Palette.Sky.Paler(0.4f), false, GhostRim);
        copy.Node.Attach(new BoxCollider(mesh.Bounds));
        copy.Node.Attach(new CollectibleTool { isVertical = isVertical });
        copy.Node.SetParent(Ghosts);
    }
}

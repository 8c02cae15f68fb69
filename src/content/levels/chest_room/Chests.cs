/*
 * Models a chest from a box and a hinged lid and gives it an Animator with an idle and an opening
 * clip. The clips find their parts by the node names "Body" and "Lid", so renaming a node in Build
 * means renaming it in the clips too. The lid is a child of the body and follows its shaking,
 * squashing and hopping. Meshes come from a cache keyed by the two colours.
 */
namespace Swervolane.Content.Levels;

/// <summary>A treasure chest a metre wide, facing -Z, that rattles now and then and springs open on "Open".</summary>
internal static class Chests
{
    private const float Height = 0.5f;
    private const float Radius = 0.34f;

    /// <summary>
    /// The chest shakes for the first 0.4 of 3.2 seconds and then rests; idlePhase shifts where in
    /// that loop it starts.
    /// </summary>
    private static readonly Clip Idle = Clip.Loop(3.2f)
        .Turn("Body", (0, 0), (0.1f, 0, 0, 4), (0.2f, 0, 0, -4), (0.3f, 0, 0, 2), (0.4f, 0), (3.1f, 0));

    /// <summary>
    /// The body squashes until 0.2, then stretches as it hops 0.16 high. The lid starts at 0.22,
    /// swings past its final angle to 108 degrees, falls back to 80 and settles at 94.
    /// </summary>
    private static readonly Clip Open = Clip.Once(1.2f)
        .Scale("Body", (0, 1), (0.2f, 1.14f, 0.8f, 1.14f), (0.38f, 0.92f, 1.16f, 0.92f), (0.6f, 1))
        .Move("Body", (0.2f, 0), (0.42f, 0, 0.16f, 0), (0.6f, 0))
        .Turn("Lid", (0.22f, 0), (0.46f, 108, 0, 0), (0.62f, 80, 0, 0), (0.78f, 94, 0, 0));

    public static Animator Build(Color wood, Color metal, float idlePhase)
    {
        var chest = new SceneObject("Chest model");
        var body = chest.AddEmpty("Body");
        body.AddMesh("Box", MeshCache.Get((wood, metal), () => Box(wood, metal)));
        // The node is at the box's upper back edge and serves as the hinge. Moving the dome back
        // by Radius centres it over the box again while it still turns about that edge.
        body.AddEmpty("Lid", at: new(0, Height, Radius))
            .AddMesh("Dome", MeshCache.Get((wood, metal), () => Lid(wood, metal)), at: new(0, 0, -Radius));
        return chest.Attach(new Animator(new("Idle", Idle), new("Open", Open, Fade: 0.05f)) { StartPhase = idlePhase });
    }

    private static Mesh Box(Color wood, Color metal) => new MeshBuilder()
        .AddRow(
            Shapes.RoundedBox(1, Height / 3, 2 * Radius, 0.035f, 1), 3, new(0, Height / 3, 0), wood, at: new(0, Height / 2, 0))
        .AddPair(Shapes.RoundedBox(0.14f, Height, 2 * Radius + 0.06f, 0.03f, 1), metal, at: new(0.36f, Height / 2, 0))
        .Add(Shapes.RoundedBox(1.06f, 0.08f, 2 * Radius + 0.07f, 0.03f, 1), metal, at: new(0, Height - 0.04f, 0))
        .Add(Shapes.RoundedBox(0.24f, 0.26f, 0.08f, 0.04f), metal, at: new(0, Height - 0.13f, -Radius - 0.03f))
        .Add(Shapes.Capsule(0.032f, 0.12f, 8), Palette.Ink, at: new(0, Height - 0.14f, -Radius - 0.06f))
        .Add(Shapes.Ellipsoid(0.86f, 0.3f, 0.54f), Palette.Sun, at: new(0, Height, 0))
        .AddRing(Shapes.Cylinder(0.085f, 0.035f, sides: 10), 7, Vector3.Up, Palette.Sun.Paler(0.35f),
            at: new(0.17f, Height + 0.14f, 0), turn: new(20, 0, -25))
        .Build();

    /// <summary>
    /// The arc is extruded along Z, so a turn of 90 degrees lays it across the chest's width. The
    /// metal bands have a radius 0.03 larger, which makes them stand out from the wood.
    /// </summary>
    private static Mesh Lid(Color wood, Color metal) => new MeshBuilder()
        .Add(Shapes.Extrusion(Outlines.Arc(Radius, 0, 180, 10), 1, 0.03f), wood, turn: new(0, 90, 0))
        .AddPair(Shapes.Extrusion(Outlines.Arc(Radius + 0.03f, 0, 180, 10), 0.14f, 0.02f), metal, at: new(0.36f, 0, 0),
            turn: new(0, 90, 0))
        .Add(Shapes.RoundedBox(0.15f, 0.16f, 0.07f, 0.03f, 1), metal, at: new(0, 0.05f, -Radius - 0.02f))
        .Build();
}

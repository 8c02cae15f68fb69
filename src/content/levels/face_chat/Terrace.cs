/*
 * Places the scenery of a café by the sea under a root object and supplies the light that goes
 * with it. Lay adds the backdrop, furniture, far landmarks and swan, while Deck sketches the
 * floor, rail, second table, lights and awning as one prop. Both work from the shared constants,
 * with the deck's top at y = 0 and the water 1.6 below it.
 */
namespace Swervolane.Content.Levels;

/// <summary>A café terrace over the sea at sundown, around a seat at the origin that faces -Z.</summary>
internal static class Terrace
{
    private const float RailDistance = 5.2f;
    private const float SeaLevel = -1.6f;

    /// <summary>
    /// The second table's top. Deck builds the top and the leg from it and Lay stands the swan on
    /// it, so all three move together.
    /// </summary>
    private static readonly Vector3 NextTable = new(1.15f, 0.55f, 2.7f);

    public static Mood Mood { get; } = Moods.Sunset with
    {
        Sun = new(new(28, 26, 0), Color.Hex(0xFFE8CC), ShadowDistance: 12),
        AmbientSky = Color.Hex(0xC4B8E8),
        AmbientEquator = Color.Hex(0xD4BCD0),
        Fog = (90, 230),
    };

    public static void Lay(SceneObject root)
    {
        root.Add(new Backdrop(Landscape.Seaside, Mood), at: new(0, SeaLevel, 0));
        root.AddProp(Deck(), lightsOn: true);
        root.AddProp(CafeProps.Chair(), at: new(0, 0, 0.05f));
        // Taking off the radius as well keeps the table's near edge at z = -0.2, whatever its
        // size.
        root.AddProp(CafeProps.LaidTable(), at: new(0, 0, -0.2f - CafeProps.TableRadius), lightsOn: true);
        root.AddProp(Landmarks.Lighthouse(), at: new(-18.5f, SeaLevel, 88), scale: 0.68f, lightsOn: true);
        root.AddProp(Landmarks.SailingBoat(Palette.Coral), at: new(-6.9f, SeaLevel, 38), yaw: 30, scale: 0.3f)
            .Node.Bobbing(height: 0.04f, seconds: 4);
        root.Add(Swan.Build(), at: NextTable + new Vector3(0, 0.02f, 0), turn: new(0, 40, 0));
    }

    private static Prop Deck() => Prop.Of(s =>
    {
        for (var plank = -8; plank <= 8; plank++)
        {
            // Planks 0.34 wide at a pitch of 0.35 leave gaps of 0.01. The length of 8.2 is centred
            // on z = 1.3, so it runs from -2.8 to 5.4, just past the rail. For negative odd
            // numbers plank & 1 is still 1, where % would give -1, so the two shades alternate
            // across zero.
            s.Body.Add(Shapes.Box(0.34f, 0.1f, RailDistance + 3), Tones.Wood.Paler(0.15f + (plank & 1) * 0.12f),
                new(plank * 0.35f, -0.05f, RailDistance / 2 - 1.3f));
        }

        var baluster = Shapes.Lathe([new(0.05f, 0), new(0.085f, 0.2f), new(0.04f, 0.5f), new(0.06f, 0.7f)]);
        s.Body.AddRow(baluster, 21, new(0.27f, 0, 0), Palette.Paper, new(0, 0, RailDistance))
            .AddRow(s.Block(6, 0.1f, 0.22f, 0.03f), 2, new(0, 0.68f, 0), Palette.Paper, new(0, 0.38f, RailDistance))
            .Add(Shapes.Cylinder(0.4f, 0.06f, 0.02f, 24), Palette.Mint, NextTable)
            .Add(Shapes.Lathe([new(0.24f, 0), new(0.04f, 0.07f), new(0.04f, NextTable.Y)], 20), Furniture.Iron,
                NextTable with { Y = 0 });
        s.Put(Furniture.Planter(Palette.Pink), new(-1.5f, 0, 4.4f), scale: 0.7f)
            .Put(Plants.Palm(), new(4.3f, SeaLevel, 11), yaw: 150, scale: 0.8f);
        StringLights(s, new(-2.4f, 3.2f, 4.4f), new(2.4f, 3.05f, 4.4f));
        Awning(s, new(0, 2.43f, 0.3f));
    });

    /// <summary>Only its scalloped edge is seen, along the top of the picture.</summary>
    private static void Awning(Sketch s, Vector3 edge)
    {
        const float stripe = 0.17f;
        var scallop = Shapes.Extrusion(Outlines.RoundedRectangle(stripe, 0.5f, stripe / 2, 8), 0.02f, 0.006f);
        // Both rows are centred on the edge, at twice the stripe's width. Seven fall at 0, ±0.34
        // and so on, eight at ±0.17, ±0.51 and so on, so each colour fills the other's gaps.
        s.Body.AddRow(scallop, 7, new(2 * stripe, 0, 0), Palette.Coral.Paler(0.15f), edge)
            .AddRow(scallop, 8, new(2 * stripe, 0, 0), Palette.Paper, edge);
    }

    private static void StringLights(Sketch s, Vector3 from, Vector3 to)
    {
        Color[] bulbs = [Tones.Lamplight, Palette.Pink.Paler(0.4f), Palette.Mint.Paler(0.4f)];
        // The middle point hangs 0.7 below the midpoint of the ends, here at y = 2.425, which
        // makes the wire sag.
        var wire = Shapes.Curve(18, from, (from + to) / 2 - new Vector3(0, 0.7f, 0), to);
        s.Body.Add(Shapes.Tube(wire, 0.007f, 4), Furniture.Iron);
        foreach (var (i, socket) in wire.Index())
        {
            s.Body.Add(s.Post(0.018f, 0.04f), Furniture.Iron, socket - new Vector3(0, 0.02f, 0));
            s.Glow.Add(Shapes.Sphere(0.055f), bulbs[i % bulbs.Length], socket - new Vector3(0, 0.07f, 0));
        }
    }
}

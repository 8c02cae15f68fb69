/*
 * Builds the tray twice from the same constants, once as meshes to see and once as boxes to hit,
 * so that a change of size moves both. Build adds the drawn tray and table, then hangs the
 * colliders on one empty object. The wall colliders stand taller than the drawn walls, and the
 * slots are drawn on a plate whose collider is flat.
 */
namespace Swervolane.Content.Levels;

/// <summary>
/// A walled plastic tray on a wooden table, its floor at the origin, with the two-slot plate lying at its front end. The
/// walls stop more than they show, so that a toy thrown back from the plate stays in.
/// </summary>
internal static class Tray
{
    public const float Width = 4.2f;
    public const float Depth = 6.4f;
    public const float PlateZ = -2.3f;
    public const float PlateTop = 0.12f;
    /// <summary>
    /// From the plate's middle to a slot's centre. With a radius of 0.4 the two discs keep 1.24 -
    /// 0.8 = 0.44 between them.
    /// </summary>
    public const float SlotOffset = 0.62f;

    private const float WallHeight = 0.55f;
    private const float WallThickness = 0.24f;
    private const float StopHeight = 1.4f;
    private const float SlotRadius = 0.4f;

    private static readonly Vector3 PlateSize = new(2.7f, PlateTop, 1.25f);
    private static readonly Color Floor = Palette.Mint.Paler(0.45f);
    private static readonly Color Wall = Palette.Violet;
    private static readonly Color Plate = Palette.Paper;

    public static void Build(SceneObject root)
    {
        root.AddProp(Prop.Of(Draw), at: Vector3.Zero);
        root.AddProp(Prop.Of(DrawTable), at: Vector3.Zero);
        var stops = root.AddEmpty("Tray stops");
        // The box is 1 thick and centred at -0.5, which puts its top at 0, where toys rest. It
        // reaches 2 past the tray's inside on each side.
        stops.Attach(new BoxCollider(new Vector3(Width + 4, 1, Depth + 4), new(0, -0.5f, 0)));
        stops.Attach(new BoxCollider(PlateSize, new(0, PlateTop / 2, PlateZ)));
        foreach (var side in new[] { -1, 1 })
        {
            // Centred at (4.2 + 0.24) / 2 = 2.22, so the inner face falls at 2.1, half the width.
            // The side walls run two thicknesses longer than the tray and so close the corners.
            stops.Attach(new BoxCollider(new Vector3(WallThickness, StopHeight, Depth + 2 * WallThickness),
                new(side * (Width + WallThickness) / 2, StopHeight / 2, 0)));
            stops.Attach(new BoxCollider(new Vector3(Width, StopHeight, WallThickness),
                new(0, StopHeight / 2, side * (Depth + WallThickness) / 2)));
        }
    }

    private static void Draw(Sketch s)
    {
        var outer = new Vector2(Width + 2 * WallThickness, Depth + 2 * WallThickness);
        // The coloured floor is a thin sheet laid on the base, whose top is at 0; two faces at the
        // same height would flicker.
        s.Body.Add(s.Block(outer.X, 0.2f, outer.Y, 0.08f), Floor.Darker(0.04f), new(0, -0.1f, 0))
            .Add(Shapes.Box(Width, 0.01f, Depth), Floor, new(0, 0.005f, 0));
        foreach (var side in new[] { -1, 1 })
        {
            // The end walls are 0.02 wider than the gap, so each end sinks 0.01 into a side wall
            // and leaves no seam.
            s.Body.Add(s.Block(WallThickness, WallHeight, outer.Y, 0.1f, 2), Wall,
                    new(side * (Width + WallThickness) / 2, WallHeight / 2, 0))
                .Add(s.Block(Width + 0.02f, WallHeight, WallThickness, 0.1f, 2), Wall.Darker(0.05f),
                    new(0, WallHeight / 2, side * (Depth + WallThickness) / 2));
        }

        s.Body.Add(s.Block(PlateSize.X, PlateSize.Y, PlateSize.Z, 0.05f, 2), Plate, new(0, PlateTop / 2, PlateZ));
        foreach (var side in new[] { -1, 1 })
        {
            var slot = new Vector3(side * SlotOffset, PlateTop, PlateZ);
            s.Body.Add(Shapes.Cylinder(SlotRadius, 0.02f, 0, s.Sides(28)), Palette.Sky.Paler(0.35f), slot)
                .Add(Shapes.Torus(SlotRadius, 0.04f, s.Sides(32), 6), Palette.Sun, slot + new Vector3(0, 0.015f, 0));
        }
    }

    /// <summary>Planks wider than the view, and a few things left about the tray.</summary>
    private static void DrawTable(Sketch s)
    {
        var plank = s.Block(18, 0.2f, 1.18f, 0.03f);
        // Planks 1.18 wide on steps of 1.2 leave a dark joint of 0.02. The bit test gives 0 or 1
        // for negative numbers too (-7 & 1 is 1), so the two shades alternate right across the
        // table.
        for (var i = -8; i <= 8; i++)
            s.Body.Add(plank, Tones.Wood.Paler(0.1f + (i & 1) * 0.08f), new(0, -0.32f, i * 1.2f));

        // These stand at about -0.22, which is the top of the planks: -0.32 plus half of 0.2.
        s.Body.Add(Knickknacks.Mug(Palette.Coral), at: new(3.2f, -0.22f, 3.2f), scale: new(3.2f))
            .Add(Knickknacks.Pencil(Palette.Sun), at: new(-3.1f, -0.2f, -1.2f), turn: new(0, 0, 90), scale: new(3.5f))
            .Add(Knickknacks.Notebook(Palette.Green), at: new(-3.4f, -0.22f, 2.6f), turn: new(0, 14, 0), scale: new(3.5f));
    }
}

/*
 * Builds the steering wheel as one mesh centred on its turning axis, so that Cockpit can spin the
 * node about Z with the hands attached. Details are stacked towards -Z, where the driver sees
 * them.
 */
namespace Swervolane.Content.Kit;

/// <summary>In the XY plane, with the driver on its -Z side.</summary>
internal static class SteeringWheel
{
    /// <summary>
    /// Cockpit also places the hands by this, so they follow a change of size.
    /// </summary>
    public const float Radius = 0.215f;

    private const float RimRadius = 0.024f;

    private static readonly Color Rim = Color.Hex(0x39406B);
    private static readonly Vector3 Facing = new(90, 0, 0);

    public static Mesh Build(Color paint)
    {
        // Consecutive points round a T-shaped outline. The tips reach 0.21, inside the rim's tube,
        // which spans 0.191 to 0.239, so the joints are hidden.
        Vector2[] spokes =
        [
            new(0.21f, 0.012f), new(0.07f, 0.03f), new(-0.07f, 0.03f), new(-0.21f, 0.012f), new(-0.21f, -0.036f),
            new(-0.06f, -0.058f), new(-0.026f, -0.21f), new(0.026f, -0.21f), new(0.06f, -0.058f), new(0.21f, -0.036f),
        ];
        // An arc through 270 degrees, the bottom of its circle, curves upwards at both ends.
        var smile = Shapes.Tube(Outlines.Arc(0.022f, 200, 340, 8).AtZ(0), 0.0045f, 6, roundEnds: true);
        return new MeshBuilder()
            .Add(Shapes.Torus(Radius, RimRadius, 48, 10), Rim, turn: Facing)
            .Add(Shapes.Tube(Outlines.Arc(Radius, 84, 96, 2).AtZ(0), RimRadius + 0.002f, 16), Palette.Sun)
            .Add(Shapes.Extrusion(spokes.Rounded(0.04f, 4), 0.026f, 0.009f, 2), Palette.Sky.Paler(0.25f), new(0, 0, 0.004f))
            .AddPair(Shapes.Ellipsoid(0.024f, 0.024f, 0.014f), Palette.Paper, new(0.108f, -0.012f, -0.009f))
            .Add(Shapes.Cylinder(0.072f, 0.034f, 0.014f, 28, 2), Rim, new(0, -0.012f, -0.006f), Facing)
            .Add(Shapes.Cylinder(0.054f, 0.02f, 0.009f, 28, 2), paint, new(0, -0.012f, -0.02f), Facing)
            .Add(smile, Palette.Paper, new(0, -0.014f, -0.03f))
            .AddPair(Shapes.Ellipsoid(0.011f, 0.016f, 0.008f, 8), Palette.Paper, new(0.014f, 0.002f, -0.03f))
            .Build();
    }
}

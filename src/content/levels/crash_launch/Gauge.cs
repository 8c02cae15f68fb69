/*
 * Assembles the speedometer and hands back the dial, which gets the needle and its two end stops,
 * and the label for the number. Build makes the scene nodes, while Face and Needle supply their
 * geometry. Scale angles run counter-clockwise from the right, but the needle is drawn pointing
 * up, so the two measures differ by 90 degrees. Negative Z is toward the viewer: the paper, marks,
 * needle and text each lie at a lower Z than the layer they must cover.
 */
using _FlatOutMiniGame.Scripts;

namespace Swervolane.Content.Levels;

/// <summary>A big speedometer that hangs in front of the camera, its face to it, with the speed written under the hub.</summary>
internal static class Gauge
{
    private const float Radius = 0.5f;

    /// <summary>Where the scale starts and ends, in degrees counter-clockwise from the right.</summary>
    private const float From = 215, To = -35;

    private static readonly Material Enamel = new() { Gloss = 0.4f };

    public static (Speedometer Dial, Label Reading) Build()
    {
        var dial = new SceneObject("Speedometer");
        dial.AddMesh("Face", Face(), material: Enamel).CastsShadow = false;
        var needle = dial.AddMesh("Needle", Needle(), new(0, 0, -0.05f), material: Enamel);
        needle.CastsShadow = false;

        var canvas = dial.Add(Ui.WorldCanvas(new(500, 260), 0.5f), at: new(0, -0.22f, -0.06f)).Node;
        var reading = canvas.Add(Ui.Heading("160", 150)).Dock(Anchor.Top, 180);
        var unit = canvas.Add(Ui.Body("km/h", 60, Palette.Asphalt)).Dock(Anchor.Bottom, 70);
        unit.Heavy();
        // Up is 90 degrees on the scale, hence the subtraction: the low stop is 215 - 90 = 125 and
        // the high stop -35 - 90 = -125, so the needle swings equally far to both sides.
        return (dial.Attach(new Speedometer
        {
            needle = needle.Node,
            low = (FlatOutMiniGame.LowSpeed, From - 90),
            high = (FlatOutMiniGame.HighSpeed, To - 90),
        }), reading);
    }

    private static Mesh Face() => MeshCache.Get(() =>
    {
        var face = new MeshBuilder()
            .Add(Shapes.Cylinder(Radius + 0.06f, 0.08f, 0.03f, 40), Palette.Ink, turn: new(-90, 0, 0))
            .Add(Shapes.Torus(Radius + 0.02f, 0.035f, 40, 8), Tones.Chrome, new(0, 0, -0.045f), new(90, 0, 0))
            .Add(Shapes.Flat(Outlines.Circle(Radius, 40)), Palette.Paper, new(0, 0, -0.042f));
        (float From, float To, Color Color)[] bands = [(From, 110, Palette.Mint), (110, 25, Palette.Sun), (25, To, Palette.Coral)];
        foreach (var (from, to, color) in bands)
            face.Add(Shapes.Tube(Outlines.Arc(Radius * 0.82f, from, to, 12).AtZ(0), 0.045f, 6), color, new(0, 0, -0.05f));
        // The step is 250 / 8 = 31.25 degrees, which a float holds exactly, so the ninth mark
        // lands on 215 and still passes the test. A step that rounds could lose it.
        for (var angle = To; angle <= From; angle += (From - To) / 8)
        {
            var spot = (Vector2.FromAngle(angle) * Radius * 0.64f).WithZ(-0.045f);
            face.Add(Shapes.Quad(0.07f, 0.022f), Palette.Asphalt, spot, new(0, 0, angle));
        }

        return face.Build();
    });

    /// <summary>
    /// The origin is the hub the needle turns about: the tip reaches 0.4, just short of the
    /// coloured bands' centre line at 0.41, and a short tail hangs 0.06 behind.
    /// </summary>
    private static Mesh Needle() => MeshCache.Get(() => new MeshBuilder()
        .Add(Shapes.Extrusion([new(0.03f, -0.06f), new(0.008f, 0.4f), new(-0.008f, 0.4f), new(-0.03f, -0.06f)], 0.015f),
            Palette.Coral)
        .Add(Shapes.Cylinder(0.06f, 0.03f, 0.01f, 20), Palette.Ink, new(0, 0, -0.01f), new(-90, 0, 0))
        .Build());
}

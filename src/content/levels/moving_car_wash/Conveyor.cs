/*
 * Lays the belt's fixed path as a spline, skins it with one mesh, and returns the spline for the
 * cars to follow. The mesh is sampled from that same spline, so the belt that is seen and the path
 * that is ridden keep together when Path changes.
 */
namespace Swervolane.Content.Levels;

/// <summary>
/// The belt that carries the queue: it comes round from far off on the right, runs straight through the gate at the origin
/// towards the camera, and ends out of view behind it.
/// </summary>
internal static class Conveyor
{
    private const float Width = 2.5f;
    /// <summary>
    /// Sets both the gap between slats and the step between belt sections, so a larger pitch also
    /// makes the bends coarser.
    /// </summary>
    private const float SlatPitch = 0.9f;

    private static readonly Vector3[] Path =
        [new(16, 0, 58), new(11, 0, 44), new(4, 0, 30), new(0.5f, 0, 18), new(0, 0, 8), new(0, 0, 0), new(0, 0, -8), new(0, 0, -17)];

    public static Spline Build(SceneObject root)
    {
        var belt = root.AddEmpty("Conveyor");
        var spline = belt.Attach(new Spline(Path));
        belt.AddMesh("Belt", MeshCache.Get(() => BeltMesh(spline)), material: new() { Gloss = 0.2f });
        return spline;
    }

    private static Mesh BeltMesh(Spline spline)
    {
        // On a spline 78 long, 78 / 0.9 gives 86 whole steps and 87 samples, the last at 77.4; the
        // belt may stop short of the spline's end by less than one pitch.
        var samples = Enumerable.Range(0, (int)(spline.Length / SlatPitch) + 1)
            .Select(i => spline.Evaluate(i * SlatPitch / spline.Length)).ToArray();
        Vector2[] profile = [new(-Width / 2, 0), new(Width / 2, 0), new(Width / 2, 0.42f), new(-Width / 2, 0.42f)];
        var builder = new MeshBuilder()
            .Add(Shapes.Loft(samples.Select(sample => Section(sample, profile))), Palette.Asphalt);
        foreach (var side in (ReadOnlySpan<float>)[-1, 1])
        {
            Vector3[] rail = [.. samples.Select(sample => sample.Position + sample.Right * side * (Width / 2 + 0.05f) + Vector3.UnitY * 0.5f)];
            builder.Add(Shapes.Tube(rail, 0.09f, sides: 6), Palette.Sun);
        }

        foreach (var sample in samples)
        {
            var yaw = sample.Rotation.ToEuler().Y;
            builder.Add(Shapes.RoundedBox(Width - 0.2f, 0.08f, 0.3f, 0.03f, 1), Tones.Steel, sample.Position + Vector3.UnitY * 0.44f, new(0, yaw, 0));
        }

        return builder.Build();
    }

    private static Vector3[] Section(SplineSample sample, Vector2[] profile) =>
        Array.ConvertAll(profile, corner => sample.Position + sample.Right * corner.X + Vector3.UnitY * corner.Y);
}

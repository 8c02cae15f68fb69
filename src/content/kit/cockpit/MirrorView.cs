namespace Swervolane.Content.Kit;

/// <summary>
/// What the rear-view mirror shows: the road running away behind the car, with a car following, painted on the glass.
/// A second camera would cost a whole view of the street for a picture a few pixels high.
/// </summary>
internal static class MirrorView
{
    private const float Horizon = 0.006f;
    private const float Layer = -0.0002f;

    private static readonly Color Verge = Color.Hex(0x9BD98A);
    private static readonly Color Hills = Color.Hex(0x7CC487);

    /// <param name="glass">The outline of the glass, in its own plane.</param>
    public static Mesh Build(Vector2[] glass)
    {
        var bottom = glass.Min(point => point.Y);
        var view = new MeshBuilder()
            .Add(Shapes.Flat(glass.Below(Horizon + 0.004f)).Shaded(Hills, Hills.Paler(0.25f)), at: Depth(1))
            .Add(Shapes.Flat(glass.Below(Horizon)).Shaded(Verge.Darker(0.08f), Verge.Paler(0.2f)), at: Depth(2))
            .Add(Shapes.Flat([new(-0.075f, bottom), new(0.075f, bottom), new(0.005f, Horizon), new(-0.005f, Horizon)])
                .Shaded(Palette.Asphalt, Palette.Asphalt.Paler(0.35f)), at: Depth(3));
        for (var dash = 0; dash < 3; dash++)
        {
            var (near, far) = (Along(bottom, dash * 0.3f + 0.05f), Along(bottom, dash * 0.3f + 0.2f));
            view.Add(Shapes.Flat([new(-near.Width, near.Y), new(near.Width, near.Y), new(far.Width, far.Y), new(-far.Width, far.Y)]),
                Palette.Paper, at: Depth(4));
        }

        return view.Add(Follower(), at: new(0.012f, -0.01f, 5 * Layer)).Build();

        static Vector3 Depth(int layer) => new(0, 0, layer * Layer);

        // A stripe of the centre line, narrowing towards the horizon.
        static (float Y, float Width) Along(float bottom, float t) => (Maths.Lerp(bottom, Horizon, t), 0.0035f * (1 - t));
    }

    private static Mesh Follower() => new MeshBuilder()
        .Add(Shapes.Flat(Outlines.RoundedRectangle(0.034f, 0.02f, 0.006f, 3)), Palette.Coral)
        .Add(Shapes.Flat(Outlines.RoundedRectangle(0.024f, 0.007f, 0.003f, 2)), Palette.Sky.Paler(0.4f),
            new(0, 0.004f, Layer))
        .AddPair(Shapes.Flat(Outlines.Circle(0.0032f, 8)), Palette.Sun, new(0.011f, -0.005f, Layer))
        .Build();

    /// <summary>The part of a convex outline under a level line.</summary>
    private static Vector2[] Below(this Vector2[] outline, float y)
    {
        var kept = new List<Vector2>();
        for (var i = 0; i < outline.Length; i++)
        {
            var (from, to) = (outline[i], outline[(i + 1) % outline.Length]);
            if (from.Y <= y)
                kept.Add(from);
            if (from.Y < y != to.Y < y)
                kept.Add(Vector2.Lerp(from, to, (y - from.Y) / (to.Y - from.Y)));
        }

        return [.. kept];
    }
}

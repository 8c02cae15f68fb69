namespace Swervolane.Engine;

/// <summary>A point of a stroke, in the world.</summary>
internal readonly record struct StrokePoint(Vector3 Position, float Radius, Color Color);

/// <summary>An unlit ribbon through points, with round ends and corners. Its width grows with its object's scale.</summary>
public abstract class Stroke : Drawable
{
    private const float SharpestMitre = 35;
    private const float DegreesPerArcStep = 15;
    private const int MostArcSteps = 12;

    private readonly List<StrokePoint> _points = [];

    private protected Stroke() { }

    public float Width { get; set; } = 0.1f;

    /// <summary>The width it tapers to, if it does.</summary>
    public float? EndWidth { get; set; }

    public Color Color { get; set; } = Color.White;

    /// <summary>The colour it fades to, if it does.</summary>
    public Color? EndColor { get; set; }

    /// <summary>The local direction it faces, such as up on a road. With none it faces the camera.</summary>
    public Vector3? Normal { get; set; }

    public bool HasRoundCaps { get; set; } = true;

    public bool IsAdditive { get; set; }

    public sealed override void Draw(IDrawTarget target)
    {
        _points.Clear();
        Trace();
        if (_points.Count < 2)
            return;

        var style = Sprite.Solid.Region.Style with { IsAdditive = IsAdditive };
        var pen = new Pen(target, style, Sprite.Solid.Region.Uv.Center);
        var startSide = Vector3.Zero;
        for (var i = 0; i < _points.Count; i++)
        {
            var point = _points[i];
            var normal = Normal is { } flat ? Node.ToWorldDirection(flat).Normalized() : ViewOf(point.Position, target.Camera);
            var (arriving, leaving) = SidesAt(i, normal, pen);
            if (i > 0)
                pen.Band(_points[i - 1], startSide, point, arriving);
            startSide = leaving;
        }
    }

    /// <summary>Calls <see cref="LineTo"/> for each point in turn.</summary>
    private protected abstract void Trace();

    /// <param name="progress">From 0 at the start to 1 at the end.</param>
    private protected void LineTo(Vector3 position, float progress)
    {
        if (_points.Count > 0 && (position - _points[^1].Position).Normalized() == Vector3.Zero)
            return;

        var width = Maths.Lerp(Width, EndWidth ?? Width, progress) * Vector3.Abs(Node.WorldScale).Largest;
        _points.Add(new(position, width / 2, Color.Lerp(Color, EndColor ?? Color, progress)));
    }

    private static Vector3 ViewOf(Vector3 point, Camera camera) =>
        camera.OrthographicSize is null ? (point - camera.Node.Position).Normalized() : camera.Node.Forward;

    /// <summary>Draws the cap or corner at a point, and gives the sideways directions of the bands that meet there.</summary>
    private (Vector3 Arriving, Vector3 Leaving) SidesAt(int index, Vector3 normal, in Pen pen)
    {
        var point = _points[index];
        var (previous, next) = (_points[Math.Max(index - 1, 0)], _points[Math.Min(index + 1, _points.Count - 1)]);
        var arriving = Vector3.Cross(normal, point.Position - previous.Position).Normalized();
        var leaving = Vector3.Cross(normal, next.Position - point.Position).Normalized();
        if (index == 0 || index == _points.Count - 1)
        {
            if (HasRoundCaps)
                pen.Fan(point, index == 0 ? leaving : -arriving, normal, 180);
            return (arriving, leaving);
        }

        var bend = arriving.AngleTo(leaving);
        if (bend < SharpestMitre)
        {
            var mitre = (arriving + leaving).Normalized() / Maths.CosDegrees(bend / 2);
            return (mitre, mitre);
        }

        var turnsToSide = Vector3.Dot(Vector3.Cross(arriving, leaving), normal) >= 0;
        pen.Fan(point, turnsToSide ? -arriving : leaving, normal, bend);
        return (arriving, leaving);
    }

    // Plain colour comes from the shapes' own texture, so a line on a canvas costs no draw call of its own.
    private readonly struct Pen(IDrawTarget target, FlatStyle style, Vector2 uv)
    {
        public void Band(StrokePoint from, Vector3 fromSide, StrokePoint to, Vector3 toSide) =>
            target.DrawFlat(style, [Corner(from, -fromSide), Corner(from, fromSide), Corner(to, toSide), Corner(to, -toSide)]);

        public void Fan(StrokePoint center, Vector3 firstSpoke, Vector3 axis, float degrees)
        {
            var steps = Math.Clamp((int)MathF.Ceiling(degrees / DegreesPerArcStep), 1, MostArcSteps);
            Span<FlatVertex> fan = stackalloc FlatVertex[steps + 2];
            fan[0] = Corner(center, Vector3.Zero);
            for (var i = 0; i <= steps; i++)
                fan[i + 1] = Corner(center, Rotations.Around(axis, degrees * i / steps).Rotate(firstSpoke));
            target.DrawFlat(style, fan);
        }

        private FlatVertex Corner(StrokePoint point, Vector3 side) =>
            new(point.Position + side * point.Radius, uv, point.Color, Sprite.Solid.Edge);
    }
}

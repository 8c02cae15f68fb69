namespace Swervolane.Engine;

/// <summary>A line through points that its owner sets.</summary>
public sealed class LineRenderer(params IEnumerable<Vector3> points) : Stroke
{
    /// <summary>In the world, unless <see cref="IsLocal"/>. Change the list freely.</summary>
    public List<Vector3> Points { get; } = [.. points];

    /// <summary>The points are in the object's space.</summary>
    public bool IsLocal { get; set; }

    private protected override void Trace()
    {
        for (var i = 0; i < Points.Count; i++)
            LineTo(IsLocal ? Node.ToWorldPoint(Points[i]) : Points[i], Maths.InverseLerp(0, Points.Count - 1, i));
    }
}

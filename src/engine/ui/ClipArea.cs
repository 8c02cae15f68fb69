namespace Swervolane.Engine;

/// <summary>Cuts what is below its object off at the rectangle, for the eye and for touches. Meshes are not cut.</summary>
public sealed class ClipArea : RectComponent
{
    private const int CornerSegments = 10;

    /// <summary>Half the shorter side or more makes a pill or a circle.</summary>
    public float CornerRadius { get; set; }

    /// <summary>Adds the world planes that bound the area, facing inwards. False when it has no extent.</summary>
    internal bool TryAddPlanes(List<Plane> planes)
    {
        var area = RectNode.Area;
        var right = Vector3.TransformNormal(Vector3.Right, Node.WorldMatrix);
        var up = Vector3.TransformNormal(Vector3.Up, Node.WorldMatrix);
        var facing = Vector3.Cross(right, up);
        if (area.IsEmpty || facing.LengthSquared() == 0)
            return false;

        facing = Vector3.Normalize(facing);
        var radius = MathF.Min(CornerRadius, MathF.Min(area.Width, area.Height) / 2);
        var core = area.Grow(-radius);
        var count = radius > 0 ? 4 * CornerSegments : 4;
        for (var i = 0; i < count; i++)
        {
            var outward = Vector2.FromAngle(360f * i / count);
            var touching = new Vector2(outward.X > 0 ? core.Max.X : core.Min.X, outward.Y > 0 ? core.Max.Y : core.Min.Y);
            var inward = Vector3.Normalize(Vector3.Cross(facing, up * outward.X - right * outward.Y));
            planes.Add(new(inward, -Vector3.Dot(inward, Node.ToWorldPoint((touching + outward * radius).WithZ()))));
        }

        return true;
    }
}

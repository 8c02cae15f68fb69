namespace Swervolane.Engine;

/// <summary>The six inward-facing planes round what a viewpoint sees.</summary>
internal sealed class Frustum
{
    private readonly Plane[] _planes = new Plane[6];

    public void Fit(in Viewpoint viewpoint)
    {
        var axes = Matrix4x4.Transpose(viewpoint.WorldToClip);
        _planes[0] = new Plane(axes.W + axes.X);
        _planes[1] = new Plane(axes.W - axes.X);
        _planes[2] = new Plane(axes.W + axes.Y);
        _planes[3] = new Plane(axes.W - axes.Y);

        var forward = viewpoint.Forward;
        var eyeDepth = Vector3.Dot(viewpoint.Eye, forward);
        _planes[4] = new Plane(forward, -eyeDepth - viewpoint.Near);
        _planes[5] = new Plane(-forward, eyeDepth + viewpoint.Far);
    }

    public bool Touches(in Bounds bounds) => TouchesSweep(bounds, Vector3.Zero);

    /// <summary>Whether a box may come inside when it travels without end in a direction, as its shadow does.</summary>
    public bool TouchesSweep(in Bounds bounds, Vector3 direction)
    {
        var (center, extents) = (bounds.Center, bounds.Extents);
        foreach (var plane in _planes)
        {
            var isOutside = Plane.DotCoordinate(plane, center) + Vector3.Dot(Vector3.Abs(plane.Normal), extents) < 0;
            if (isOutside && Vector3.Dot(plane.Normal, direction) <= 0)
                return false;
        }

        return true;
    }
}

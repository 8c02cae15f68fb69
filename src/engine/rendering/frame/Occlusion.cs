namespace Swervolane.Engine;

/// <summary>
/// The space that a camera's <see cref="Camera.Occluder"/> hides: whatever lies wholly behind its rectangle as the camera
/// sees it. Fitted once a view, so each mesh costs eight corners at most.
/// </summary>
internal sealed class Occlusion
{
    private static readonly Vector2[] RectCorners = [new(0, 0), new(1, 0), new(0, 1), new(1, 1)];

    private Matrix4x4 _worldToClip;
    private Vector3 _eye;
    private Vector3 _forward;
    private Vector2 _min;
    private Vector2 _max;
    private float _depth;
    private bool _isOn;

    public void Fit(in Viewpoint viewpoint, RectNode? occluder)
    {
        _isOn = false;
        if (occluder is not { IsActiveInScene: true, IsDestroyed: false })
            return;

        (_worldToClip, _eye, _forward) = (viewpoint.WorldToClip, viewpoint.Eye, viewpoint.Forward);
        (_min, _max, _depth) = (new(float.MaxValue), new(float.MinValue), 0);
        foreach (var fraction in RectCorners)
        {
            var corner = occluder.WorldPointAt(fraction);
            var depth = DepthOf(corner);
            if (depth <= viewpoint.Near)
                return;

            var onScreen = ToScreen(corner);
            (_min, _max, _depth) = (Vector2.Min(_min, onScreen), Vector2.Max(_max, onScreen), MathF.Max(_depth, depth));
        }

        _isOn = true;
    }

    /// <summary>Whether a box, placed in the world by a matrix, lies wholly behind the rectangle.</summary>
    public bool Hides(in Bounds bounds, in Matrix4x4 world)
    {
        if (!_isOn)
            return false;

        // The corners of the box as placed, which hug a turned part more closely than a box around it in world space.
        for (var i = 0; i < 8; i++)
        {
            var local = new Vector3((i & 1) == 0 ? bounds.Min.X : bounds.Max.X, (i & 2) == 0 ? bounds.Min.Y : bounds.Max.Y,
                (i & 4) == 0 ? bounds.Min.Z : bounds.Max.Z);
            var corner = Vector3.Transform(local, world);
            if (DepthOf(corner) <= _depth)
                return false;

            var onScreen = ToScreen(corner);
            if (onScreen.X < _min.X || onScreen.Y < _min.Y || onScreen.X > _max.X || onScreen.Y > _max.Y)
                return false;
        }

        return true;
    }

    private float DepthOf(Vector3 point) => Vector3.Dot(point - _eye, _forward);

    private Vector2 ToScreen(Vector3 point)
    {
        var clip = Vector4.Transform(new Vector4(point, 1), _worldToClip);
        return new Vector2(clip.X, clip.Y) / clip.W;
    }
}

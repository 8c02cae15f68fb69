namespace Swervolane.Engine;

/// <summary>
/// The box that the sun's shadow map covers. It is fitted round a sphere and moves in whole texels, so shadows hold still
/// while the camera turns and travels.
/// </summary>
public sealed class ShadowVolume
{
    public const int MapSize = 2048;

    /// <summary>How many radii towards the sun a caster may be.</summary>
    private const float CasterReach = 4;

    private readonly Frustum _receivers = new();
    private readonly Frustum _box = new();
    private Vector3 _lightDirection;

    public Viewpoint FromSun { get; private set; }

    /// <summary>The depth in front of the camera at which shadows end.</summary>
    public float Distance { get; private set; }

    /// <summary>In world units.</summary>
    public float TexelSize => 2 * FromSun.Spread.X / MapSize;

    internal void Fit(in Viewpoint viewpoint, Sun sun)
    {
        var shadowed = viewpoint.UpTo(sun.ShadowDistance);
        var (centerDepth, radius) = SphereAround(shadowed);
        var rotation = Rotations.Euler(sun.Euler);
        var texel = 2 * radius / MapSize;
        var center = Quaternion.Conjugate(rotation).Rotate(viewpoint.Eye + viewpoint.Forward * centerDepth);
        center = rotation.Rotate(Vector3.Round(center / texel) * texel);

        FromSun = new Viewpoint(center, rotation, new Vector2(radius), IsPerspective: false, -CasterReach * radius, radius);
        Distance = shadowed.Far;
        _lightDirection = FromSun.Forward;
        _receivers.Fit(shadowed);
        _box.Fit(FromSun);
    }

    internal bool IsShadedBy(in Bounds caster) => _receivers.TouchesSweep(caster, _lightDirection) && _box.Touches(caster);

    private static (float Depth, float Radius) SphereAround(in Viewpoint view)
    {
        var spread = view.Spread.Length();
        var depth = view.IsPerspective ? MathF.Min(view.Far, view.Far * (1 + spread * spread) / 2) : view.Far / 2;
        var farCorner = new Vector2(view.IsPerspective ? spread * view.Far : spread, view.Far - depth);
        return (depth, farCorner.Length());
    }
}

namespace Swervolane.Engine;

/// <summary>How a body's mass is spread, along the body's own axes but in world units.</summary>
/// <param name="Inertia">About each axis through the centre, for a mass of 1.</param>
internal readonly record struct MassLayout(Vector3 Center, Vector3 Inertia)
{
    // Nothing counts as thinner than this, which keeps slivers from spinning wildly.
    private static readonly Vector3 SmallestSize = new(0.05f);

    /// <summary>Each solid collider counts as an evenly filled box of its size.</summary>
    public static MassLayout Of(Rigidbody body)
    {
        var (volume, moment, spread) = (0f, Vector3.Zero, Vector3.Zero);
        foreach (var collider in body.Colliders)
        {
            if (collider.IsTrigger)
                continue;

            var shape = body.ToBodySpace(collider.Shape);
            var size = Vector3.Max(shape.Bounds.Size, SmallestSize);
            var share = size.X * size.Y * size.Z;
            volume += share;
            moment += shape.Center * share;
            spread += (size * size / 12 + shape.Center * shape.Center) * share;
        }

        if (volume == 0)
            return new(Vector3.Zero, Vector3.One);

        var center = moment / volume;
        spread = Vector3.Max(spread / volume - center * center, SmallestSize * SmallestSize / 12);
        return new(center, new Vector3(Vector3.Sum(spread)) - spread);
    }
}

namespace MiniGame.ParkingDrawMiniGame;

public static class ParkingDrawUtilities
{
    /// <summary>How far apart two points are on the ground, whatever their heights.</summary>
    public static float DistanceXZ(Vector3 a, Vector3 b) => Vector2.Distance(new(a.X, a.Z), new(b.X, b.Z));

    /// <summary>The point at ground height.</summary>
    public static Vector3 Flat(Vector3 point) => point with { Y = 0 };

    /// <summary>The nearest point of the box's ground plan, at the point's own height.</summary>
    public static Vector3 ClampXZ(Vector3 point, Bounds box) =>
        new(Math.Clamp(point.X, box.Min.X, box.Max.X), point.Y, Math.Clamp(point.Z, box.Min.Z, box.Max.Z));
}

namespace Swervolane.Engine;

/// <summary>Where particles start and which way they set out, in the emitter's space.</summary>
public delegate (Vector3 Position, Vector3 Direction) EmitterShape(Dice dice);

public static class EmitterShapes
{
    /// <summary>Upwards from a level disc, leaning by up to an angle in degrees.</summary>
    public static EmitterShape Cone(float angle, float radius = 0) => dice =>
    {
        var spot = dice.InsideUnitCircle();
        var lean = spot.Length() * angle;
        return (Level(spot) * radius, Level(spot.Normalized()) * Maths.SinDegrees(lean) + Vector3.Up * Maths.CosDegrees(lean));
    };

    /// <summary>Outwards in all directions.</summary>
    public static EmitterShape Sphere(float radius = 0) => dice =>
    {
        var direction = dice.OnUnitSphere();
        return (direction * radius * MathF.Cbrt(dice.Value()), direction);
    };

    /// <summary>Upwards from anywhere in a box.</summary>
    public static EmitterShape Box(Vector3 size) => dice =>
        ((new Vector3(dice.Value(), dice.Value(), dice.Value()) - new Vector3(0.5f)) * size, Vector3.Up);

    /// <summary>Outwards from the rim of a level circle.</summary>
    public static EmitterShape Circle(float radius = 0) => dice =>
    {
        var direction = Level(Vector2.FromAngle(dice.Range(0f, 360f)));
        return (direction * radius, direction);
    };

    private static Vector3 Level(Vector2 point) => new(point.X, 0, point.Y);
}

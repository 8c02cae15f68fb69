namespace Swervolane.Engine;

/// <summary>A place on a spline, in the world.</summary>
/// <param name="Fraction">The share of the spline's length that lies before it.</param>
public readonly record struct SplineSample(float Fraction, Vector3 Position, Vector3 Forward)
{
    /// <summary>Looks along the spline, without banking.</summary>
    public Quaternion Rotation => Rotations.Look(Forward);

    public Vector3 Right => Rotation.Rotate(Vector3.Right);

    public Vector3 Up => Rotation.Rotate(Vector3.Up);
}

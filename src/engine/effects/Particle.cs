/*
 * Carries one particle's state, its motion in the object's space if IsLocal, else the world's.
 */
namespace Swervolane.Engine;

internal struct Particle
{
    public Vector3 Position;
    public Vector3 Velocity;
    public Vector3 SpinAxis;
    public Color Color;
    public float Size;
    public float Angle;
    public float Spin;
    public float Age;
    public float Lifetime;
}

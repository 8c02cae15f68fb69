namespace Swervolane.Content.Levels;

/// <summary>Turns a knob's cap as it slides, as a wheel rolls, so that it reads as a knob being turned.</summary>
internal sealed class KnobRoll : Component
{
    public required SceneObject cap;
    public float radius;

    protected override void OnLateTick() => cap.LocalEuler = new(0, 0, -Node.LocalPosition.X / radius * Maths.RadiansToDegrees);
}

namespace Swervolane.Content.Kit;

/// <summary>The parts and measures of a car from <see cref="Cars"/>.</summary>
public sealed class CarModel : Component
{
    public required CarKind Kind { get; init; }

    /// <summary>The painted panels. Their tint is the car's colour; their object carries all but the wheels.</summary>
    public required MeshRenderer Paint { get; init; }

    /// <summary>Front left, front right, rear left, rear right. A positive turn about its X rolls each forward.</summary>
    public required SceneObject[] Wheels { get; init; }

    public required float WheelRadius { get; init; }

    /// <summary>From the road to the roof and from end to end of the body, without mirrors or load.</summary>
    public required Vector3 Size { get; init; }

    /// <summary>Turns the wheels as far as driving this distance does.</summary>
    public void Roll(float distance)
    {
        foreach (var wheel in Wheels)
            wheel.Turn(Vector3.Right, distance / WheelRadius * Maths.RadiansToDegrees);
    }
}

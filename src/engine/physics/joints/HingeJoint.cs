using Jitter2.Dynamics.Constraints;

namespace Swervolane.Engine;

/// <summary>A knee, an elbow or a door. Its angles, in degrees, count as <see cref="SceneObject.Turn"/> does.</summary>
public sealed class HingeJoint : Joint
{
    /// <summary>The local axis that it turns about.</summary>
    public Vector3 Axis { get; init; } = Vector3.Right;

    public float MinAngle { get; init; } = -180;

    public float MaxAngle { get; init; } = 180;

    private protected override void LimitTurning(Quaternion rest) =>
        Add<HingeAngle>().Initialize(rest.Rotate(Axis), AngularLimit.FromDegree(MinAngle, MaxAngle));
}

using Jitter2.Dynamics.Constraints;

namespace Swervolane.Engine;

/// <summary>A shoulder, a hip or a neck: the limb swings within a cone and twists about its own length.</summary>
public sealed class BallJoint : Joint
{
    /// <summary>The local axis that the limb lies along.</summary>
    public Vector3 Axis { get; init; } = Vector3.Up;

    /// <summary>How far it swings from rest in any direction, in degrees.</summary>
    public float SwingLimit { get; init; } = 60;

    /// <summary>How far it twists either way, in degrees.</summary>
    public float TwistLimit { get; init; } = 30;

    private protected override void LimitTurning(Quaternion rest)
    {
        var axis = rest.Rotate(Axis);
        Add<ConeLimit>().Initialize(axis, AngularLimit.FromDegree(0, Maths.Clamp(SwingLimit, 1, 179)));
        Add<TwistAngle>().Initialize(axis, axis, AngularLimit.FromDegree(-TwistLimit, TwistLimit));
    }
}

/*
 * Holds a body at its rest turn, which Connect poses before LimitTurning.
 */
using Jitter2.Dynamics.Constraints;

namespace Swervolane.Engine;

/// <summary>Welds two bodies together.</summary>
public sealed class FixedJoint : Joint
{
    private protected override void LimitTurning(Quaternion rest) => Add<FixedAngle>().Initialize();
}

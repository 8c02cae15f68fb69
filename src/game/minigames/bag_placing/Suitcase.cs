/*
 * Closes a case in one sequence, each step starting when the one before it ends. The lid shuts
 * first, and CloseHolder then raises the event on which the game hides the packed things, before
 * the case turns.
 */
namespace _BagPlacingMiniGame.Scripts;

/// <summary>A case that shuts its lid, stands up on its side and hops.</summary>
public sealed class Suitcase : CollectibleHolder
{
    private const float StandSeconds = 0.2f;
    private const float PunchSeconds = 0.2f;
    private const float JumpPower = 0.2f;
    private const float JumpSeconds = 0.5f;
    private static readonly Vector3 ShutLid = new(0, 0, -90);
    private static readonly Vector3 Standing = new(0, 0, 90);
    private static readonly Vector3 LandingPunch = new(0.15f);

    /// <summary>The whole case, lid and all.</summary>
    public required SceneObject toolbox;

    /// <summary>
    /// The callback comes last, after 1.6 seconds: 0.7 for the lid, 0.2 to stand, 0.2 for the punch
    /// and 0.5 for the jump.
    /// </summary>
    public override void CloseUp(Action completeAction) => FinishSequence = this.Sequence()
        .Append(topPart.RotateLocalTo(ShutLid, LidSeconds))
        .AppendCall(CloseHolder)
        .Append(toolbox.RotateLocalTo(Standing, StandSeconds).Linear())
        .AppendCall(particles.Play)
        .Append(toolbox.PunchScale(LandingPunch, PunchSeconds, vibrato: 1, elasticity: 1))
        .Append(toolbox.JumpLocalTo(toolbox.LocalPosition, JumpPower, 1, JumpSeconds))
        .AppendCall(completeAction);
}

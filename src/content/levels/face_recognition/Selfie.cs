using _FaceIDMiniGame.Scripts;

namespace Swervolane.Content.Levels;

/// <summary>Aims the front camera so that the face moves with the finger, and has the owner react to how it goes.</summary>
internal sealed class Selfie : Component
{
    /// <summary>From the middle of the head.</summary>
    private static readonly Vector3 LensOffset = new(0.36f, 0.04f, -1.36f);

    /// <summary>The degrees, down and sideways, that the lens looks past the face at most: it never quite loses it.</summary>
    private static readonly Vector2 WidestMiss = new(21, 13);
    private const float DegreesToWidestMiss = 30;

    public required FaceIdMiniGame game;
    public required Figure owner;
    public required Camera lens;
    public required RectNode arrows;

    private SceneObject Head => field ??= owner.Joint("Head");

    protected override void OnCreate() => game.OnMiniGamePreFinished += _ => owner.Animator.SetTrigger("hooray");

    protected override void OnLateTick()
    {
        var turn = game.phone.TurnToTarget;
        var miss = WidestMiss * new Vector2(float.Tanh(turn.X / DegreesToWidestMiss), float.Tanh(turn.Y / DegreesToWidestMiss));
        lens.Node.Position = Head.ToWorldPoint(Skull.Center) + LensOffset;
        lens.Node.Rotation = Rotations.Look(-LensOffset) * Rotations.Euler(-miss.X, -miss.Y, 0);

        arrows.Active = game.IsActive && !game.IsMatched;
        arrows.LocalEuler = new(0, 0, MathF.Atan2(-turn.X, turn.Y) * Maths.RadiansToDegrees);
        arrows.LocalScale = new(Maths.Lerp(0.4f, 1, game.phone.Remoteness));
        owner.Face.Expression = !game.IsPrepared ? Expression.Laugh : game.IsMatched ? Expression.Smile : Expression.Neutral;
    }
}

/*
 * Animates the sponge from what happens to its cleaner, without moving the cleaner during play.
 * Events from the grime and the game set a time until which it is happy, and each late tick turns
 * speed, waiting or painting into a pose for the body and picks the eyes.
 */
using _PhoneCleaningMiniGame.Scripts;

namespace Swervolane.Content.Levels;

/// <summary>The sponge breathes while it waits, leans into a stroke, and beams and foams when it gets dirt off.</summary>
internal sealed class SpongeLife : Component
{
    private const float LeanPerSpeed = 14;
    private const float SteepestLean = 26;
    private const float SettleRate = 14;
    private const float JoySeconds = 0.3f;

    public required PhoneCleaningMiniGame game;
    public required PaintableTexture grime;
    public required SceneObject body;
    public required SceneObject openEyes;
    public required SceneObject happyEyes;
    public required ParticleEmitter suds;

    private Vector3 _lastPosition;
    private float _happyUntil;

    protected override void OnCreate()
    {
        // Without this the first tick would read the distance from the origin as speed.
        _lastPosition = Node.Position;
        grime.OnModified += () =>
        {
            // Counted from now, not added up, so steady wiping keeps the smile on and it fades 0.3
            // seconds after the last change.
            _happyUntil = Time.Now + JoySeconds;
            suds.Emit(1);
        };
        game.OnMiniGamePreFinished += _ =>
        {
            _happyUntil = float.PositiveInfinity;
            suds.Emit(20);
            Node.JumpLocalTo(new(0.36f, -0.6f, -0.1f), height: 0.2f, jumps: 2, duration: 0.7f);
        };
    }

    protected override void OnLateTick()
    {
        // Movement per tick times ticks per second gives speed; at 14 degrees per unit the lean
        // reaches its limit of 26 at about 1.86 units a second.
        var lean = ((Node.Position - _lastPosition) * Time.TicksPerSecond * LeanPerSpeed).ClampLength(SteepestLean);
        var sway = MathF.Sin(3 * Time.Now);
        var pose = Rotations.Euler(12 + lean.Y / 2, -lean.X / 2, 4 * sway - lean.X);
        var size = game.IsPainting ? new Vector3(1.04f, 0.94f, 0.8f) : new(1 + 0.025f * sway);
        // Closes a share of the gap each tick, 14 / 60 or about 23 percent at 60 ticks a second,
        // so sudden turns look soft.
        body.LocalRotation = Maths.Slerp(body.LocalRotation, pose, SettleRate * Time.Delta);
        body.LocalScale = Maths.Lerp(body.LocalScale, size, SettleRate * Time.Delta);
        // Must follow the lean, which needs the previous position.
        _lastPosition = Node.Position;

        var isHappy = Time.Now < _happyUntil;
        (happyEyes.Active, openEyes.Active) = (isHappy, !isHappy);
    }
}

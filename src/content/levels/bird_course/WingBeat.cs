/*
 * Animates the bird's model from the events of its Bird component. OnCreate starts a flutter on
 * each wing and subscribes; a jump then punches wings and body, and a hit swaps the eyes and
 * leaves the wings drooping.
 */
using MiniGame.BirdCourse;

namespace Swervolane.Content.Levels;

/// <summary>Keeps the wings fluttering, gives them a big beat and the body a squash at every kick, and dazes a crashed bird.</summary>
internal sealed class WingBeat : Component
{
    private const float FlutterDegrees = 28;
    private const float FlutterSeconds = 0.16f;
    private const float BeatDegrees = 70;
    private const float BeatSeconds = 0.3f;
    private const float DroopDegrees = -35;

    /// <summary>
    /// Wider on X and Z and shorter on Y, so the body flattens; Daze doubles it to 0.28 and -0.24.
    /// </summary>
    private static readonly Vector3 Squash = new(0.14f, -0.12f, 0.14f);

    public required Bird bird;
    public required SceneObject[] wings;
    public required SceneObject eyes;
    public required SceneObject dazed;

    protected override void OnCreate()
    {
        foreach (var wing in wings)
        {
            wing.LocalEuler = new(0, 0, -FlutterDegrees / 2);
            wing.RotateLocalTo(new Vector3(0, 0, FlutterDegrees), FlutterSeconds).Eased(Ease.InOutSine).Yoyo();
        }

        bird.OnJumped += Beat;
        bird.OnHitObstacle += Daze;
    }

    protected override void OnDestroy()
    {
        // Mirrors the subscriptions in OnCreate, so the bird's events no longer reach a destroyed
        // component.
        bird.OnJumped -= Beat;
        bird.OnHitObstacle -= Daze;
    }

    private void Beat()
    {
        foreach (var wing in wings)
            wing.PunchRotation(new(0, 0, BeatDegrees), BeatSeconds, vibrato: 4, elasticity: 0.6f);
        Node.PunchScale(Squash, BeatSeconds, vibrato: 3);
    }

    private void Daze()
    {
        (eyes.Active, dazed.Active) = (false, true);
        foreach (var wing in wings)
        {
            // The flutter has to be killed before the droop is set, or it would go on writing the
            // rotation and lift the wings again.
            wing.KillTweens();
            wing.LocalEuler = new(0, 0, DroopDegrees);
        }

        Node.PunchScale(Squash * 2, BeatSeconds, vibrato: 4);
    }
}

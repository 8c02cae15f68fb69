using _FlatOutMiniGame.Scripts;

namespace Swervolane.Playtest;

/// <summary>Taps as the needle climbs into the red, then drags sideways to line the flying driver up with each hoop.</summary>
public sealed class FlatOutBot : Bot<FlatOutMiniGame>
{
    /// <summary>A quick thumb, not a flick.</summary>
    private const float SteeringPixelsPerSecond = 1500;

    /// <summary>The time the bot allows itself to get in line, as a player would ease over.</summary>
    private const float EasingSeconds = 0.35f;

    private static readonly Vector2 Thumb = new(Screen.Center.X, 560);

    protected override IEnumerable<Gesture> Win(FlatOutMiniGame game)
    {
        var driver = game.ragdoll;
        if (game.IsPrepared && !game.IsActive)
        {
            // The needle passes the red on the way up; the tap starts a reaction time before it gets there.
            var previous = game.SwingSpeed;
            yield return Until(() =>
            {
                var isRising = game.SwingSpeed > previous;
                previous = game.SwingSpeed;
                return isRising && game.SwingSpeed is > 55 and < 65;
            });
            yield return Tap(game.speedometer.Node);
        }

        yield return Until(() => driver.IsFlying || !game.IsActive);
        yield return Press(Thumb);
        while (driver.IsFlying)
            yield return Nudge(Vector2.UnitX * PixelsTowardsNextHoop(driver) * Dice.Range(0.8f, 1.1f));
        yield return Release;
        yield return Until(() => !game.IsActive);
    }

    private static float PixelsTowardsNextHoop(RagdollMovement driver)
    {
        if (driver.horizontalSpeed <= 0)
            return 0;

        var hip = driver.Hip.Node.Position;
        var next = Scene.Root.GetAllInChildren<PointCollector>()
            .Where(hoop => hoop.Node.Position.Z > hip.Z + 2)
            .MinBy(hoop => hoop.Node.Position.Z);
        if (next is null)
            return 0;

        var wanted = (next.Node.Position.X - hip.X) / EasingSeconds;
        var pixels = wanted / driver.horizontalSpeed * Time.TickLength;
        return Maths.Clamp(pixels, -SteeringPixelsPerSecond * Time.TickLength, SteeringPixelsPerSecond * Time.TickLength);
    }
}

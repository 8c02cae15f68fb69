using MiniGames.TireChangeMiniGame;

namespace Swervolane.Playtest;

/// <summary>Holds the finger down while the nuts come out, lets go while the wheels swap, and holds again to fasten.</summary>
public sealed class TireChangeBot : Bot<TireChangeMiniGame>
{
    private const float AllOut = 0.5f;

    protected override IEnumerable<Gesture> Win(TireChangeMiniGame game)
    {
        // Anywhere will do; the middle of the screen is on the wheel.
        Aim wheel = Screen.Center;
        yield return Pause(0.6f);
        if (game.Progress < AllOut)
        {
            yield return Press(wheel);
            yield return Until(() => game.Progress >= AllOut);
        }

        yield return Release;
        yield return Until(() => game.airGun.TargetScrew is not null);
        yield return Press(wheel);
        yield return Until(() => !game.IsActive);
        yield return Release;
    }
}

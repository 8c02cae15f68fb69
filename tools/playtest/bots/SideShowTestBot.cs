/*
 * Taps mid-screen once a current item exists and is shown; a null item keeps it waiting.
 */
using _SideShow.Scripts;

namespace Swervolane.Playtest;

public sealed class SideShowTestBot : Bot<SideShowTestMiniGame>
{
    protected override IEnumerable<Gesture> Win(SideShowTestMiniGame game)
    {
        yield return Until(() => game.sideShow.CurrentItem is { IsShown: true });
        yield return Tap(Screen.Center);
    }
}

/*
 * Pauses a drive in the middle of a swerve and checks that the cockpit's tilt stands still.
 */
namespace Swervolane.Game.Tests;

public sealed class PausedDriveTests : GameTest
{
    [Theory]
    [InlineData(131)]
    [InlineData(301)]
    public void ACarThatIsPausedInASwerveKeepsItsPose(int levelId)
    {
        var cockpit = Open<BaseMiniGame>(levelId).Node.GetInChildren<Cockpit>()!.Node;
        Do(Tap(Screen.Center), Pause(0.5f), Press(Screen.Center), MoveTo(Screen.Center + new Vector2(200, 0), 0.2f));
        PressKey(Key.Escape);
        var up = cockpit.Up;
        // Guards the test itself: a cockpit that is still upright would pass the check below
        // without proving anything.
        Assert.NotEqual(Vector3.UnitY, up);

        Pass(10);
        Near.Equal(up, cockpit.Up, 0.001f);
    }
}

/*
 * Checks that resetting to another level hides the old level's own panel while that level still
 * exists.
 */
namespace Swervolane.Game.Tests;

public sealed class GameplayPanelTests : GameTest
{
    [Fact]
    public void ALevelThatIsAbandonedTakesItsPanelWithIt()
    {
        Open<BaseMiniGame>(1401);
        var panel = Assert.Single(Play.Screens.gameplayPanel.Node.GetAllInChildren<BaseMiniGameUI>(), panel => panel.IsShown);
        var abandoned = Play.Game;
        var wasHiddenInTime = false;
        // Stays false if the panel is never hidden, so a missing event fails as well as a late
        // one.
        panel.OnPanelHidden += () => wasHiddenInTime = !abandoned.IsDestroyed;

        DebugOptions.TestLevelId = 10;
        DebugOptions.ResetLevel();
        Play.WaitForLevel();

        Assert.Equal((10, true, false), (Play.Game.ID, wasHiddenInTime, panel.IsShown));
    }
}

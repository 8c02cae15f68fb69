/*
 * Plays through the screens between levels and checks that buttons, the balloon and keys act once
 * and only when they should. Each test starts on an order of tiny levels, brings up the screen it
 * needs by winning, losing or waiting, and then reads the level index, the coins or the pause
 * state.
 */
namespace Swervolane.Game.Tests;

public sealed class ScreenTests : FlowTest
{
    [Fact]
    public void ATourTakesEveryWayOn()
    {
        Start("plain,plain,special,plain,chest,special");
        var tour = new Tour(Play);
        // Nine levels on an order of six also take the tour past the end of the list.
        for (var level = 0; level < 9; level++)
            tour.PassLevel();

        // Needs every way to be taken at least once, so a new value of Way fails until the tour
        // reaches it.
        Assert.Equal(Enum.GetValues<Tour.Way>(), tour.WaysTaken.Distinct().Order());
        Assert.Equal(9, LevelIndex);
    }

    /// <summary>
    /// All cases start with 500 coins; a win adds 200 and the balloon 300. Taking the offer plays
    /// level 1, while declining it skips to level 2.
    /// </summary>
    [Theory]
    [InlineData("retry", 0, 500)]
    [InlineData("decline loss", 1, 500)]
    [InlineData("take offer", 1, 700)]
    [InlineData("decline offer", 2, 700)]
    [InlineData("balloon", 0, 800)]
    public void ADoubleClickCountsOnce(string button, int levelIndex, int coins)
    {
        Start("plain,special,special,plain");
        var screens = Play.Screens;
        if (button.EndsWith("offer"))
            Win();
        else if (button != "balloon")
            Lose();
        // A lost level needs only a second for its buttons. The balloon is due after 5 s, so 6 s
        // cover it.
        Pass(button is "retry" or "decline loss" ? 1 : 6);

        Do(DoubleTap(button switch
        {
            "retry" => screens.losePanel.retryButton,
            "decline loss" => screens.losePanel.noThanksButton,
            "take offer" => screens.specialLevelPanel.takeOnButton,
            "decline offer" => screens.specialLevelPanel.noThanksButton,
            _ => screens.gameplayPanel.rewardedBalloon,
        }));
        Pass(8);

        Assert.Equal((levelIndex, coins, coins), (LevelIndex, GameData.Currency, screens.currencyHudWidget.CurrencyAmount));
        // Declining leads to index 2, which is special as well, so the game may rightly rest on an
        // offer again.
        Assert.True(Play.IsInLevel || State == GameState.SpecialLevel);
    }

    // The leftover balloon is tapped as the next level starts, before that level's own balloon is due (5 s).
    [Theory]
    [InlineData(RewardedBalloonType.EverySession, null)]
    [InlineData(RewardedBalloonType.EveryLevel, 5)]
    [InlineData(RewardedBalloonType.Cooldown, 30)]
    public void OnlyABalloonOncePerSessionIsCancelledByALeftOverBalloonsReward(RewardedBalloonType type, int? comesBackAt)
    {
        Remote[nameof(RemoteConfigs.RewardedBalloonType)] = (int)type;
        Start();
        var balloon = Play.Screens.gameplayPanel.rewardedBalloon;
        Play.WaitUntil(() => balloon.IsActive, "the balloon");
        Win();
        Play.WaitForLevel();
        Do(Tap(balloon));

        int[] moments = [4, 6, 29, 31];
        var (elapsed, seen) = (0, new List<bool>());
        foreach (var moment in moments)
        {
            // Only the time since the last moment is played: 4, 2, 23 and 2 seconds.
            Pass(moment - elapsed);
            elapsed = moment;
            seen.Add(balloon.IsActive);
        }

        // A comparison with null is false, so the balloon of EverySession is expected at no
        // moment. A value of 5 expects it at 6, 29 and 31, and 30 only at 31.
        Assert.Equal(moments.Select(moment => moment > comesBackAt), seen);
    }

    [Fact]
    public void EscapePausesBehindTheSettingsWhoseSwitchSilencesTheHaptics()
    {
        Start();
        var settings = Play.Screens.menuPanel.settingsPopup;
        PressKey(Key.Escape);
        // The winning tap lands while time is paused and must not end the level, but the switch
        // has to react.
        Do(TinyMiniGame.WinIt, Tap(settings.vibrationToggle));
        Assert.True(Time.IsPaused && Play.Game.IsActive && !Haptics.IsEnabled);

        Do(Tap(settings.closeButton));
        Assert.False(Time.IsPaused);
        // Starting again uses the same save, so this shows that the switch was stored.
        Start();
        Assert.False(Haptics.IsEnabled);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheConsoleAndTheTransitionKeysNeedDebugMode(bool isDebug)
    {
        Options = Options with { IsDebug = isDebug };
        Start();
        PressKey(Key.J);
        PressKey(Key.F1);
        // J answers for the transition and F1 for the console, which pauses time while it is open.
        Assert.Equal((isDebug, isDebug), (Play.Screens.transitionPanel.IsPlaying, Time.IsPaused));
    }
}

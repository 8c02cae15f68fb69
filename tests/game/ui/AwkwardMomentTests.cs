/*
 * Interferes with the level flow at moments when it is already busy: behind an advertisement,
 * during a reset, and with thousands of random taps. The first two tests stage one clash each. The
 * last drives the game with MakeAnyMove over 60 levels and then compares wins, payments and the
 * coins on display.
 */
namespace Swervolane.Game.Tests;

/// <summary>Keys, buttons and the console, used just when the flow is busy with something else.</summary>
public sealed class AwkwardMomentTests : FlowTest
{
    private SettingsPopup Settings => Play.Screens.menuPanel.settingsPopup;

    [Fact]
    public void EscapeOpensNothingBehindAnAdvertisement()
    {
        UseReleaseServices();
        Start();
        MarketingSDK.Ads.ShowRewarded(null, "test");
        // Gives the advertisement a second to get on screen. It takes its time there only because
        // UseReleaseServices came before Start.
        Play.Run.Play(1);
        PressKey(Key.Escape);
        Assert.False(Settings.IsShown || Time.IsPaused);
    }

    [Fact]
    public void ALevelThatIsWonWhileItIsBeingResetKeepsItsFinishScreen()
    {
        Start("plain,chest");
        Do(TinyMiniGame.WinIt);
        // The win ends the level after EndDelay, 0.2 s, and the reset is requested straight after
        // the tap, so the two overlap.
        DebugOptions.ResetLevel();
        Pass(1.5f);
        Assert.True(Play.Screens.finishPanel.IsShown);

        Play.WaitForLevel();
        // Level 10 is the chest room, next in the order, and 700 is the starting 500 plus 200 for
        // one win.
        Assert.Equal((10, 1, 700), (Play.Game.ID, LevelIndex, GameData.Currency));
    }

    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 0)]
    [InlineData(true, 1)]
    public void AFranticPlayerIsPaidOncePerWinAndGoesOnLevelByLevel(bool hasAdvertisements, int interstitialsComeFirst)
    {
        if (hasAdvertisements)
            UseReleaseServices();
        Remote[nameof(MarketingSDKRemoteConfigs.InterstitialCooldown)] = 0;
        Remote[nameof(RemoteConfigs.IsShowAutomaticInterstitialAtSuccess)] = interstitialsComeFirst;
        Remote[nameof(RemoteConfigs.IsShowInterstitialBeforeOffer)] = interstitialsComeFirst;
        Remote[nameof(RemoteConfigs.RewardedBalloonType)] = (int)RewardedBalloonType.EveryLevel;
        Remote[nameof(RemoteConfigs.RewardedBalloonFirstCooldown)] = 0;
        // The balloon pays a single coin, so that the payment counter below can tell it from a win
        // by the amount.
        Remote[nameof(RemoteConfigs.RewardedBalloonCurrency)] = 1;
        Start("plain,plain,special,special,plain,chest,special");
        var (wins, payments) = (0, 0);
        Play.Flow.miniGameController.OnMiniGameFinished += game => wins += game is TinyMiniGame ? 1 : 0;
        GameData.OnCurrencyAddedWithWorldPos += (amount, _) => payments += amount > 1 ? 1 : 0;

        var dice = new Dice(1);
        for (var index = 0; index < 60; index++)
        {
            // Moves go on until the level index changes, at most 5000 times. The check after the
            // loop then fails both for a game that is stuck and for one that skipped a level, such
            // as going from 3 to 5.
            for (var move = 0; move < 5000 && LevelIndex == index; move++)
            {
                MakeAnyMove(dice);
                Play.Run.Play(dice.Range(0.02f, 0.08f));
            }

            Assert.Equal(index + 1, LevelIndex);
        }

        // A random Escape may have left the settings open and time paused. Once they are hidden,
        // ten seconds let the coin display catch up.
        Settings.Hide();
        Pass(10);
        Assert.Equal((wins, GameData.Currency), (payments, Play.Screens.currencyHudWidget.CurrencyAmount));
        // Without this, a run with no wins and no payments would pass as equal.
        Assert.NotEqual(0, wins);
    }

    /// <summary>
    /// Queues one input and runs no tick; the caller's Play call lets the game react. While
    /// controls are usable, 0.97 × 0.3 × 0.5, about 15% of moves, are a tap on the winning edge.
    /// </summary>
    private static void MakeAnyMove(Dice dice)
    {
        var input = Run.Current.Input;
        if (dice.Chance(0.03f))
        {
            input.SetKey(Key.Escape, isDown: true);
            input.SetKey(Key.Escape, isDown: false);
            return;
        }

        var controls = Scene.Root.GetAllInChildren<Control>().Where(control => control.IsUsable).ToList();
        var point = controls.Count > 0 && dice.Chance(0.7f)
            ? dice.Pick(controls).RectNode.ScreenCenter
            : new Vector2(dice.Chance(0.5f) ? 20 : Screen.Width - 20, 400);
        input.Press(0, point);
        input.Release(0, point);
    }
}

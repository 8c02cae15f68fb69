/*
 * Runs the whole game from its launch and measures, in game time, when screens appear and leave.
 * Handlers on the loading and gameplay panels record moments as they happen, and the tests compare
 * them with durations taken from the expected timeline, within two ticks. The last test leaves
 * levels aside and drives the bar transition directly.
 */
namespace Swervolane.Game.Tests;

public sealed class TransitionTests : FlowTest
{
    private const float Tick = 1f / 60;

    [Theory]
    [InlineData(false, new[] { false }, 3)]
    [InlineData(true, new[] { false, true }, 6)]
    public void LoadingWaitsOnceMoreOnlyForLateRemoteValues(bool remoteIsLate, bool[] waits, float seconds)
    {
        if (remoteIsLate)
            UseReleaseServices("""{ "FetchNeverAnswers": true }""");
        LaunchOn();
        var ended = new List<(bool Extended, float At)>();
        Play.Screens.loadingPanel.OnLoadingFinished += extended => ended.Add((extended, Time.Now));

        Play.WaitUntil(() => Play.Flow.IsLoadingFinished, "loading to end");
        // Eight more seconds would bring a further wait to its end too, so the list shows how many
        // there were.
        Pass(8);

        Assert.Equal(waits, ended.Select(wait => wait.Extended));
        Assert.Equal(seconds, ended[^1].At, tolerance: 2 * Tick);
    }

    [Fact]
    public void TheFirstLevelFadesInAndEachNextOneSlidesIn()
    {
        LaunchOn();
        var (screens, shown) = (Play.Screens, new List<float>());
        screens.gameplayPanel.OnPanelShown += () => shown.Add(Time.Now);
        Play.WaitUntil(() => Play.Flow.IsLoadingFinished, "loading to end");
        var loaded = Time.Now;
        Play.WaitForLevel();

        // A fade of half a second each way, and the level swapped while the screen is covered.
        Assert.Equal(loaded + 0.5f, shown[0], tolerance: 2 * Tick);
        Assert.Equal(loaded + 1, Time.Now, tolerance: 2 * Tick);

        Win();
        Play.WaitUntil(() => State == GameState.Gameplay, "the next level");
        var (slideStart, bars) = (Time.Now, screens.transitionPanel.barSlideTransition);
        Play.WaitUntil(() => !bars.IsShown, "the bars to leave");

        // Pair after pair the bars slide in, and then on out, each way as long as the last pair takes.
        var half = MathF.Max(0.2f, (bars.topToMidBars.Length - 1) * bars.barStartInterval + bars.barMoveDuration);
        // With four pairs 0.1 s apart that each move for 0.3 s, half would be 3 * 0.1 + 0.3 = 0.6
        // s. Entry 0 belongs to the first level.
        Assert.Equal(slideStart + half, shown[1], tolerance: 2 * Tick);
        Assert.Equal(slideStart + 2 * half, Time.Now, tolerance: 2 * Tick);
    }

    [Fact]
    public void ASecondBarSlideCutsTheFirstShortWithoutItsCallback()
    {
        Start();
        var (bars, calls) = (Play.Screens.transitionPanel.barSlideTransition, new List<string>());
        bars.PlayTransitionIn(() => calls.Add("first"));
        // Shorter than the 0.2 s a slide takes at least, so the first is still moving.
        Pass(0.1f);
        bars.PlayTransitionIn(() => calls.Add("second"));
        Pass(1);

        Assert.Equal(["second"], calls);
        Assert.True(bars.IsShown);
    }
}

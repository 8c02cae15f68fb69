namespace Swervolane.Game.Tests;

public sealed class LosePanelTests : FlowTest
{
    /// <summary>Louder than this, a tick of sound is heard; quieter, it is silence.</summary>
    private const float Audible = 0.01f;

    // An interstitial that comes before the offer is shown as the level is lost, before the panel.
    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 0)]
    public void LeftAloneItPulsesFiveTimesAndThenMovesOnAfterAnInterstitialUnlessOneCameFirst(
        bool interstitialCameFirst, int interstitialsOnThePanel)
    {
        Remote[nameof(MarketingSDKRemoteConfigs.InterstitialCooldown)] = 0;
        Remote[nameof(RemoteConfigs.IsShowInterstitialBeforeOffer)] = interstitialCameFirst ? 1 : 0;
        UseReleaseServices();
        Options = Options with { Audio = new DiscardingOutput() };
        Start("plain,plain");
        var (pulses, wasQuiet, interstitials, onThePanel) = (new List<float>(), true, 0, 0);
        Play.OnTicked += () =>
        {
            var isLoud = Peak(AudioListener.Heard) > Audible;
            if (isLoud && wasQuiet)
                pulses.Add(Time.Now);
            wasQuiet = !isLoud;

            var seen = Logged.Count(entry => entry.Message.Contains("Showing interstitial"));
            onThePanel += State == GameState.Lose ? seen - interstitials : 0;
            interstitials = seen;
        };
        Lose();
        var shownAt = Time.Now;
        Play.WaitUntil(() => LevelIndex == 1, "the level to be skipped");
        Pass(0.5f);

        // The last pulse comes as the countdown runs out, on the tick that the decline path starts.
        Assert.Equal((5, interstitialsOnThePanel), (pulses.Count(at => at > shownAt), onThePanel));
    }

    private static float Peak(ReadOnlySpan<float> samples)
    {
        var peak = 0f;
        foreach (var sample in samples)
            peak = MathF.Max(peak, MathF.Abs(sample));
        return peak;
    }
}

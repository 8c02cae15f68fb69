/*
 * Requests interstitial and rewarded advertisements from local mediation and checks when and how
 * often their callbacks run. Both Ask helpers add to one list as a callback runs, so comparing
 * that list checks order, count and result together. Watch lets an open advertisement play and
 * close, and only then is its own request answered. Mediation faults and platform settings are set
 * before the launch, which builds the services from them.
 */
using Vendrel.MarketingSDK.Dummy.Ads;

namespace Vendrel.MarketingSDK.Tests;

public sealed class AdTests : MarketingTest
{
    private readonly List<string> _answers = [];

    [Fact]
    public void The_cooldown_spares_the_first_interstitial_and_runs_from_its_close()
    {
        LaunchReady();
        AskInterstitial("first");
        Watch();
        // 29 s after the close is within the cooldown of 30, so the next request is answered
        // without a show. Another 1.1 s ends the cooldown, and the third request stays open
        // without an answer.
        Play(29);
        AskInterstitial("held back");
        Play(1.1f);
        AskInterstitial("shown");
        Assert.Equal(["first", "held back"], _answers);

        Ads.SetInterstitialCooldown(-1);
        ExpectError("must be >= 0");
        // The refused value leaves the cooldown as it was.
        Assert.Equal(30, Ads.InterstitialCooldown);
    }

    [Theory]
    [InlineData(2, false)]
    [InlineData(6, true)]
    public void A_request_during_a_show_is_answered_at_once_and_every_callback_runs_once(float watched, bool isEarned)
    {
        LaunchReady();
        AskRewarded("first");
        AskRewarded("second");
        Tick(5);
        AskInterstitial("third");
        Watch(watched);

        // The two later requests are answered while the first is still on screen, so the first
        // comes last.
        Assert.Equal(["second False", "third", $"first {isEarned}"], _answers);
        Assert.Equal(isEarned, SentTo(LocalEventAnalytics.Name).Contains("RewardedAdRewardEarned first"));
        Assert.True(Ads.IsRewardedAvailable());
    }

    [Fact]
    public void A_callback_may_ask_for_the_next_advertisement()
    {
        LaunchReady();
        // Closing the rewarded one runs the callback, which opens an interstitial. That one needs
        // the second Watch before it answers.
        Ads.ShowRewarded(_ => AskInterstitial("after"), "offer");
        Watch();
        Assert.Empty(_answers);
        Watch();
        Assert.Equal(["after"], _answers);
    }

    [Fact]
    public void A_reward_reported_late_goes_to_no_later_advertisement()
    {
        var mediation = new LateRewardMediation();
        LaunchReady(new(Settings.Services) { Mediation = mediation });
        AskRewarded("first");
        mediation.Hide();
        // Comes after its show was hidden and answered. The same report is repeated during the
        // second show, which must not take it for its own.
        mediation.Reward(show: 1);
        AskRewarded("second");
        mediation.Reward(show: 1);
        mediation.Hide();
        AskRewarded("third");
        mediation.Reward(show: 3);
        mediation.Hide();
        Assert.Equal(["first False", "second False", "third True"], _answers);
    }

    [Fact]
    public void Failed_loads_are_retried_at_doubling_intervals()
    {
        Settings.Services.MediationFault = MediationFault.NoFill;
        LaunchReady();
        // The handler is added after the launch, so the 0 gives the first retry a time to be
        // measured from.
        var times = new List<float> { 0 };
        Ads.OnInterstitialLoadRequested += (_, _) => times.Add(Time.Now);
        Play(200);
        // The waits double up to 64 s and stay there. They add up to 190 s, so the next retry
        // would come after the 200 played.
        Assert.Equal([2, 4, 8, 16, 32, 64, 64], times.Zip(times.Skip(1), (earlier, later) => (int)MathF.Round(later - earlier)));
    }

    [Fact]
    public void With_no_fill_the_toast_shows_and_one_miss_is_counted_in_five_seconds()
    {
        Settings.Services.MediationFault = MediationFault.NoFill;
        LaunchReady();
        AskRewarded("a");
        AskRewarded("b");
        Play(1);
        var toast = Scene.Find<InfoDialogPanel>()!;
        Assert.Equal(("No ads available yet", 1f), (toast.infoMessageText.Text, toast.infoMessagePanel.Alpha));
        Play(4.1f);
        // 5.1 s have passed since the first request: the toast is gone, and the next miss counts
        // again.
        Assert.Equal(0, toast.infoMessagePanel.Alpha);
        AskRewarded("c");

        Assert.Equal(["a False", "b False", "c False"], _answers);
        // Requests a and b fall within the same five seconds, so b has a failed show but no miss
        // of its own.
        Assert.Equal(
            [
                "RewardedMissedOpportunity a", "RewardedAdShowFailed a NotReady", "RewardedAdShowFailed b NotReady",
                "RewardedMissedOpportunity c", "RewardedAdShowFailed c NotReady",
            ],
            SentTo(LocalEventAnalytics.Name).Where(line => line.Contains("Missed") || line.Contains("Failed")));
    }

    [Fact]
    public void A_failed_show_answers_restarts_the_cooldown_and_loads_again()
    {
        Settings.Services.MediationFault = MediationFault.FailedShows;
        LaunchReady();
        AskInterstitial("interstitial");
        Tick(5);
        AskRewarded("rewarded");
        Tick(5);

        Assert.Equal(["interstitial", "rewarded False"], _answers);
        // A failed interstitial starts the cooldown as a shown one does, and the rewarded one has
        // been loaded again.
        Assert.Equal((false, true), (Ads.IsInterstitialCooldownFinished(), Ads.IsRewardedAvailable()));
        Assert.Contains("FailedShow Rewarded rewarded rewarded-unit InternalError", SentTo(LocalPlayAnalytics.Name));
        ExpectError("DisplayFailed");
    }

    [Fact]
    public void The_dummy_rewards_before_it_is_started_and_reports_nothing()
    {
        // With no platform named, the dummy takes over and grants the reward even before consent
        // is answered.
        Settings.AdPlatformTypeName = "";
        Launch();
        AskRewarded("early");
        Answer(accepts: true);
        Tick(10);
        AskRewarded("late");

        Assert.Equal(["early True", "late True"], _answers);
        Assert.DoesNotContain(Journal, line => line.name.Contains("rewarded", StringComparison.OrdinalIgnoreCase));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_placeholder_pauses_the_game_and_ends_only_its_own_pause(bool claims)
    {
        (Settings.AdPlatformTypeName, Settings.ShowDummyAds) = ("", true);
        LaunchReady();
        AskRewarded("offer");
        Assert.True(Time.IsPaused);

        // A second pause is taken while the advertisement holds its own. Closing it may release
        // just that one, so time runs only after otherPause is disposed.
        var (screen, otherPause) = (Scene.Find<DummyRewardedAd>()!, Time.Pause());
        Click(claims ? screen.claimButton : screen.closeButton);
        Assert.True(Time.IsPaused);
        otherPause.Dispose();
        Assert.False(Time.IsPaused);
        Assert.Equal([$"offer {claims}"], _answers);
    }

    [Theory]
    [InlineData(PlatformKind.IPhone, 1, 7)]
    [InlineData(PlatformKind.IPhone, 30, 0)]
    [InlineData(PlatformKind.Android, 1, 0)]
    public void Advertisements_add_to_the_conversion_value_on_an_iphones_first_day(PlatformKind platform, int hours, int value)
    {
        // A new run comes first, as the platform and the stored session start have to be there
        // when the SDK launches.
        NewRun(new() { Platform = platform });
        Prefs.SetInt(MarketingSDK.FirstSessionFlagDataKey, 1);
        Prefs.SetString(MarketingSDK.FirstSessionDateTimeDataKey, $"{DateTime.UtcNow.AddHours(-hours).Ticks}");
        LaunchReady();
        // An empty list adds nothing for a shown interstitial.
        MarketingSDKRemoteConfigs.InterstitialConversionValueFactors = [];
        AskInterstitial("adds nothing");
        Watch();
        // One factor for two shows: the second reuses the last, 3.5 + 3.5 = 7. After 30 hours or
        // on Android the value stays 0.
        MarketingSDKRemoteConfigs.RewardedConversionValueFactors = [3.5f];
        for (var shown = 0; shown < 2; shown++)
        {
            AskRewarded("adds the last factor");
            Watch();
        }

        Assert.Equal(value, MarketingSDK.AppTracking.ConversionValueInt);
        Assert.Equal(value > 0, SentTo(LocalEventAnalytics.Name).Contains("ConversionRewardedCount 2"));
    }

    private void AskInterstitial(string name) => Ads.ShowInterstitial(() => _answers.Add(name));

    /// <summary>
    /// The answer carries the result, so "first False" means that the callback ran without a
    /// reward.
    /// </summary>
    private void AskRewarded(string name) => Ads.ShowRewarded(isEarned => _answers.Add($"{name} {isEarned}"), name);
}

/*
 * Plays whole runs of the game through launch, consent, levels and advertisements, then judges
 * them by the journal that the local marketing services leave under Data. A test sets Options,
 * Remote or the service settings first, because Start and Launch bring the game up with what is
 * set by then. PassLevels then drives a Tour to a given level, and JournalLine.ReadAll reads back
 * what was recorded. The failure cases ask less: the game must still load or move on from level to
 * level.
 */
using Vendrel.MarketingSDK.Services;

namespace Swervolane.Game.Tests;

/// <summary>The level flow on the bundled settings and on the release example.</summary>
public sealed class MarketingFlowTests : FlowTest
{
    private const string Order = "plain,plain,special,plain,chest,plain,special";

    private List<Control> _coveredBefore = [];

    [Fact]
    public void A_tour_on_the_release_services_reports_its_levels_advertisements_and_revenue_in_order()
    {
        // The services are chosen before Start, so the launch itself is already journalled; the
        // expected lines begin with the consent panel, ahead of the first level.
        UseReleaseServices();
        Start(Order);
        var banner = Scene.Find<HouseBanner>()!.button;
        // The check hangs on the tick event, so it runs all through the tour rather than once at
        // its end.
        Play.OnTicked += () => AssertNoButtonUnder(banner);
        var tour = PassLevels(12);

        var journal = JournalLine.ReadAll(Data);
        // Filtering by service keeps the journal's order, so the order checks below hold within
        // one service and say nothing of how lines of different services interleave.
        List<string> Sent(string service) => [.. journal.Where(line => line.service == service).Select(line => $"{line}")];
        foreach (var service in new[] { LocalEventAnalytics.Name, LocalAppEvents.Name })
        {
            AssertInOrder(
                Sent(service), "ConsentPanelShown NetworkError", "UserAcceptedConsent", "FirstSession", "BannerAdLoaded",
                "BannerAdShown", "BannerAdImpression House Banner 0.0005", "LevelEvent 1 9801 Start 0", "LevelEvent 1 9801 Fail",
                "RewardedAdShown LosePanelRetry", "RewardedAdImpression LosePanelRetry House Rewarded 0.015",
                "RewardedAdRewardEarned LosePanelRetry", "RewardedAdLoadRequested", "RewardedAdLoaded",
                "LevelEvent 1 9801 Success", "InterstitialAdShown", "InterstitialAdImpression House Interstitial 0.008",
                "InterstitialAdLoaded", "LevelEvent 12");
        }

        AssertInOrder(
            Sent(LocalPlayAnalytics.Name), "Show Banner", "Start 1 9801 0", "Fail 1 9801", "Show Rewarded LosePanelRetry",
            "RewardReceived Rewarded LosePanelRetry", "Complete 1 9801", "Show Interstitial");
        AssertInOrder(Sent(LocalAttribution.Name), "banner-impression", "rewarded-impression", "interstitial-impression");
        Assert.Single(Logged, entry => entry.Message.StartsWith("Store review"));
        Assert.Contains(Tour.Way.OfferTaken, tour.WaysTaken);
    }

    [Fact]
    public void After_a_rejection_advertisements_show_and_nothing_is_recorded()
    {
        UseReleaseServices();
        Options = Options with { RejectsConsent = true };
        Start(Order);

        // Seeing a lost and retried level in the tour shows that the run went through that path;
        // an empty journal after an uneventful run would prove less.
        Assert.Contains(Tour.Way.LoseThenRetry, PassLevels(6).WaysTaken);
        Assert.Equal(ConsentStatus.Rejected, MarketingSDK.GDPRController.GDPRConsentStatus);
        Assert.Empty(JournalLine.ReadAll(Data));
    }

    [Theory]
    [InlineData("""{ "MediationFault": "NoFill" }""", false, "Retrying interstitial load")]
    [InlineData("""{ "MediationFault": "FailedShows" }""", false, "DisplayFailed")]
    [InlineData("{}", true, "No internet connection found")]
    public void The_game_goes_on_from_level_to_level_whatever_fails(string services, bool isOffline, string symptom)
    {
        UseReleaseServices(services);
        Options = Options with { IsOffline = isOffline };
        // The symptom is announced before Start, since the failure may already be logged while the
        // game loads.
        ExpectErrors(symptom);
        Start(Order);
        PassLevels(6);
    }

    [Fact]
    public void A_fetch_that_never_answers_leaves_the_game_on_the_last_runs_values()
    {
        // This first run, on ordinary settings, is what gives the second one values to fall back
        // on. The second start gets a fetch without an answer, and IsRemoteFetched must still be
        // false after three levels.
        Start();
        UseReleaseServices("""{ "FetchNeverAnswers": true }""");
        Start();
        PassLevels(3);
        Assert.False(MarketingSDK.RemoteConfig.IsRemoteFetched);
    }

    [Fact]
    public void Loading_ends_without_readable_settings()
    {
        Assets.Write("MarketingSettings.json", "");
        ExpectErrors("Marketing Settings file");
        Launch();
        Play.WaitUntil(() => Play.Flow.IsLoadingFinished, "loading to end");
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_remote_reward_is_paid_on_the_first_run_and_the_bundled_settings_record_nothing(bool isOffline)
    {
        Options = Options with { IsOffline = isOffline };
        Remote[nameof(RemoteConfigs.CurrencyForLevel)] = 777;
        Start();
        // The balance is read after Start and compared as a difference, so currency the player
        // already holds does not count towards the 777.
        var before = GameData.Currency;
        Win();
        Play.WaitForLevel();

        Assert.Equal(777, GameData.Currency - before);
        Assert.Empty(JournalLine.ReadAll(Data));
    }

    private static void AssertInOrder(List<string> lines, params string[] beginnings)
    {
        var next = 0;
        foreach (var beginning in beginnings)
        {
            // The search resumes just after the previous match, so other lines may stand between
            // two expected ones, but none may come out of order. FindIndex gives -1 when nothing
            // matches, which the added 1 turns into 0: a match at index 4 makes next 5, a miss
            // makes it 0 and fails the assertion.
            next = lines.FindIndex(next, line => line.StartsWith(beginning)) + 1;
            Assert.True(next > 0, $"No \"{beginning}\" in its place in:\n{string.Join('\n', lines)}");
        }
    }

    // A button may slide in from below, but must not stay there.
    private void AssertNoButtonUnder(Button banner)
    {
        // Samples are taken once per second of game time. A control fails only when two samples
        // running find it covered, which leaves a sliding button time to get clear.
        if (Time.TickCount % Time.TicksPerSecond != 0)
            return;

        // Heights grow upwards here: a control counts as covered when its bottom edge lies lower
        // than the banner's top edge.
        var top = banner.RectNode.WorldPointAt(Anchor.Top).Y;
        var covered = Scene.Root.GetAllInChildren<Control>()
            .Where(control => control != banner && control.IsUsable && control.RectNode.WorldPointAt(Anchor.Bottom).Y < top)
            .ToList();
        Assert.Empty(covered.Intersect(_coveredBefore));
        _coveredBefore = covered;
    }

    private Tour PassLevels(int count)
    {
        var tour = new Tour(Play);
        // The count is the level index to reach, not a number of passes, so a run that starts
        // further on plays fewer levels.
        while (LevelIndex < count)
            tour.PassLevel();
        return tour;
    }
}

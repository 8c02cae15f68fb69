/*
 * Checks how the layer starts: from broken names or settings, beside a first instance, without a
 * network, and again on an old save. Most tests call LaunchReady, which stores consent, ticks ten
 * times and marks loading as completed, and then read the managers' state. What must survive a
 * restart is tested with NewRun, which keeps the data folder and with it the save and the journal.
 */
using Vendrel.MarketingSDK.Production;

namespace Vendrel.MarketingSDK.Tests;

public sealed class StartUpTests : MarketingTest
{
    /// <summary>
    /// The rows fail in different ways: no name, no such type, the base type, an adapter of another
    /// kind, and a type with fitting constructor arguments only. The plus sign is how reflection
    /// names a nested type. No error is expected here, so falling back to the dummy must not log
    /// one.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData(null)]
    [InlineData("No.Such.Type")]
    [InlineData("Vendrel.MarketingSDK.AdPlatformBase")]
    [InlineData("Vendrel.MarketingSDK.Production.Analytics.FirebaseAnalyticsPlatform")]
    [InlineData("Vendrel.MarketingSDK.Tests.StartUpTests+Trap")]
    public void A_name_that_is_no_advertisement_adapter_gives_the_dummy(string? name)
    {
        Settings.AdPlatformTypeName = name!;
        Launch();
        Assert.True(Ads.IsDummy);
    }

    [Fact]
    public void The_release_example_names_the_release_set()
    {
        // The settings file repeats names that the set also holds, so renaming an adapter means
        // changing both.
        var set = new VendrelReleaseMaxSDKPlatformSet();
        Assert.Equal(set.GetAnalyticsPlatformTypeNames(), Settings.AnalyticsPlatformTypeName);
        Assert.Equal(
            [set.GetAdsPlatformTypeName(), set.GetAppTrackingPlatformTypeName(), set.GetRemoteConfigPlatformTypeName()],
            new[] { Settings.AdPlatformTypeName, Settings.AppTrackingPlatformTypeName, Settings.RemoteConfigPlatformTypeName });
    }

    [Theory]
    [InlineData(null)]
    [InlineData("{ broken")]
    [InlineData("""{ "SDKConfigs": null }""")]
    public void Without_usable_settings_the_defaults_run(string? text)
    {
        // The constructor has already copied the release settings in. They are removed first, so
        // that the null row runs with no file at all.
        File.Delete(Assets.PathOf("MarketingSettings.json"));
        if (text is not null)
            Assets.Write("MarketingSettings.json", text);
        NewRun();
        // With an answer stored, no consent panel stands in the way of the start.
        Store(ConsentStatus.Rejected);
        Launch();

        PlayUntil(() => MarketingSDK.RemoteConfig.IsRemoteFetched, 1.1f);
        ExpectError("Marketing Settings file");
    }

    [Fact]
    public void A_second_instance_goes_and_leaves_the_first()
    {
        LaunchReady();
        var ads = Ads;
        // Launch returns the newcomer, so this is the second instance being destroyed.
        Assert.True(Launch(ticks: 3).IsDestroyed);
        Assert.Same(ads, Ads);
        ExpectError("Destroying second instance");
    }

    [Fact]
    public void Offline_only_remote_values_start_until_a_network_comes()
    {
        var isOnline = false;
        // The lambda reads the variable on each call, so setting it later brings the network up
        // within the same run.
        NewRun(new() { IsNetworkReachable = () => isOnline });
        LaunchReady();
        Play(5);
        Assert.True(MarketingSDK.RemoteConfig.IsInitialized);
        Assert.False(Ads.IsInitialized || Analytics.GetPlatformInitializeStatus(0));

        isOnline = true;
        Play(1.2f);
        Assert.True(Ads.IsInitialized && Analytics.GetPlatformInitializeStatus(0));
    }

    [Fact]
    public void The_first_session_and_an_unchanged_experiment_are_reported_once()
    {
        var first = LaunchReady();
        var time = first.FirstSessionDateTime;
        NewRun();
        var second = LaunchReady();

        Assert.Equal((true, false, time), (first.IsFirstSession, second.IsFirstSession, second.FirstSessionDateTime));
        // The journal spans both runs, so a second report would make two. Single compares the
        // whole text, name and values, not a part of it.
        Assert.Single(SentTo(LocalEventAnalytics.Name), "FirstSession");
        Assert.Single(SentTo(LocalEventAnalytics.Name), "Experiment_");
    }

    /// <summary>
    /// The last row fits a long, which ends near 9.22e18, but lies beyond DateTime.MaxValue, at
    /// about 3.16e18 ticks.
    /// </summary>
    [Theory]
    [InlineData("soon")]
    [InlineData("-1")]
    [InlineData("9000000000000000000")]
    public void A_first_session_time_that_is_no_date_reads_as_now(string stored)
    {
        var before = DateTime.UtcNow;
        var sdk = LaunchReady();
        Prefs.SetString(MarketingSDK.FirstSessionDateTimeDataKey, stored);
        Assert.InRange(sdk.FirstSessionDateTime, before, DateTime.UtcNow);
    }

    [Fact]
    public void Lines_below_the_log_level_are_not_written()
    {
        SDKLog.SetLogLevel(Logging.LogLevel.Warning);
        SDKLog.Info("quiet", "Test");
        SDKLog.Warning("loud", "Test");
        // Nothing has ticked yet, hence frame 0. Single also fails if the quiet line was written.
        Assert.Equal("[Vendrel-WARNING] [Fr:0] loud | Test", Assert.Single(Logged).Message);
    }

    [Fact]
    public void A_review_is_asked_of_the_store()
    {
        LaunchReady();
        MarketingSDK.Native.ShowRateUsPopup();
        Tick(2);
        Assert.Contains(Logged, entry => entry.Message == "Store review 1 was requested.");
    }

    /// <summary>Takes an adapter's arguments without being one.</summary>
    public sealed class Trap
    {
        /// <summary>
        /// Runs only if the named type is constructed without first being found to be an adapter.
        /// </summary>
        public Trap(MarketingSDK host, Settings settings) => Assert.Fail($"Constructed by {host} from {settings}.");
    }
}

/*
 * Sends analytics calls through the SDK to local services that note down what reaches them in the
 * Journal, which SentTo narrows to one service. Consent decides the outcome: calls made before the
 * answer are held back, then replayed if it is yes and dropped if it is no. The tests therefore
 * vary when consent is stored or answered in relation to the launch.
 */
using System.Globalization;

namespace Vendrel.MarketingSDK.Tests;

public sealed class AnalyticsTests : MarketingTest
{
    [Fact]
    public void Events_from_before_consent_are_replayed_in_order_but_properties_are_lost()
    {
        // With no ticks run, nothing has started yet and the calls below come before any consent.
        Launch(ticks: 0);
        Analytics.LogLevelEvent(1, "131", LevelStatus.Start);
        Analytics.SetUserProperty("Early", "lost");
        Tick(30);
        Assert.Empty(Journal);

        Answer(accepts: true);
        Tick(10);
        string[] events = ["LevelEvent 1 131 Start 0", "ConsentPanelShown NetworkError", "UserAcceptedConsent", "FirstSession"];
        Assert.Equal(events, SentTo(LocalEventAnalytics.Name).Take(4));
        Assert.Matches(@"^FirstSessionStartTime \d{8}$", SentTo(LocalEventAnalytics.Name)[4]);
        // The app events service notes its own activation first, so the same four events follow
        // one place later.
        Assert.Equal(["Activated", .. events], SentTo(LocalAppEvents.Name).Take(5));
        Assert.Equal(["Start 1 131 0", "ConsentPanelShown:NetworkError"], SentTo(LocalPlayAnalytics.Name).Take(2));
        Assert.Equal(["Sandbox", "banner-impression"], SentTo(LocalAttribution.Name));
        Assert.DoesNotContain(Journal, line => line.name == "Early");
    }

    [Fact]
    public void Without_consent_no_service_records_anything()
    {
        Launch();
        Analytics.LogGenericEvent("Replayed");
        Answer(accepts: false);
        Play(2);
        Analytics.LogLevelEvent(1, "131", LevelStatus.Success, 3);
        Analytics.SetUserProperty("Name", "value");
        Ads.ShowInterstitial(null);
        Watch();
        // Leaving and returning to the game must not make a service record anything either.
        Run.IsSuspended = true;
        Run.IsSuspended = false;
        Assert.Empty(Journal);
    }

    [Theory]
    [InlineData(ConsentStatus.Accepted, false)]
    [InlineData(ConsentStatus.Rejected, true)]
    public void Consent_that_changes_while_the_services_start_is_applied(ConsentStatus stored, bool accepts)
    {
        Store(stored);
        var sdk = Launch();
        // Proves that the new answer arrives while the platform is still starting, which is the
        // case under test.
        Assert.False(Analytics.GetPlatformInitializeStatus(0));
        Consent.ShowGDPRConsentPanel();
        Answer(accepts);
        Play(2);
        Analytics.LogGenericEvent("Later");

        Assert.Equal(accepts ? 3 : 0, Journal.Count(line => line.name == "Later"));
        Assert.Equal(accepts, sdk.Services.AppEvents.CollectsAdvertiserID);
        Assert.Contains(Logged, entry => entry.Message.Contains($"consent status set as {accepts}"));
    }

    [Fact]
    public void A_service_found_already_started_makes_its_adapter_ready()
    {
        var service = new LocalAppEvents();
        // Its start callback is used up here, so the adapter has to notice the started state by
        // itself.
        service.Start(() => { });
        Tick(2);
        LaunchReady(new(Settings.Services) { AppEvents = service });
        Assert.Contains("FirstSession", SentTo(LocalAppEvents.Name));
    }

    [Fact]
    public void Each_service_gets_its_own_form_with_invariant_numbers()
    {
        // The invariant culture is read-only, but its clone can be changed.
        var (culture, commas) = (CultureInfo.CurrentCulture, (CultureInfo)CultureInfo.InvariantCulture.Clone());
        commas.NumberFormat.NumberDecimalSeparator = ",";
        LaunchReady();
        CultureInfo.CurrentCulture = commas;
        Analytics.LogLevelEvent(4, "138", LevelStatus.Success, 12.1f);
        // Covers a repeated key, a null value, an enum and a fifth parameter in one call.
        Analytics.LogGenericEventWithParams("Odd", ("a", 7), ("a", 0.25), ("b", null!), ("c", LevelStatus.Skip), ("d", "fifth"));
        CultureInfo.CurrentCulture = culture;

        Assert.Contains("LevelEvent 4 138 Success 12.1", SentTo(LocalEventAnalytics.Name));
        // This service keeps the last value of a repeated key and all four keys, with nothing
        // between two spaces for the null. The next one keeps both values of the key but stops
        // after four parameters.
        Assert.Equal(["LevelEvent 4 138 Success 12.1", "Odd 0.25  Skip fifth"], SentTo(LocalAppEvents.Name).TakeLast(2));
        Assert.Equal(["Complete 4 138 12.1", "Odd:7:0.25::Skip"], SentTo(LocalPlayAnalytics.Name).TakeLast(2));

        Analytics.LogGenericEventWithParams("Bare");
        ExpectError("no parameters found");
        Assert.DoesNotContain(Journal, line => line.name == "Bare");
    }

    [Fact]
    public void An_adapter_without_its_keys_stays_silent_and_the_others_go_on()
    {
        // Without any keys only the local event analytics still records.
        Settings.SDKConfigs = new();
        LaunchReady();
        Analytics.LogGenericEvent("Event");
        Assert.Equal([LocalEventAnalytics.Name], Journal.Select(line => line.service).Distinct());
    }

    [Fact]
    public void The_cache_keeps_its_first_8192_calls()
    {
        Settings.AnalyticsPlatformTypeName = [Settings.AnalyticsPlatformTypeName[0]];
        Store(ConsentStatus.Accepted);
        Launch(ticks: 0);
        for (var call = 1; call <= 8193; call++)
            Analytics.LogGenericEvent($"{call}");
        Tick(10);
        // Skipping 8191 lines leaves call 8192 first. FirstSession comes right after it, so call
        // 8193 was dropped.
        Assert.Equal(["8192", "FirstSession"], SentTo(LocalEventAnalytics.Name).Skip(8191).Take(2));
    }
}

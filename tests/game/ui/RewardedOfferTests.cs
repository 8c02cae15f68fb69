/*
 * Taps the offer of a special level and checks which analytics events reach the journal. Release
 * services and expected errors must be set before OpenTheOffer, as that starts the game.
 */
using Vendrel.MarketingSDK.Services;

namespace Swervolane.Game.Tests;

public sealed class RewardedOfferTests : FlowTest
{
    [Fact]
    public void ALoadedOfferReportsEachClickAndThenWhatTheAdvertisementEarned()
    {
        UseReleaseServices();
        var button = OpenTheOffer();

        Do(Tap(button));
        WaitFor(GameState.Gameplay);

        Assert.Equal(["SLP_TakeOnButtonClicked", "SLP_TakeOnButtonRewShown True"], OfferEvents());
    }

    [Fact]
    public void WithNothingLoadedClicksAreReportedAtMostOnceInTwoSecondsAndNothingIsShown()
    {
        UseReleaseServices("""{ "MediationFault": "NoFill" }""");
        // The failed load is logged as an error, which would otherwise fail the test.
        ExpectErrors("Retrying");
        var button = OpenTheOffer();

        // The taps fall at about 0, 0.4, 0.8 and 3 s. The middle two are within two seconds of the
        // first, so two clicks are reported.
        Do(Tap(button), Pause(0.4f), Tap(button), Pause(0.4f), Tap(button), Pause(2.2f), Tap(button));
        Pass(1);

        Assert.Equal(["SLP_TakeOnButtonClicked", "SLP_TakeOnButtonClicked"], OfferEvents());
        Assert.Equal(GameState.SpecialLevel, State);
    }

    private Button OpenTheOffer()
    {
        Start("plain,special");
        Win();
        WaitFor(GameState.SpecialLevel);
        Pass(1.5f);
        return Play.Screens.specialLevelPanel.takeOnButton;
    }

    /// <summary>
    /// Keeps one service's lines, so an event that others also record is counted once.
    /// </summary>
    private List<string> OfferEvents() =>
    [
        .. JournalLine.ReadAll(Data)
            .Where(line => line.service == LocalEventAnalytics.Name && line.name.StartsWith("SLP_"))
            .Select(line => $"{line}"),
    ];
}

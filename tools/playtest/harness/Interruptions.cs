using Vendrel.MarketingSDK.Dummy.Ads;
using Vendrel.MarketingSDK.Services;

namespace Swervolane.Playtest;

/// <summary>How a patient player answers the screens that the marketing layer puts in the way.</summary>
public static class Interruptions
{
    private const float ReadingSeconds = 0.5f;

    /// <summary>Null when nothing is in the way.</summary>
    public static Gesture? NextMove(PlaytestOptions options)
    {
        // Each of these screens stops the game, which saves searching the scene on every tick.
        if (!Time.IsPaused)
            return null;
        if (Scene.Find<PrivacyPolicyPanel>() is { } consent)
            return ReadThenTap(Answer(consent, accepts: !options.RejectsConsent));

        return Scene.Find<AdScreen>() switch
        {
            HouseAd { HasPlayed: false } => NextTick,
            DummyRewardedAd placeholder => ReadThenTap(placeholder.claimButton),
            { } ad => ReadThenTap(ad.closeButton),
            null => null,
        };
    }

    private static Gesture ReadThenTap(Button button) => Chain(Pause(ReadingSeconds), Tap(button));

    private static Button Answer(PrivacyPolicyPanel panel, bool accepts) => panel.mainPanel.Active
        ? accepts ? panel.mainPanelAcceptButton : panel.mainPanelRejectButton
        : accepts ? panel.secondChancePanelAcceptButton : panel.secondChancePanelRejectButton;
}

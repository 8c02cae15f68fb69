namespace Swervolane.Game.UI;

/// <summary>How every rewarded button asks for its advertisement and reports on it.</summary>
/// <param name="owner">The panel that holds the offers, which share one gate on their click events.</param>
public sealed class RewardedOffers(IOwner owner)
{
    private const float RearmSeconds = 2;

    private bool _canSendClickEvent;

    /// <summary>To be called when the panel is shown.</summary>
    public void Arm() => _canSendClickEvent = true;

    public void Click(RewardedOffer offer, Action<bool> onResult)
    {
        var wasLoaded = MarketingSDK.Ads.IsRewardedAvailable();
        if (_canSendClickEvent)
            MarketingSDK.Analytics.LogGenericEvent(offer.ClickEvent);

        // A player who hammers a button that has nothing to show must not flood the analytics.
        if (_canSendClickEvent && !wasLoaded)
        {
            _canSendClickEvent = false;
            owner.After(RearmSeconds, Arm);
        }

        MarketingSDK.Ads.ShowRewarded(
            rewardEarned =>
            {
                onResult(rewardEarned);
                if (wasLoaded)
                    MarketingSDK.Analytics.LogGenericEventWithParams(offer.ShownEvent, ("RewardEarned", rewardEarned));
            },
            offer.Origin);
    }
}

/// <summary>The names under which an offer is known to the analytics and the advertisement services.</summary>
public sealed record RewardedOffer(string ClickEvent, string Origin, string ShownEvent);

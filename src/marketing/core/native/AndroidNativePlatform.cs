/*
 * Asks the store for a review in two steps: a ticket is requested first, then the review is
 * launched with it. A failure in either step is logged and goes no further.
 */
namespace Vendrel.MarketingSDK;

public sealed class AndroidNativePlatform(MarketingSDK hostComponent) : NativePlatformBase(hostComponent)
{
    public override void ShowRateUsPopup() => HostComponent.Services.StoreReview.RequestTicket(
        ticket => HostComponent.Services.StoreReview.Launch(ticket, error => Report("launch", error)),
        error => Report("request", error));

    /// <summary>
    /// The tag is given explicitly, or the log would name this helper.
    /// </summary>
    private static void Report(string step, string error) =>
        SDKLog.Error($"Error at android rate us popup {step} review flow with error : {error}", nameof(ShowRateUsPopup));
}

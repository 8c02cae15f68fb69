/*
 * Passes banner calls on to the ad adapter and republishes its banner events with the platform id
 * in front. A load that was asked for ends in BannerLoadFinished, which shows the banner as soon
 * as the load has succeeded.
 */
namespace Vendrel.MarketingSDK;

public sealed partial class AdManager
{
    public event Action<string, string>? OnBannerLoadRequested;
    public event Action<string, string>? OnBannerLoaded;
    public event Action<string, string>? OnBannerShowed;
    public event Action<string, string>? OnBannerClicked;
    public event Action<string, string, AdInfo>? OnBannerImpression;

    public void LoadBanner()
    {
        SDKLog.Info("Loading banner ad.");
        adPlatform.LoadBanner();
    }

    public void ShowBanner()
    {
        SDKLog.Info("Showing banner ad.");
        adPlatform.ShowBanner();
    }

    public void HideBanner()
    {
        SDKLog.Info("Hiding banner ad.");
        adPlatform.HideBanner();
    }

    public float GetBannerHeight() => adPlatform.GetBannerHeight();

    /// <summary>
    /// Called once, from the constructor; a second call would double each event.
    /// </summary>
    private void ListenToBanner()
    {
        adPlatform.OnBannerLoadRequest += unit => OnBannerLoadRequested?.Invoke(PlatformID, unit);
        adPlatform.OnBannerLoaded += BannerLoadFinished;
        adPlatform.OnBannerShowed += unit => OnBannerShowed?.Invoke(PlatformID, unit);
        adPlatform.OnBannerClicked += unit => OnBannerClicked?.Invoke(PlatformID, unit);
        adPlatform.OnBannerImpression += (unit, info) => OnBannerImpression?.Invoke(PlatformID, unit, info);
    }

    private void BannerLoadFinished(string unit, bool success)
    {
        // A failed load ends here: no event is raised and, unlike for the other two kinds, no
        // retry is planned.
        if (!success)
            return;

        OnBannerLoaded?.Invoke(PlatformID, unit);
        // Comes after OnBannerLoaded, so listeners hear of the load before the show is asked for.
        ShowBanner();
    }
}

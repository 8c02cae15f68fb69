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
        _platform.LoadBanner();
    }

    public void ShowBanner()
    {
        SDKLog.Info("Showing banner ad.");
        _platform.ShowBanner();
    }

    public void HideBanner()
    {
        SDKLog.Info("Hiding banner ad.");
        _platform.HideBanner();
    }

    public float GetBannerHeight() => _platform.GetBannerHeight();

    private void ListenToBanner()
    {
        _platform.OnBannerLoadRequest += unit => OnBannerLoadRequested?.Invoke(PlatformID, unit);
        _platform.OnBannerLoaded += BannerLoadFinished;
        _platform.OnBannerShowed += unit => OnBannerShowed?.Invoke(PlatformID, unit);
        _platform.OnBannerClicked += unit => OnBannerClicked?.Invoke(PlatformID, unit);
        _platform.OnBannerImpression += (unit, info) => OnBannerImpression?.Invoke(PlatformID, unit, info);
    }

    private void BannerLoadFinished(string unit, bool success)
    {
        if (!success)
            return;

        OnBannerLoaded?.Invoke(PlatformID, unit);
        ShowBanner();
    }
}

namespace Vendrel.MarketingSDK.Services;

/// <summary>
/// A full-screen house advertisement. An interstitial can be closed once it has played; a rewarded one at any time, but it pays
/// only once it has played.
/// </summary>
public sealed class HouseAd : AdScreen
{
    /// <summary>One of them is shown, in turn.</summary>
    public required SceneObject[] creatives;

    public required Button clickButton;
    public required Image progress;
    public required SceneObject rewardPendingNote;
    public required SceneObject rewardEarnedNote;
    public float interstitialSeconds = 3;
    public float rewardedSeconds = 5;

    private bool _isRewarded;
    private float _played;

    public string CreativeID { get; private set; } = "";

    public bool HasPlayed => _played >= Length;

    protected override bool IsRewardDue => _isRewarded && HasPlayed;

    private float Length => _isRewarded ? rewardedSeconds : interstitialSeconds;

    public void Play(int turn, bool isRewarded, Action<bool> closeCallback)
    {
        var shown = creatives[turn % creatives.Length];
        foreach (var creative in creatives)
            creative.Active = creative == shown;
        (CreativeID, _isRewarded, _played) = (shown.Name, isRewarded, 0);
        ShowProgress();
        Open(closeCallback);
    }

    protected override void OnTick()
    {
        _played += Time.UnscaledDelta;
        ShowProgress();
    }

    private void ShowProgress()
    {
        progress.FillAmount = _played / Length;
        closeButton.Node.Active = _isRewarded || HasPlayed;
        rewardPendingNote.Active = _isRewarded && !HasPlayed;
        rewardEarnedNote.Active = IsRewardDue;
    }
}

namespace Vendrel.MarketingSDK;

/// <summary>An advertisement over the whole screen. The game stands still for as long as it is open.</summary>
public abstract class AdScreen : Component
{
    public required Button closeButton;

    private Action<bool>? _closeCallback;
    private IDisposable? _pause;

    /// <summary>Whether leaving by the close button earns the reward.</summary>
    protected virtual bool IsRewardDue => false;

    protected override void OnCreate() => closeButton.OnClick += () => Close(IsRewardDue);

    protected override void OnEnable() => _pause = Time.Pause();

    protected override void OnDisable() => _pause?.Dispose();

    protected void Open(Action<bool> closeCallback)
    {
        _closeCallback = closeCallback;
        Node.Active = true;
    }

    protected void Close(bool rewardEarned)
    {
        Node.Active = false;
        (var callback, _closeCallback) = (_closeCallback, null);
        callback?.Invoke(rewardEarned);
    }
}

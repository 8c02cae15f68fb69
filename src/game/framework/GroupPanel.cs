namespace Swervolane.Game.Framework;

/// <summary>
/// A piece of interface that is shown and hidden through the canvas group on its object, and never deactivated.
/// </summary>
public abstract class GroupPanel : RectComponent
{
    public event Action? OnPanelShown;

    public event Action? OnPanelHidden;

    public CanvasGroup CanvasGroup => field ??= Node.Require<CanvasGroup>();

    public bool IsShown { get; private set; }

    public void ShowPanel()
    {
        IsShown = true;
        OnShowPanel();
        OnPanelShown?.Invoke();
    }

    public void HidePanel()
    {
        IsShown = false;
        OnHidePanel();
        OnPanelHidden?.Invoke();
    }

    protected virtual void OnHidePanel() => CanvasGroup.SetShown(false);

    protected virtual void OnShowPanel() => CanvasGroup.SetShown(true);
}

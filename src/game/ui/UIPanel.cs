namespace Swervolane.Game.UI;

/// <summary>A screen. It is shown and hidden through the canvas group on its object, and never deactivated.</summary>
public abstract class UIPanel : RectComponent
{
    public event Action? OnPanelShown;

    public event Action? OnPanelHidden;

    public CanvasGroup CanvasGroup => field ??= Node.Require<CanvasGroup>();

    public bool IsShown { get; private set; }

    public Camera UICamera { get; private set; } = null!;

    public GameManager GameManager { get; private set; } = null!;

    protected GameData GameData => GameManager.gameData;

    /// <summary>Once, when loading ends.</summary>
    public void Initialize(GameManager gameManager, Camera uiCamera)
    {
        (GameManager, UICamera) = (gameManager, uiCamera);
        OnInitialize();
    }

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

    protected virtual void OnInitialize() { }

    protected virtual void OnHidePanel() => CanvasGroup.SetShown(false);

    protected virtual void OnShowPanel() => CanvasGroup.SetShown(true);
}

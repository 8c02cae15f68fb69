/*
 * Follows the game state with panels and the currency with the coin display. A state change either
 * shows the panel from PanelOf at once or, for gameplay, goes through the transition, which calls
 * EnterGameplay. Until loading has finished, the panels are not initialized and the coin display
 * is hidden.
 */
namespace Swervolane.Game.UI;

/// <summary>Shows one panel for each game state, and feeds the coin display.</summary>
public sealed class UIManager : Component
{
    public required GameManager gameManager;
    public required Camera uiCamera;
    public required CurrencyHudWidget currencyHudWidget;
    public required LoadingPanel loadingPanel;
    public required MenuPanel menuPanel;
    public required GameplayPanel gameplayPanel;
    public required FinishPanel finishPanel;
    public required LosePanel losePanel;
    public required SpecialLevelPanel specialLevelPanel;
    public required TransitionPanel transitionPanel;

    /// <summary>
    /// The panels that exclude one another. The transition panel is left out, so that showing
    /// gameplay does not hide it while it runs.
    /// </summary>
    private UIPanel[] _allPanels = [];

    public void HideAllPanels(bool forceHide)
    {
        foreach (var panel in _allPanels.Where(panel => forceHide || panel.IsShown))
            panel.HidePanel();
    }

    /// <summary>
    /// Hides before it shows, so a panel that is already up is hidden and shown again.
    /// </summary>
    public void ShowPanel(UIPanel panel)
    {
        HideAllPanels(forceHide: false);
        panel.ShowPanel();
    }

    protected override void OnCreate()
    {
        _allPanels = [loadingPanel, menuPanel, gameplayPanel, finishPanel, losePanel, specialLevelPanel];
        // Forced, so that panels whose IsShown is false are hidden as well.
        HideAllPanels(forceHide: true);
        currencyHudWidget.Node.Active = false;

        gameManager.OnGameStateChanged += GameManager_OnGameStateChanged;
        loadingPanel.OnLoadingFinished += LoadingPanel_OnLoadingFinished;
        gameManager.gameData.OnCurrencyAddedWithWorldPos += GameData_OnCurrencyAdded;
        gameManager.gameData.OnCurrencyAddedWithScreenPos += GameData_OnCurrencyAddedWithScreenPos;
        // A removal sets the number directly, while an addition leaves it to the widget's
        // animation.
        gameManager.gameData.OnCurrencyRemoved += _ => ShowCurrency();
        currencyHudWidget.OnCurrencyParticleMovementFinished += () => Haptics.Play(HapticPattern.LightImpact);
    }

    private void GameManager_OnGameStateChanged(GameState oldGameState, GameState newGameState, Action? fadeAction)
    {
        if (newGameState == GameState.Gameplay)
        {
            // The first entry after loading has its own transition. Both kinds take the same
            // callback, so the switch to gameplay is the same.
            Action<Action?> transition = oldGameState == GameState.Loading
                ? transitionPanel.ShowPanel
                : transitionPanel.ShowPanelBarSlide;
            transition(() => EnterGameplay(fadeAction));
        }
        else if (PanelOf(newGameState) is { } panel)
        {
            ShowPanel(panel);
        }
        else
        {
            HideAllPanels(forceHide: false);
        }
    }

    private void EnterGameplay(Action? fadeAction)
    {
        // A level that is being reset can still end before the screen is covered, and then its result stands.
        if (gameManager.CurrentGameState != GameState.Gameplay)
            return;

        // Runs before the gameplay panel is shown, so the panel appears after the action has done
        // its work.
        fadeAction?.Invoke();
        ShowPanel(gameplayPanel);
    }

    /// <summary>
    /// Gameplay is handled before this is asked. A state that gives null leaves the screen without
    /// a panel.
    /// </summary>
    private UIPanel? PanelOf(GameState state) => state switch
    {
        GameState.Loading => loadingPanel,
        GameState.Menu => menuPanel,
        GameState.Finish => finishPanel,
        GameState.Lose => losePanel,
        GameState.SpecialLevel => specialLevelPanel,
        _ => null,
    };

    private void LoadingPanel_OnLoadingFinished(bool extended)
    {
        // Loading is extended if the remote configuration has not arrived. A call with extended
        // set goes on either way, so a missing connection does not hold the player here.
        if (!extended && !MarketingSDK.RemoteConfig.IsRemoteFetched)
        {
            loadingPanel.ExtendLoading();
            return;
        }

        // The panels get their manager and camera before the game is initialized, since a state
        // change from there would show one of them.
        foreach (var panel in _allPanels)
            panel.Initialize(gameManager, uiCamera);
        gameManager.InitializeAfterLoading();
        currencyHudWidget.Node.Active = true;
        ShowCurrency();
    }

    /// <summary>
    /// Turns the world position into a screen point, so that both kinds of addition share one
    /// animation and one haptic.
    /// </summary>
    private void GameData_OnCurrencyAdded(int addAmount, Vector3 worldPosition) =>
        GameData_OnCurrencyAddedWithScreenPos(addAmount, uiCamera.WorldToScreen(worldPosition).XY);

    private void GameData_OnCurrencyAddedWithScreenPos(int addAmount, Vector2 screenPos)
    {
        currencyHudWidget.AddCurrencyWithAnimation(addAmount, screenPos);
        Haptics.Play(HapticPattern.Success);
    }

    private void ShowCurrency() => currencyHudWidget.SetCurrencyAmount(gameManager.gameData.Currency);
}

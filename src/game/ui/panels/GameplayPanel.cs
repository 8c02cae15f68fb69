/*
 * Connects the mini-game controller's events to the panel made for each mini-game. OnCreate
 * collects the child panels by class name, and OnInitialize subscribes and hands them the camera.
 * A prepared mini-game selects _runningUI, which is prepared, shown and later started. Finishing,
 * failing and clearing all lead to HideMiniGameUI, which lets go of it.
 */
namespace Swervolane.Game.UI;

/// <summary>The screen of a running level: its number, its instruction and its mini-game's own panel.</summary>
public sealed partial class GameplayPanel : UIPanel
{
    public required Label levelText;
    public required Label gameInfoText;
    public required Label instructionText;

    private readonly Dictionary<string, BaseMiniGameUI> _miniGameUIDict = [];
    private BaseMiniGameUI? _runningUI;

    private MiniGameController Controller => GameManager.miniGameController;

    public void HideAllMiniGameUIs(bool forceHide)
    {
        // With forceHide, panels that do not count as shown are hidden too, which OnCreate uses to
        // begin with none visible.
        foreach (var panel in _miniGameUIDict.Values.Where(panel => forceHide || panel.IsShown))
            panel.HidePanel();
    }

    public void ShowMiniGameUI(BaseMiniGame miniGame)
    {
        HideAllMiniGameUIs(forceHide: false);
        // A mini-game may have no panel. The others are hidden all the same, and the info text
        // stays as it was.
        if (PanelOf(miniGame) is not { } panel)
            return;

        panel.ShowPanel();
        gameInfoText.Text = panel.gameInfoText;
    }

    protected override void OnCreate()
    {
        foreach (var panel in Node.GetAllInChildren<BaseMiniGameUI>())
        {
            // The first panel for a name is kept. A second is only reported, and the loops over
            // the dictionary pass it by.
            if (!_miniGameUIDict.TryAdd(panel.miniGameClassName, panel))
                Log.Error($"There is more than one panel for {panel.miniGameClassName}.");
            panel.OnChangeInfoTextRequested += text => gameInfoText.Text = text;
        }

        rewardedBalloon.OnButtonClicked += RewardedBalloon_OnButtonClicked;
        HideAllMiniGameUIs(forceHide: true);
    }

    protected override void OnInitialize()
    {
        Controller.OnMiniGamePrepared += MiniGameController_OnMiniGamePrepared;
        Controller.OnMiniGameStarted += MiniGameController_OnMiniGameStarted;
        Controller.OnMiniGameFinished += HideMiniGameUI;
        Controller.OnMiniGameFailed += HideMiniGameUI;
        Controller.OnMiniGameClearing += HideMiniGameUI;
        foreach (var panel in _miniGameUIDict.Values)
            panel.Initialize(UICamera);
    }

    protected override void OnShowPanel()
    {
        base.OnShowPanel();
        Offers.Arm();
        // The level index counts from zero, so index 0 reads as level 1, while the test number is
        // shown as it is.
        var number = Controller.enableLevelTesting ? Controller.testLevelTextNumber : GameData.PlayerLinearLevelIndex + 1;
        levelText.Text = $"{LocalizationManager.GetText("Level", "Level")} {number}";
    }

    /// <summary>
    /// The key is the type's full name with its namespace, such as
    /// MiniGame.ChestRoom.ChestRoomMiniGame, so miniGameClassName must match that exactly.
    /// </summary>
    private BaseMiniGameUI? PanelOf(BaseMiniGame miniGame) => _miniGameUIDict.GetValueOrDefault(miniGame.GetType().FullName!);

    private void MiniGameController_OnMiniGamePrepared(BaseMiniGame miniGame)
    {
        // The instruction serves as both key and fallback, so one without a translation appears as
        // written.
        instructionText.Text = LocalizationManager.GetText(miniGame.instructionForStart, miniGame.instructionForStart);
        instructionText.Node.Active = true;
        _runningUI = PanelOf(miniGame);
        // Prepared before it is shown, so the panel knows its mini-game by the time it appears.
        _runningUI?.PrepareMiniGame(miniGame, GameData);
        ShowMiniGameUI(miniGame);
    }

    private void MiniGameController_OnMiniGameStarted(BaseMiniGame miniGame)
    {
        instructionText.Node.Active = false;
        _runningUI?.StartMiniGame(miniGame);
        ScheduleBalloon(miniGame);
    }

    private void HideMiniGameUI(BaseMiniGame miniGame)
    {
        var panel = _runningUI;
        // Cleared before the calls below, so a second event for the same mini-game, such as
        // clearing after a finish, does not finish the panel twice.
        _runningUI = null;
        panel?.FinishMiniGame(miniGame);
        panel?.HidePanel();
        gameInfoText.Text = "";
    }
}

namespace Swervolane.Playtest;

/// <summary>
/// How the current level ended, as the player is shown it. A level's own events only claim a result: a win counts once the
/// flow is in <see cref="GameState.Finish"/> with the finish screen up (a chest room has none, and counts once the flow has
/// moved on past it), a loss once the flow is in <see cref="GameState.Lose"/> with the lose screen up.
/// </summary>
public sealed class Verdict
{
    private readonly GameManager _flow;
    private readonly UIManager _screens;

    public Verdict(GameManager flow, UIManager screens)
    {
        (_flow, _screens) = (flow, screens);
        flow.miniGameController.OnMiniGamePrepared += Level_OnPrepared;
        flow.miniGameController.OnMiniGameFinished += level => Claim(level, isWin: true);
        flow.miniGameController.OnMiniGameFailed += level => Claim(level, isWin: false);
        flow.OnGameStateChanged += Flow_OnGameStateChanged;
    }

    /// <summary>The level that claimed a result last.</summary>
    public BaseMiniGame? Level { get; private set; }

    /// <summary>What the level says of itself; null until it has ended.</summary>
    public bool? Claimed { get; private set; }

    /// <summary>What the game shows; null until the flow and its screens have followed the claim.</summary>
    public bool? HasWon { get; private set; }

    /// <summary>Why no result is shown yet, for a miss.</summary>
    public string Delay => Claimed is null
        ? "the level has not ended"
        : $"level {Level!.ID} ended {(Claimed == true ? "in a win" : "in a loss")}, but the game is in state "
            + $"{_flow.CurrentGameState} and {Missing}";

    private string Missing => Claimed == false ? "shows no lose screen"
        : Level is { miniGameType: MiniGameType.ChestRoom } ? "has not moved on" : "shows no finish screen";

    /// <summary>Looks at the screens once a tick.</summary>
    public void Observe()
    {
        if (Claimed is null || HasWon is not null)
            return;

        if (_flow.CurrentGameState == GameState.Finish && Shows(_screens.finishPanel))
            HasWon = true;
        else if (_flow.CurrentGameState == GameState.Lose && Shows(_screens.losePanel))
            HasWon = false;
    }

    private static bool Shows(UIPanel panel) => panel.IsShown && panel.Node.IsActiveInScene && panel.CanvasGroup.Alpha > 0;

    private void Level_OnPrepared(BaseMiniGame level) => (Level, Claimed, HasWon) = (null, null, null);

    private void Claim(BaseMiniGame level, bool isWin) => (Level, Claimed) = (level, isWin);

    // The chest room hands over to the next level at once, and the only sign of that is the flow's next state.
    private void Flow_OnGameStateChanged(GameState oldState, GameState newState, Action? fadeAction)
    {
        if (Level is { miniGameType: MiniGameType.ChestRoom } && Claimed == true && HasWon is null
            && oldState == GameState.Gameplay && newState is GameState.Gameplay or GameState.SpecialLevel)
            HasWon = true;
    }
}

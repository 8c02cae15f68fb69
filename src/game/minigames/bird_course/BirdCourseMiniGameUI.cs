using MiniGame.BirdCourse;

namespace UI.Panels.MiniGames;

/// <summary>Shows a tapping hand over the hanging bird until the first tap sends it off.</summary>
public sealed class BirdCourseMiniGameUI : BaseMiniGameUI
{
    public required TutorialTapWidget tutorial;

    private BirdCourseMiniGame? _miniGame;

    // The panel serves every round of the level, so the hand comes back for each one.
    protected override void OnPrepareMiniGame(BaseMiniGame miniGame)
    {
        _miniGame = (BirdCourseMiniGame)miniGame;
        _miniGame.OnMiniGameStarted += MiniGame_OnMiniGameStarted;
        tutorial.Node.Active = true;
    }

    protected override void OnStartMiniGame(BaseMiniGame miniGame) => tutorial.Node.Active = true;

    protected override void OnFinishGame(BaseMiniGame miniGame) { }

    // Heard after the gameplay screen's start call, so the hand ends hidden once the bird flies.
    private void MiniGame_OnMiniGameStarted(BaseMiniGame miniGame) => tutorial.Node.Active = false;
}

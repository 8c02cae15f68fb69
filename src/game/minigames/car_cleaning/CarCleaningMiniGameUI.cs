/*
 * Drives a progress bar from the mini game's progress event, subscribed when the game is prepared
 * and released when it finishes, and plays the instruction between start and finish.
 */
using Swervolane.Game.Phone;

namespace UI.Panels.MiniGames;

public sealed class CarCleaningMiniGameUI : BaseMiniGameUI
{
    public required GenericProgressBar progressBar;

    /// <summary>Slides in, holds, slides down out of the way, and then shows the figure-eight tutorial.</summary>
    public required InstructionSequence instruction;

    protected override void OnPrepareMiniGame(BaseMiniGame miniGame)
    {
        miniGame.OnProgressChanged += ShowProgress;
        // The event reports only later changes, so the empty bar is set here.
        progressBar.SetFill(0, instant: true);
    }

    protected override void OnStartMiniGame(BaseMiniGame miniGame) => instruction.Play();

    protected override void OnFinishGame(BaseMiniGame miniGame)
    {
        miniGame.OnProgressChanged -= ShowProgress;
        instruction.Stop();
    }

    private void ShowProgress(float progress) => progressBar.SetFill(progress);
}

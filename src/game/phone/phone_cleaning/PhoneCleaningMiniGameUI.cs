/*
 * Shows the cleaning game's progress and its instruction. The handlers are added when the game is
 * prepared and removed when it finishes, so that a further round does not add them twice. With
 * isInfoTextOnUI the panel plays the whole instruction, and otherwise it only switches on the
 * tutorial object.
 */
using _PhoneCleaningMiniGame.Scripts;
using Swervolane.Game.Phone;

namespace UI.Panels.MiniGames;

public sealed class PhoneCleaningMiniGameUI : BaseMiniGameUI
{
    public required GenericProgressBar progressBar;
    public required InstructionSequence instruction;

    protected override void OnPrepareMiniGame(BaseMiniGame miniGame)
    {
        miniGame.OnProgressChanged += ShowProgress;
        miniGame.OnMiniGamePreFinished += UncoverPhone;
        // Set at once, so that the bar does not run back visibly from an earlier round.
        progressBar.SetFill(0, instant: true);
        instruction.infoTransform.Active = ((PhoneCleaningMiniGame)miniGame).isInfoTextOnUI;
    }

    protected override void OnStartMiniGame(BaseMiniGame miniGame)
    {
        if (((PhoneCleaningMiniGame)miniGame).isInfoTextOnUI)
            instruction.Play();
        else
            instruction.tutorial?.Active = true;
    }

    protected override void OnFinishGame(BaseMiniGame miniGame)
    {
        miniGame.OnProgressChanged -= ShowProgress;
        miniGame.OnMiniGamePreFinished -= UncoverPhone;
        instruction.Stop();
    }

    /// <summary>
    /// Runs on the pre-finish event, ahead of the instruction being stopped in OnFinishGame.
    /// </summary>
    private void UncoverPhone(BaseMiniGame miniGame) => instruction.infoTransform.Active = false;

    private void ShowProgress(float progress) => progressBar.SetFill(progress);
}

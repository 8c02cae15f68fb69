/*
 * Plays the instruction when the mini-game starts and stops it at the finish, which also puts the
 * card, filter and hand back.
 */
using Swervolane.Game.Phone;

namespace UI.Panels.MiniGames;

public sealed class FaceIDMiniGameUI : BaseMiniGameUI
{
    public required InstructionSequence instruction;

    protected override void OnPrepareMiniGame(BaseMiniGame miniGame)
    {
    }

    protected override void OnStartMiniGame(BaseMiniGame miniGame) => instruction.Play();

    protected override void OnFinishGame(BaseMiniGame miniGame) => instruction.Stop();
}

using MiniGame.GeneralMiniGame.UI;
using MiniGame.UnlockThePhoneMiniGame;
using Swervolane.Game.Phone;

namespace UI.Panels.MiniGames;

/// <summary>States the task of the level's kind of lock, and only then lets the level start.</summary>
public sealed class UnlockPhoneMiniGameUI : GeneralMiniGameUI
{
    public required LevelUI numericUI;
    public required LevelUI patternUI;

    private LevelUI? _current;

    public sealed record LevelUI(SceneObject BaseUI, InstructionSequence Instruction);

    protected override void OnPrepareMiniGame(BaseMiniGame miniGame)
    {
        var game = (UnlockThePhone)miniGame;
        _current = game.LockType == UnlockType.Numeric ? numericUI : patternUI;
        _current.BaseUI.Active = true;
        _current.Instruction.Play(game.FinishInstructionSequence);
        game.OnMiniGamePreFinished += OnFinishGame;
    }

    protected override void OnFinishGame(BaseMiniGame miniGame)
    {
        miniGame.OnMiniGamePreFinished -= OnFinishGame;
        _current?.Instruction.Stop();
        _current?.BaseUI.Active = false;
    }
}

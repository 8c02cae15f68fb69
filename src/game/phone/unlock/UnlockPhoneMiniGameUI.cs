/*
 * Shows the panel that fits the lock and plays its instruction. When the instruction ends it calls
 * FinishInstructionSequence, and only from then on does the game accept the first touch.
 * OnFinishGame stops the instruction and hides the panel.
 */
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

    public sealed record LevelUI(SceneObject baseUI, InstructionSequence instruction);

    protected override void OnPrepareMiniGame(BaseMiniGame miniGame)
    {
        // This panel works only with an UnlockThePhone, and any other game fails at the cast.
        var game = (UnlockThePhone)miniGame;
        _current = game.LockType == UnlockType.Numeric ? numericUI : patternUI;
        ShowUI();
        StartInstructionSequence(game);
        game.OnMiniGamePreFinished += OnFinishGame;
    }

    protected override void OnFinishGame(BaseMiniGame miniGame)
    {
        // The handler takes itself off, so that preparing the same game again does not leave it
        // subscribed twice.
        miniGame.OnMiniGamePreFinished -= OnFinishGame;
        _current?.instruction.Stop();
        HideUI();
    }

    private void StartInstructionSequence(UnlockThePhone game) => _current?.instruction.Play(game.FinishInstructionSequence);

    private void ShowUI() => _current?.baseUI.Active = true;

    private void HideUI() => _current?.baseUI.Active = false;
}

using MiniGame.DeleteMailMiniGame;

namespace Swervolane.Game.Phone;

/// <summary>Swipe all the spam out of the inbox, and nothing else.</summary>
public sealed class DeleteMailMiniGame : StagedMiniGame
{
    private const float EndDelay = 0.2f;
    private const float HintOffset = 0.15f;
    private const float HintStepDuration = 0.75f;

    public required MailBox mailBox;

    private Tween? _tutorialSequence;

    /// <summary>The row that the hint is showing on, while it does.</summary>
    private MailItem? _targetMailItem;

    /// <summary>Where the hand should start, as a point of the viewport.</summary>
    public event Action<Vector2>? OnShowTutorial;

    public event Action? OnHideTutorial;

    /// <summary>A good mail was deleted, and the level is lost for it.</summary>
    public event Action? OnGoodMailLost;

    protected override void OnMiniGamePrepare()
    {
        mailBox.OnDeletedMail += MailBox_OnDeletedMail;
        mailBox.OnInfoSequenceCompleted += ShowTutorial;
        mailBox.Initialize(GameData);
        StartAfterEntrance();
    }

    protected override void OnMiniGameStart() => mailBox.StartEntranceSequence();

    protected override void OnTick()
    {
        if (IsActive && InputHandler.GetMouseButtonDown())
            HideTutorial();
    }

    private void ShowTutorial()
    {
        // A player who is already dragging needs no hint, and it would pull the row from under the finger.
        if (!IsActive || InputHandler.GetMouseButton())
            return;

        _targetMailItem = Array.Find(mailBox.MailItems, item => item.IsRequireDelete && !item.IsDeleted);
        if (_targetMailItem is null)
            return;

        OnShowTutorial?.Invoke(miniGameCamera.WorldToViewport(_targetMailItem.RectNode.WorldCenter).XY);
        _targetMailItem.IsMoving = false;
        _tutorialSequence = this.Sequence()
            .AppendInterval(HintStepDuration)
            .Append(_targetMailItem.topLayer.Node.MoveLocalTo(Axis3.X, HintOffset, HintStepDuration))
            .Looped();
    }

    private void HideTutorial()
    {
        if (_targetMailItem is null)
            return;

        OnHideTutorial?.Invoke();
        _tutorialSequence?.Kill();
        _targetMailItem.IsMoving = true;
        _targetMailItem = null;
    }

    private void MailBox_OnDeletedMail(bool isRequireDelete)
    {
        if (isRequireDelete && mailBox.IsAllSpamMailDeleted())
        {
            FinishWithExit(EndDelay);
        }
        else if (!isRequireDelete && GameData.deleteMailCanFail)
        {
            OnGoodMailLost?.Invoke();
            FailMiniGame(EndDelay);
        }

        mailBox.IsActive = IsActive;
    }
}

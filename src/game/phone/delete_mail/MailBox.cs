/*
 * Fills the inbox with good and spam mails in random order and carries one drag at a time.
 * Pressing a row grabs it and turns scrolling off; OnTick feeds it the finger's offset until
 * release, when LetGo turns scrolling on and has the row check itself. A deleted row's event
 * becomes a haptic pulse, OnDeletedMail and then the emoji feedback. Initialize must run first, as
 * it deals the rows and stores the game data that the feedback reads.
 */
using Swervolane.Game.Phone;

namespace MiniGame.DeleteMailMiniGame;

/// <summary>The inbox: deals the rows and passes the finger's drag on to the one it holds.</summary>
public sealed class MailBox : Component
{
    private const float TickDistance = 0.01f;
    private const float TickInterval = 0.05f;

    public required Template<MailItem> mailItemPrefab;
    public required ScrollArea scrollRect;
    public required Collider moveAreaCollider;

    /// <summary>The parent of the rows. Its layout closes the gap that a deleted one leaves.</summary>
    public required SceneObject mailBoxContainer;
    public required InstructionSequence instruction;
    public required EmojiFeedbackWidget emojiFeedbackWidget;
    public int totalMailCount;
    public int spamMailCount;

    private MailItem? _selectedMailItem;
    private Vector3 _positionDifference;
    private float _vibrationTimer;
    private GameData _gameData = null!;

    /// <summary>Whether the mail was spam.</summary>
    public event Action<bool>? OnDeletedMail;

    public event Action? OnInfoSequenceCompleted;

    public MailItem[] MailItems { get; private set; } = [];

    /// <summary>Rows can be grabbed.</summary>
    public bool IsActive { get; set; }

    public void Initialize(GameData gameData)
    {
        _gameData = gameData;
        // Asking for 8 spam mails among 5 rows gives 5.
        spamMailCount = Math.Min(spamMailCount, totalMailCount);
        // Marks the first places as spam and then shuffles, so the number of spam mails is exact
        // and only their places vary.
        bool[] isSpam = [.. Enumerable.Range(0, totalMailCount).Select(index => index < spamMailCount)];
        Rng.Shuffle(isSpam);

        MailItems = new MailItem[totalMailCount];
        for (var i = 0; i < totalMailCount; i++)
        {
            var item = MailItems[i] = mailBoxContainer.Spawn(mailItemPrefab);
            item.OnSelectedMailItem += MailItem_OnSelectedMailItem;
            item.OnDeletedMailItem += MailItem_OnDeletedMailItem;
            // The setIndex counts the earlier rows of the same kind: spam, good, spam get 0, 0 and
            // 1.
            item.Initialize(isSpam[i], setIndex: isSpam.AsSpan(0, i).Count(isSpam[i]), totalIndex: i);
        }
    }

    public void StartEntranceSequence()
    {
        IsActive = true;
        instruction.Play(() => OnInfoSequenceCompleted?.Invoke());
    }

    /// <summary>
    /// Good mails are passed over whether deleted or not, so an inbox without spam gives true.
    /// </summary>
    public bool IsAllSpamMailDeleted() => Array.TrueForAll(MailItems, item => item.IsDeleted || !item.IsRequireDelete);

    protected override void OnTick()
    {
        var offset = Vector3.Zero;
        // IsActive is not asked here: it only stops new grabs, and a row already held follows the
        // finger until release.
        if (_selectedMailItem is { } item && InputHandler.GetMouseButton())
            item.MoveTopLayer(offset = PhoneDrag.Offset(moveAreaCollider, item.topLayer.Node.Parent!));
        else
            LetGo();
        // Called with a zero offset when no row is held, so letting go after a drag can give one
        // more pulse, which resets the reference point.
        PlayDragTick(offset);
    }

    private void LetGo()
    {
        if (_selectedMailItem is not { } item)
            return;

        (_selectedMailItem, scrollRect.Enabled) = (null, true);
        // The selection and the scrolling are restored first, before the check can lead to a
        // deletion and its events.
        item.CheckTopLayer();
    }

    private void PlayDragTick(Vector3 offset)
    {
        _vibrationTimer += Time.Delta;
        // A pulse needs at least 0.05 seconds since the last one and more than 0.01 of movement
        // from where that one was given. The timer runs on while the finger rests, so the next
        // movement can pulse at once.
        if (_vibrationTimer < TickInterval || Vector3.Distance(offset, _positionDifference) <= TickDistance)
            return;

        Haptics.Play(HapticPattern.LightImpact);
        (_positionDifference, _vibrationTimer) = (offset, 0);
    }

    private void MailItem_OnSelectedMailItem(MailItem item)
    {
        // A second press cannot take the drag over while a row is held.
        if (!IsActive || _selectedMailItem is not null)
            return;

        (_selectedMailItem, scrollRect.Enabled) = (item, false);
        item.Grab();
    }

    private void MailItem_OnDeletedMailItem(bool isRequireDelete)
    {
        Haptics.Play(HapticPattern.LightImpact);
        OnDeletedMail?.Invoke(isRequireDelete);
        // When failing is on, a deleted good mail gets no emoji here, as the level ends and raises
        // OnGoodMailLost instead.
        if (isRequireDelete)
            emojiFeedbackWidget.PlayPositiveFeedback();
        else if (!_gameData.deleteMailCanFail)
            emojiFeedbackWidget.PlayNegativeFeedback();
    }
}

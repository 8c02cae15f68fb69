/*
 * Presents a chat as two speech bubbles that are used over and over, instead of a list of rows.
 * ChatTurns drives it through the presenter methods and goes on only when the callback it hands
 * over is called, so the waits here set the pace. An opponent's message goes from typing mark to
 * text to reading time; an answer raises the player's bubble and sets off a reaction of the
 * character.
 */
using MiniGame.ChatMiniGame;

namespace _FaceChatMiniGame.Scripts;

/// <summary>Plays a scenario face to face: one speech bubble for each side, and a character who reacts to every answer.</summary>
public sealed class FaceChatPhone : Component, IChatPresenter
{
    private const string TypingMark = "...";
    private const float BubbleSeconds = 0.2f;
    private const float PlayerRise = 0.2f;
    private const float GlanceSeconds = 1;
    private const float LettersPerSecond = 28;

    public required Template<OptionItem> optionItemPrefab;
    public required Image topBarProfilePicture;
    public required Label opponentNameText;
    public required RectNode optionsContainer;
    public required DialogContainer playerContainer;
    public required DialogContainer opponentContainer;
    public required Animator characterAnimator;

    private ChatTurns _turns = null!;
    private Vector3 _initialPlayerPos;

    public event Action? OnOptionSelected;

    /// <summary>The character's next words have appeared.</summary>
    public event Action? OnOpponentSpoke;

    public event Action<bool>? OnScenarioCompleted;

    /// <inheritdoc cref="ChatTurns.Answers"/>
    public AnswerPair? Answers => _turns.Answers;

    private Conversation Conversation => _turns.Conversation;

    public void Initialize(Scenario scenario)
    {
        // Every answer starts from this place, so it is read before anything moves the bubble.
        _initialPlayerPos = playerContainer.Node.LocalPosition;
        (topBarProfilePicture.Sprite, opponentNameText.Text) = (scenario.opponentProfilePicture, scenario.opponentName);
        (opponentContainer.Node.LocalScale, opponentContainer.Node.Active) = (Vector3.Zero, false);
        playerContainer.Node.Active = false;
        _turns = new(owner: this, presenter: this, scenario);
        _turns.Begin();
    }

    void IChatPresenter.ShowMessage(Dialog.OpponentItem item, float typingSeconds, Action onShown)
    {
        var message = Conversation.Scenario.AuthoredMessageOf(item);

        // The next message takes this one's place, so it waits until this one has been read.
        var readingSeconds = Conversation.HasMoreMessages ? GlanceSeconds + message.Text.Length / LettersPerSecond : 0;
        // Only the text is swapped for the mark; the message keeps its sprites for the real text
        // that follows.
        Show(opponentContainer, message with { Text = TypingMark });
        this.AfterScaled(typingSeconds, () =>
        {
            Show(opponentContainer, message);
            // The bubble is reused, so it shrinks to nothing first; otherwise only the first
            // message would be seen to grow.
            opponentContainer.Node.LocalScale = Vector3.Zero;
            opponentContainer.Node.ScaleTo(1, BubbleSeconds).Linear();
            // The wait covers the growth and the reading: 56 letters with another message to
            // follow make 0.2 + 1 + 56 / 28 = 3.2 seconds. The last message of a turn waits just
            // 0.2, as nothing replaces it yet.
            this.AfterScaled(BubbleSeconds + readingSeconds, onShown);
            OnOpponentSpoke?.Invoke();
        });
    }

    void IChatPresenter.ShowAnswer(Dialog.Option option, Action onShown)
    {
        // The rise ends at a fixed height, so without this reset a second answer would start where
        // the first one ended and not move.
        playerContainer.Node.LocalPosition = _initialPlayerPos;
        Show(playerContainer, Conversation.Scenario.AuthoredMessageOf(option));
        playerContainer.Node.MoveLocalTo(Axis3.Y, _initialPlayerPos.Y + PlayerRise, BubbleSeconds).Linear().OnComplete(onShown);
        OnOptionSelected?.Invoke();

        // AnswerPair passes the choice to the conversation before it calls back, so Outcome
        // already takes this answer into account. False, for example, picks one of Bad_1 to Bad_4,
        // and an answer that decides nothing yet gets an Idle trigger.
        var (mood, count) = Conversation.Outcome switch { true => ("Good", 3), false => ("Bad", 4), null => ("Idle", 3) };
        characterAnimator.SetTrigger($"{mood}_{Invariant.Text(Rng.Range(1, count + 1))}");
    }

    AnswerPair? IChatPresenter.OfferAnswers(Conversation conversation, Action<Dialog.Option> onChosen) =>
        AnswerPair.Offer(conversation, optionItemPrefab, optionsContainer, onChosen);

    void IChatPresenter.ShowOutcome(bool isSuccess) => OnScenarioCompleted?.Invoke(isSuccess);

    private static void Show(DialogContainer bubble, ChatMessage message)
    {
        // The fitter comes last so that it measures the new text in a bubble that is switched on.
        bubble.SetText(message.Text, message.Sprites);
        bubble.Node.Active = true;
        bubble.messageBoxFitter?.UpdateSize();
    }
}

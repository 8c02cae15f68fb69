/*
 * Gives a chat its visible parts: the header, the rows of messages and the pair of answers. Each
 * Post spawns a row that runs by itself and reports back twice, once when it appears and once when
 * its text is written. Both reports scroll the list, and the second also tells the caller that the
 * next step may follow.
 */
namespace MiniGame.ChatMiniGame;

/// <summary>A place to show a chat: the opponent in a header, a scrolling list of rows, and room for two answers.</summary>
public abstract class ChatScreen : Component
{
    private const float ScrollSeconds = 0.18f;

    public required Template<MessageItem> messageItemPrefab;
    public required Template<OptionItem> optionItemPrefab;
    public required Image topBarProfilePicture;
    public required Label opponentNameText;
    public required ScrollArea scrollRect;
    public required RectNode messagesContainer;
    public required RectNode optionsContainer;

    public void ShowOpponent(Scenario scenario) =>
        (topBarProfilePicture.Sprite, opponentNameText.Text) = (scenario.opponentProfilePicture, scenario.ShownName);

    public void Post(DialogSide side, Scenario scenario, ChatMessage message, float writingTime, bool isVoice, Action? onWritten)
    {
        var row = messagesContainer.Spawn(messageItemPrefab);
        // Both handlers are attached before Initialize, which starts the routine that raises the
        // events.
        row.OnMessageCreated += _ => ScrollToEnd();
        row.OnMessageWritten += _ =>
        {
            // The callback may add another row straight away; scrolling after it takes that row
            // into account.
            onWritten?.Invoke();
            ScrollToEnd();
        };
        row.Initialize(side, scenario, message.Text, writingTime, message.Sprites, side == DialogSide.Player, isVoice);
    }

    public AnswerPair? OfferAnswers(Conversation conversation, Action<Dialog.Option> onChosen)
    {
        var answers = AnswerPair.Offer(conversation, optionItemPrefab, optionsContainer, onChosen);

        // Whoever hears of the answers may point at them in this very tick.
        Layout.Settle(optionsContainer);
        return answers;
    }

    private void ScrollToEnd()
    {
        // The new row must be laid out before the scroll, as a normalized position depends on the
        // height of the content. Zero is the bottom end, and killing the earlier tween keeps two
        // quick rows from pulling against each other.
        Layout.Settle(messagesContainer);
        scrollRect.KillTweens();
        scrollRect.TweenValue(
            () => scrollRect.NormalizedPosition, value => scrollRect.NormalizedPosition = value, Vector2.Zero, ScrollSeconds);
    }
}

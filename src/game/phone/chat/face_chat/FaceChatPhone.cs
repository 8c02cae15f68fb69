using MiniGame.ChatMiniGame;

namespace _FaceChatMiniGame.Scripts;

/// <summary>Plays a scenario face to face: one speech bubble for each side, and a character who reacts to every answer.</summary>
public sealed class FaceChatPhone : Component
{
    private const string TypingMark = "...";
    private const float ShortestTyping = 0.7f;
    private const float LongestTyping = 1.3f;
    private const float LongestPause = 0.2f;
    private const float HesitationSeconds = 3;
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

    private Conversation _conversation = null!;
    private Tween? _hesitation;
    private Vector3 _initialPlayerPos;

    public event Action? OnOptionSelected;

    /// <summary>The character's next words have appeared.</summary>
    public event Action? OnOpponentSpoke;

    public event Action<bool>? OnScenarioCompleted;

    /// <summary>The latest choice, which may have been made already.</summary>
    public AnswerPair? Answers { get; private set; }

    private Scenario Scenario => _conversation.Scenario;

    public void Initialize(Scenario scenario)
    {
        _conversation = new Conversation(scenario);
        _hesitation = this.AfterScaled(HesitationSeconds, () => Answers?.Pulse());
        _initialPlayerPos = playerContainer.Node.LocalPosition;
        (topBarProfilePicture.Sprite, opponentNameText.Text) = (scenario.opponentProfilePicture, scenario.opponentName);
        (opponentContainer.Node.LocalScale, opponentContainer.Node.Active) = (Vector3.Zero, false);
        playerContainer.Node.Active = false;
        if (scenario.isFirstOpponent)
            CreateOpponentMessage();
        else
            CreateAnswers();
    }

    private static void Show(DialogContainer bubble, ChatMessage message)
    {
        bubble.SetText(message.Text, message.Sprites);
        bubble.Node.Active = true;
        bubble.messageBoxFitter?.UpdateSize();
    }

    private void CreateOpponentMessage()
    {
        if (!_conversation.TryTakeMessage(out var item))
            return;

        var message = Scenario.AuthoredMessageOf(item);
        Show(opponentContainer, message with { Text = TypingMark });
        this.AfterScaled(Rng.Range(ShortestTyping, LongestTyping), () =>
        {
            Show(opponentContainer, message);
            opponentContainer.Node.LocalScale = Vector3.Zero;
            opponentContainer.Node.ScaleTo(1, BubbleSeconds).Eased(Ease.Linear).OnComplete(() => CheckDialogStatus(message));
            OnOpponentSpoke?.Invoke();
        });
    }

    private void CheckDialogStatus(ChatMessage shown)
    {
        // The next message takes this one's place, so it waits until this one has been read.
        if (_conversation.HasMoreMessages)
            this.AfterScaled(GlanceSeconds + shown.Text.Length / LettersPerSecond, CreateOpponentMessage);
        else if (_conversation.Outcome is { } isSuccess)
            OnScenarioCompleted?.Invoke(isSuccess);
        else
            CreateAnswers();
    }

    private void CreateAnswers() => Answers = AnswerPair.Offer(_conversation, optionItemPrefab, optionsContainer, Answer);

    private void Answer(Dialog.Option option)
    {
        _hesitation?.Kill();
        playerContainer.Node.LocalPosition = _initialPlayerPos;
        Show(playerContainer, Scenario.AuthoredMessageOf(option));
        playerContainer.Node.MoveLocalTo(Axis3.Y, _initialPlayerPos.Y + PlayerRise, BubbleSeconds).Eased(Ease.Linear)
            .OnComplete(() => this.After(Rng.Range(0, LongestPause), CreateOpponentMessage));
        OnOptionSelected?.Invoke();

        var (mood, count) = _conversation.Outcome switch { true => ("Good", 3), false => ("Bad", 4), null => ("Idle", 3) };
        characterAnimator.SetTrigger($"{mood}_{Invariant.Text(Rng.Range(1, count + 1))}");
        Haptics.Play(HapticPattern.LightImpact);
    }
}

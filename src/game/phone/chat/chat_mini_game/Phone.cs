namespace MiniGame.ChatMiniGame;

/// <summary>The chat mini-game's phone. It runs its scenario by itself and waits only for the player's answers.</summary>
public sealed class Phone : ChatScreen
{
    private const float ShortestTyping = 0.7f;
    private const float LongestTyping = 1.3f;
    private const float LongestPause = 0.2f;
    private const float HesitationSeconds = 3;

    private Conversation _conversation = null!;
    private Tween? _hesitation;

    public event Action? OnOptionSelected;

    public event Action<bool>? OnScenarioCompleted;

    /// <summary>The latest choice, which may have been made already.</summary>
    public AnswerPair? Answers { get; private set; }

    private Scenario Scenario => _conversation.Scenario;

    public void Initialize(Scenario scenario)
    {
        _conversation = new Conversation(scenario);
        _hesitation = this.AfterScaled(HesitationSeconds, () => Answers?.Pulse());
        ShowOpponent(scenario);
        if (scenario.isFirstOpponent)
            PostOpponentMessage();
        else
            Answers = OfferAnswers(_conversation, Answer);
    }

    private void PostOpponentMessage()
    {
        if (!_conversation.TryTakeMessage(out var item))
            return;

        var typing = Rng.Range(ShortestTyping, LongestTyping);
        Post(DialogSide.Opponent, Scenario, Scenario.MessageOf(item), typing, isVoice: false, CheckDialogStatus);
    }

    private void CheckDialogStatus()
    {
        if (_conversation.HasMoreMessages)
            PostOpponentMessage();
        else if (_conversation.Outcome is { } isSuccess)
            OnScenarioCompleted?.Invoke(isSuccess);
        else
            Answers = OfferAnswers(_conversation, Answer);
    }

    private void Answer(Dialog.Option option)
    {
        _hesitation?.Kill();
        Post(DialogSide.Player, Scenario, Scenario.MessageOf(option), writingTime: 0, isVoice: false,
            () => this.After(Rng.Range(0, LongestPause), PostOpponentMessage));
        OnOptionSelected?.Invoke();
        Haptics.Play(HapticPattern.LightImpact);
    }
}

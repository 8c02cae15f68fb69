namespace MiniGame.ChatMiniGame;

/// <summary>Shows the turns of a chat that runs by itself.</summary>
public interface IChatPresenter
{
    /// <summary>Calls back when whatever comes next may follow.</summary>
    void ShowMessage(Dialog.OpponentItem item, float typingSeconds, Action onShown);

    void ShowAnswer(Dialog.Option option, Action onShown);

    AnswerPair? OfferAnswers(Conversation conversation, Action<Dialog.Option> onChosen);

    void ShowOutcome(bool isSuccess);
}

/// <summary>Takes a chat that is a level of its own from turn to turn. It waits only for the player's answers.</summary>
public sealed class ChatTurns(Component owner, IChatPresenter presenter, Scenario scenario)
{
    private const float ShortestTyping = 0.7f;
    private const float LongestTyping = 1.3f;
    private const float LongestPause = 0.2f;
    private const float HesitationSeconds = 3;

    private Tween? _hesitation;

    public Conversation Conversation { get; } = new(scenario);

    /// <summary>The latest choice, which may have been made already.</summary>
    public AnswerPair? Answers { get; private set; }

    public void Begin()
    {
        _hesitation = owner.AfterScaled(HesitationSeconds, () => Answers?.Pulse());
        if (scenario.isFirstOpponent)
            CreateOpponentMessage();
        else
            CreateAnswers();
    }

    private void CreateOpponentMessage()
    {
        if (Conversation.TryTakeMessage(out var item))
            presenter.ShowMessage(item, Rng.Range(ShortestTyping, LongestTyping), CheckDialogStatus);
        else
            LetPlayerPass();
    }

    private void CheckDialogStatus()
    {
        if (Conversation.HasMoreMessages)
            CreateOpponentMessage();
        else if (Conversation.Outcome is { } isSuccess)
            presenter.ShowOutcome(isSuccess);
        else
            CreateAnswers();
    }

    private void CreateAnswers()
    {
        Answers = presenter.OfferAnswers(Conversation, Answer);
        if (Answers is null)
            LetPlayerPass();
    }

    private void Answer(Dialog.Option option)
    {
        _hesitation?.Kill();
        presenter.ShowAnswer(option, () => owner.After(Rng.Range(0, LongestPause), CreateOpponentMessage));
        Haptics.Play(HapticPattern.LightImpact);
    }

    // A gap in the scenario is not the player's fault, and a retry would meet it again. The wait lets the level start first.
    private void LetPlayerPass() => owner.AfterScaled(LongestTyping, () => presenter.ShowOutcome(isSuccess: true));
}

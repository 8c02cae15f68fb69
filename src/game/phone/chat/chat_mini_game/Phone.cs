/*
 * Shows the turns of a ChatTurns as rows of a ChatScreen. ChatTurns decides what comes next and
 * calls the presenter methods; each passes its callback on to the row, which calls it once written
 * and so moves the chat along.
 */
namespace MiniGame.ChatMiniGame;

/// <summary>The chat mini-game's phone. It runs its scenario by itself and waits only for the player's answers.</summary>
public sealed class Phone : ChatScreen, IChatPresenter
{
    private ChatTurns _turns = null!;

    public event Action? OnOptionSelected;

    public event Action<bool>? OnScenarioCompleted;

    /// <inheritdoc cref="ChatTurns.Answers"/>
    public AnswerPair? Answers => _turns.Answers;

    private Scenario Scenario => _turns.Conversation.Scenario;

    public void Initialize(Scenario scenario)
    {
        ShowOpponent(scenario);
        _turns = new(owner: this, presenter: this, scenario);
        // Begin may call ShowMessage at once, which reads the scenario through _turns, so the
        // field has to be set first.
        _turns.Begin();
    }

    void IChatPresenter.ShowMessage(Dialog.OpponentItem item, float typingSeconds, Action onShown) =>
        Post(DialogSide.Opponent, Scenario, Scenario.MessageOf(item), typingSeconds, isVoice: false, onShown);

    void IChatPresenter.ShowAnswer(Dialog.Option option, Action onShown)
    {
        Post(DialogSide.Player, Scenario, Scenario.MessageOf(option), writingTime: 0, isVoice: false, onShown);
        // Raised as soon as the answer is posted, without waiting for its row to be written.
        OnOptionSelected?.Invoke();
    }

    void IChatPresenter.ShowOutcome(bool isSuccess) => OnScenarioCompleted?.Invoke(isSuccess);
}

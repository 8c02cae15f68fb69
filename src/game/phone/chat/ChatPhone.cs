/*
 * Carries one chat from message to answer to ending, at the pace of its host. After Initialize,
 * the host calls GetNextMessage for each opponent turn; a turn posts its messages one after
 * another, each started by the one before it being written, and closes with either two answers or
 * the ending. After an answer the phone waits for the host again, which can take OnOptionSelected
 * as its cue. IsWaitingAnswer and _isOpponentWriting keep a call that comes too early from
 * starting a second turn.
 */
using MiniGame.ChatMiniGame;

namespace MiniGame.Commons;

/// <summary>
/// Runs one chat beside another mini-game. The host says when the next message may come; the phone shows it, takes the
/// player's answer and reports how the chat ends.
/// </summary>
public sealed partial class ChatPhone : Component
{
    private const float WritingSeconds = 0.3f;

    public required PhoneScreenCanvas phoneCanvas;
    public required PhoneScreenCanvas transparentCanvas;
    public required PhoneScreenCanvas voiceChatCanvas;
    public required Canvas notificationCanvas;
    public required Button notificationButton;
    public required Image sadImage;
    public required Image happyImage;

    /// <summary>One of them is drawn per level.</summary>
    public required Scenario[] scenarios;

    private GameData _gameData = null!;
    private Conversation _conversation = null!;
    private PhoneScreenCanvas _selectedCanvas = null!;
    private CanvasType _mode;
    private bool _isFirstMessage = true;
    private bool _isOpponentWriting;

    public event Action? OnOptionsCreated;

    public event Action? OnOptionSelected;

    /// <summary>Comes at most once, and only where the chat may decide a drive.</summary>
    public event Action<bool>? OnScenarioCompleted;

    /// <summary>As <see cref="OnScenarioCompleted"/>, whatever the switches say.</summary>
    public event Action<bool>? OnChatEnded;

    public bool IsActive { get; private set; }

    public bool IsScenarioCompleted { get; private set; }

    public Scenario Scenario => _conversation.Scenario;

    /// <summary>The latest choice, which may have been made already.</summary>
    public AnswerPair? Answers { get; private set; }

    public OptionItem? OptionItem1 => Answers?.First;

    public OptionItem? OptionItem2 => Answers?.Second;

    public bool IsWaitingAnswer => Answers is { IsOpen: true };

    /// <summary>False before and after the chat, and where it is switched off or has stopped at a gap in its scenario.</summary>
    public bool IsChatting => IsActive && !IsScenarioCompleted && !_conversation.IsBroken;

    public void Initialize(GameData gameData, TransitionSide transitionSide)
    {
        if (gameData.isActiveChatPhone && scenarios.Length == 0)
            Log.Error($"{this} has no scenario.");
        // Returning here leaves IsActive false, so IsChatting is false without touching the
        // conversation, which is still null. A host may therefore go on calling GetNextMessage.
        if (!gameData.isActiveChatPhone || scenarios.Length == 0)
        {
            Node.Active = false;
            return;
        }

        _gameData = gameData;
        _mode = Enum.IsDefined(gameData.chatPhoneType) ? gameData.chatPhoneType : CanvasType.VoiceChat;
        _conversation = new Conversation(Rng.Pick(scenarios));
        // The order matters: SelectCanvas sets the canvas that the next line writes to, and
        // Scenario reads the conversation created just above.
        SelectCanvas();
        _selectedCanvas.ShowOpponent(Scenario);
        MoveOutOfView(transitionSide);
        ResultFace.Hide(sadImage, happyImage);
        IsActive = true;
    }

    public void GetNextMessage()
    {
        if (!IsChatting)
            return;

        // Only the first call can let the player open. It offers answers straight away, even in
        // the notification mode, and the call after it brings the opponent's reply.
        var playerOpens = _isFirstMessage && !Scenario.isFirstOpponent;
        _isFirstMessage = false;
        if (playerOpens)
            OfferAnswers();
        else if (_mode == CanvasType.PhoneWithNotification)
            SlideNotification(isIn: true);
        else
            PostOpponentMessage();
    }

    protected override void OnCreate() => notificationButton.OnClick += OpenNotification;

    private void OpenNotification()
    {
        // The button is wired up on creation, so a tap may come before Initialize or after the
        // ending; IsChatting turns both away.
        if (IsPhoneOnScreen || !IsChatting)
            return;

        BringPhoneIn();
        PostOpponentMessage();
        SlideNotification(isIn: false);
        Haptics.Play(HapticPattern.LightImpact);
    }

    private void PostOpponentMessage()
    {
        if (IsWaitingAnswer || _isOpponentWriting)
            return;

        // With no message to take, the scenario has a gap: the phone leaves at once and no ending
        // is reported.
        if (!_conversation.TryTakeMessage(out var item))
        {
            PutPhoneAway(delay: 0);
            return;
        }

        _isOpponentWriting = true;
        BringPhoneIn();
        Post(DialogSide.Opponent, Scenario.MessageOf(item), WritingSeconds, CheckDialogStatus);
    }

    private void Post(DialogSide side, ChatMessage message, float writingTime, Action? onWritten = null)
    {
        if (_mode == CanvasType.Transparent)
            Haptics.Play(HapticPattern.LightImpact);
        _selectedCanvas.Post(side, Scenario, message, writingTime, isVoice: _mode == CanvasType.VoiceChat, onWritten);
    }

    /// <summary>
    /// Runs when an opponent's message has been written. Further messages go before the outcome, so
    /// an ending waits for its last line: with two messages and then a win, the first call posts
    /// the second message and the second call finishes with true. The pattern on Outcome matches
    /// true and false alike; only null leads to answers.
    /// </summary>
    private void CheckDialogStatus()
    {
        // This must be cleared before the next message is posted, or the guard in
        // PostOpponentMessage would stop the chain after one message.
        _isOpponentWriting = false;
        if (_conversation.HasMoreMessages)
            PostOpponentMessage();
        else if (_conversation.Outcome is { } isSuccess)
            Finish(isSuccess);
        else
            OfferAnswers();
    }

    private void OfferAnswers()
    {
        // Answers is stored before OnOptionsCreated is raised, so that a listener can already
        // reach both option items.
        Answers = _selectedCanvas.OfferAnswers(_conversation, Answer);
        if (Answers is null)
        {
            PutPhoneAway(delay: 0);
            return;
        }

        BringPhoneIn();
        OnOptionsCreated?.Invoke();
    }

    private void Answer(Dialog.Option option)
    {
        // The answer stays in view for a second before the phone leaves. Nothing here asks for the
        // next message.
        PutPhoneAway(LingerAfterAnswer);
        Post(DialogSide.Player, Scenario.MessageOf(option), _mode == CanvasType.VoiceChat ? WritingSeconds : 0);
        OnOptionSelected?.Invoke();
        Haptics.Play(HapticPattern.LightImpact);
    }

    private void Finish(bool isSuccess)
    {
        // Set before the events, so that whoever hears them already finds IsChatting false.
        // OnChatEnded comes first and is raised in every case; OnScenarioCompleted depends on the
        // switch.
        IsScenarioCompleted = true;
        ShowEnding(isSuccess);
        OnChatEnded?.Invoke(isSuccess);
        if (_gameData.canFinishDriveWithChat)
            OnScenarioCompleted?.Invoke(isSuccess);
    }
}

namespace MiniGame.GeneralMiniGame.UI;

/// <summary>
/// The phone beside the driver. It slides in with each message of a dialog tree and out after each answer, until a message
/// ends the level.
/// </summary>
public sealed partial class InGameUIController : Component
{
    private const float SlideSeconds = 0.5f;
    private const float TypingDelay = 0.2f;
    private const float LeavingDelay = 0.75f;
    private const float ShortestPause = 1.5f;
    private const float LongestPause = 2;
    private const float EndingSeconds = 3;
    private const float OnScreenViewportX = 1;
    private const float OutOfScreenViewportX = 5;

    public required List<Scenario> scenarios;

    /// <summary>On screen, its origin lies on the right edge of the view.</summary>
    public required SceneObject phoneTransform;

    private bool _isActive = true;
    private bool _isAutoPhone = true;
    private bool _isNewSettings;
    private float _getMessageTimeOffset;
    private Vector3 _cameraOnScreenPos;
    private Vector3 _cameraOutOfScreenPos;
    private Camera _camera = null!;

    public event Action<bool>? OnFinishGameplayRequested;

    /// <summary>With the new settings: the phone has left the screen and waits to be told of the next message.</summary>
    public event Action? OnPhoneIsReadyAfterAnswer;

    public event Action? OnShowSliderTutorial;

    /// <summary>Gives the viewport point of the left answer.</summary>
    public event Action<Vector2>? OnShowTapTutorial;

    /// <summary>The last message can be read, and the level is about to be won or lost.</summary>
    public event Action<bool>? OnEndingShown;

    /// <summary>An answer has led to a message that ends the level.</summary>
    public static bool IsFinalMessageLeft => PerRun<Conversation>.Value.IsFinalMessageLeft;

    public static bool AfterFinalMessageIsShown => PerRun<Conversation>.Value.IsFinalMessageShown;

    public Scenario.Dialog? CurrentDialog { get; private set; }

    public int CurrentKey { get; private set; }

    public void Initialize(DialogType dialogType, bool autoPhone) =>
        Initialize(dialogType, autoPhone, GameData.SwervolaneModeType.Base, isNewSettings: false, getMessageTimeOffset: 0);

    /// <remarks>The chat is the same in every hit mode.</remarks>
    public void Initialize(
        DialogType dialogType, bool autoPhone, GameData.SwervolaneModeType modetype, bool isNewSettings,
        float getMessageTimeOffset)
    {
        typingPanel.SetActiveState(false);
        (_isAutoPhone, _isNewSettings, _getMessageTimeOffset) = (autoPhone, isNewSettings, getMessageTimeOffset);
        PerRun<Conversation>.Value.IsFinalMessageLeft = PerRun<Conversation>.Value.IsFinalMessageShown = false;
        SetDialog(dialogType);
    }

    public void StartMessaging()
    {
        if (_isAutoPhone)
            GetMessage();
        else
            GetMessage_Creative();
    }

    public void GetMessage()
    {
        if (_isActive && TryPostMessage(hasCaption: true))
            BringPhoneToScreen(CurrentDialog!.OutcomeOf(CurrentKey));
    }

    public void OnOptionSelected(ButtonType buttonType)
    {
        if (!TryAnswer(buttonType))
            return;

        PerRun<Conversation>.Value.IsFinalMessageLeft |= CurrentDialog!.OutcomeOf(CurrentKey) is not null;
        var pause = Rng.Range(ShortestPause, LongestPause) + _getMessageTimeOffset;
        this.After(LeavingDelay, () => SendPhoneOutOfScreen(pause));
        OnShowSliderTutorial?.Invoke();
    }

    /// <summary>Puts the phone away for good: nothing that was pending comes any more.</summary>
    public void Finish()
    {
        _isActive = false;
        this.KillTweens();
        phoneTransform.KillTweens();
        HideOptionButtons();
        phoneTransform.Active = false;
    }

    protected override void OnCreate()
    {
        leftOptionButton.OnOptionSelected += OnOptionSelected;
        rightOptionButton.OnOptionSelected += OnOptionSelected;

        // The camera of the touches is still that of the level before.
        _camera = Node.GetInParents<BaseMiniGame>()!.miniGameCamera;
        _cameraOnScreenPos = LocalPositionAt(OnScreenViewportX);
        phoneTransform.LocalPosition = _cameraOutOfScreenPos = LocalPositionAt(OutOfScreenViewportX);
    }

    private Vector3 LocalPositionAt(float viewportX)
    {
        var point = _camera.ViewportToWorld(_camera.WorldToViewport(phoneTransform.Position) with { X = viewportX });
        return phoneTransform.LocalPosition + phoneTransform.ToLocalPoint(point);
    }

    private void BringPhoneToScreen(bool? outcome) => Slide(_cameraOnScreenPos).OnComplete(() =>
    {
        OnShowTapTutorial?.Invoke(_camera.WorldToViewport(leftOptionButton.Node.Position).XY);
        if (outcome is not { } isSuccess)
        {
            ShowOptionButtons();
            return;
        }

        PerRun<Conversation>.Value.IsFinalMessageShown = true;
        OnEndingShown?.Invoke(isSuccess);
        EndAfter(EndingSeconds, isSuccess);
    });

    private void SendPhoneOutOfScreen(float getMessageDelay) => Slide(_cameraOutOfScreenPos).OnComplete(() =>
    {
        if (_isNewSettings)
            OnPhoneIsReadyAfterAnswer?.Invoke();
        else
            this.After(getMessageDelay, GetMessage);
    });

    private Tween Slide(Vector3 to) => phoneTransform.MoveLocalTo(to, SlideSeconds).Linear();

    private void EndAfter(float seconds, bool isSuccess) =>
        this.After(seconds, () => OnFinishGameplayRequested?.Invoke(isSuccess));

    public sealed class DictionaryIntNode : SerializedDictionary<int, Node>;

    private sealed class Conversation
    {
        public bool IsFinalMessageLeft;
        public bool IsFinalMessageShown;
    }
}

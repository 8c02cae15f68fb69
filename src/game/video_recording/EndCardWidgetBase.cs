namespace Vendrel.Creative.VideoRecording;

/// <summary>The root of an end card's template. It is hidden from its creation until it plays, and lets every touch through.</summary>
public abstract class EndCardWidgetBase : Component
{
    private CanvasGroup? _canvasGroup;

    public bool IsPlaying { get; private set; }

    public VideoRecordingSettings Settings { get; private set; } = null!;

    public Sprite? GameIcon { get; private set; }

    protected CanvasGroup CanvasGroup => _canvasGroup ??= Node.Get<CanvasGroup>() ?? Node.Attach(new CanvasGroup());

    public void Initialize(VideoRecordingSettings settings, Sprite? gameIcon)
    {
        (Settings, GameIcon) = (settings, gameIcon);
        OnInitialize();
    }

    public void Play()
    {
        IsPlaying = true;
        OnPlay();
    }

    protected abstract void OnPlay();

    protected abstract void OnInitialize();

    // Hidden is not enough: an invisible group still catches touches, and the card must never stop play.
    protected override void OnCreate() => (CanvasGroup.Alpha, CanvasGroup.BlocksRaycasts) = (0, false);
}

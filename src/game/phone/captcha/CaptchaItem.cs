/*
 * Keeps one cell's selection and its look in step, and later plays the verdict on it. Clicks,
 * outside calls and Initialize all go through SetSelected, which sets the flag, frame and size and
 * then raises the click event. Verification writes wasCorrectChoice before it calls GiveFeedback,
 * which only displays it.
 */
namespace Swervolane.Game.Phone;

/// <summary>One picture of the grid, in a frame that shows whether it is selected and, later, whether that was right.</summary>
public sealed class CaptchaItem : Component
{
    private const float SelectedScale = 0.9f;
    private const float SelectDuration = 0.05f;
    private const float FeedbackScale = 1.15f;
    private const float FeedbackDuration = 0.15f;

    public required Image outlineImage;
    public required Image actualImage;
    public required Image selectedImage;
    public Color rightColor = new(0, 1, 0);
    public Color wrongColor = new(1, 0, 0);
    public bool isChoosen;
    public bool wasCorrectChoice;

    private Color _selectedColor;
    private Color _defaultColor;
    private Tween? _shake;

    /// <summary>Whether the cell is selected now.</summary>
    public event Action<bool>? OnCaptchaItemClicked;

    /// <summary>The frame takes the colour of the verdict; the argument tells whether the choice was right.</summary>
    public event Action<bool>? OnFeedbackShown;

    public CaptchaImage CaptchaImage { get; private set; } = null!;

    public void Initialize(CaptchaImage image, Color selectedColor, Color defaultColor)
    {
        (CaptchaImage, _selectedColor, _defaultColor) = (image, selectedColor, defaultColor);
        actualImage.Sprite = image.sprite;
        // Raises OnCaptchaItemClicked with false, so a handler attached before Initialize hears it
        // too.
        OnDeselected();
    }

    public void OnClicked() => SetSelected(!isChoosen);

    public void OnSelected() => SetSelected(true);

    public void OnDeselected() => SetSelected(false);

    public void Shake()
    {
        // One shake at a time: a second punch would start from a frame that is already turned.
        if (_shake is not { IsAlive: true })
            _shake = outlineImage.Node.PunchRotation(new(0, 0, 10), 0.2f, vibrato: 40, elasticity: 2);
    }

    public void GiveFeedback()
    {
        // Taken before the growth so that the cell returns to its own size: a selected one goes
        // from 0.9 to 1.035 and back to 0.9.
        var scale = Node.LocalScale;
        this.Sequence()
            .Append(Node.ScaleTo(scale * FeedbackScale, FeedbackDuration).Linear())
            .AppendCall(() =>
            {
                // Read only when the growth ends, 0.15 s after the call, so the verdict must stay
                // unchanged until then.
                outlineImage.Color = wasCorrectChoice ? rightColor : wrongColor;
                OnFeedbackShown?.Invoke(wasCorrectChoice);
            })
            .Append(Node.ScaleTo(scale, FeedbackDuration));
    }

    public void KillTween() => _shake?.Kill();

    private void SetSelected(bool isSelected)
    {
        isChoosen = selectedImage.Node.Active = isSelected;
        outlineImage.Color = isSelected ? _selectedColor : _defaultColor;
        // Stops a size change still under way, so that quick clicks do not leave two tweens
        // pulling at the scale.
        Node.KillTweens();
        Node.ScaleTo(isSelected ? SelectedScale : 1, SelectDuration).Linear();
        // Raised on every call, even when the cell was already in that state.
        OnCaptchaItemClicked?.Invoke(isSelected);
    }
}

/*
 * Types out a label's text over time. OnCreate takes the text from the label and blanks it,
 * StartAnimation notes the start time, and OnTick works out the number of letters from the time
 * passed, so a slow frame skips ahead instead of lagging.
 */
namespace Vendrel.UI.Widgets;

/// <summary>Types the text of the label on its object letter by letter.</summary>
public sealed class AnimatedTextWidget : RectComponent
{
    public float timePerCharacter = 0.1f;
    public float startDelay;
    public float endDelay;
    public bool loop = true;
    public bool startOnEnable = true;

    private Label _label = null!;
    private string _fullText = "";
    private float? _animationStartTime;

    public event Action? OnAnimationFinished;

    public void StartAnimation() => (_animationStartTime, _label.Text) = (Time.Now, "");

    protected override void OnCreate()
    {
        _label = Node.Require<Label>();
        (_fullText, _label.Text) = (_label.Text, "");
    }

    protected override void OnEnable()
    {
        if (startOnEnable)
            StartAnimation();
    }

    protected override void OnTick()
    {
        // A null start time makes the whole difference null, which is how an idle widget stops
        // here.
        if (Time.Now - _animationStartTime - startDelay is not { } typingFor)
            return;

        // Typing time is negative during startDelay, and the clamp turns that into no letters.
        var letters = Math.Clamp((int)(typingFor / timePerCharacter), 0, _fullText.Length);
        if (letters != _label.Text.Length)
            _label.Text = _fullText[..letters];
        // Five letters at 0.1 seconds are all out at 0.5, and the run ends after 0.6 plus
        // endDelay.
        if (typingFor <= endDelay + timePerCharacter * (_fullText.Length + 1))
            return;

        _animationStartTime = null;
        if (loop)
            StartAnimation();
        OnAnimationFinished?.Invoke();
    }
}

/*
 * Turns the outcome of a slap into a coloured word, which HandController requests through
 * UpdateSprite. Initialize has to run first, since it loads the localized words and records the
 * resting height from which each rise starts.
 */
namespace _DominoPhone.Scripts;

/// <summary>The word over the hand after a slap, which floats up and fades.</summary>
public sealed class HandSpriteController : Component
{
    /// <summary>Where the word floats up to, in the units of its world canvas.</summary>
    private const float RiseY = 2.5f;

    private const float RiseSeconds = 2;
    private const float FadeSeconds = 1.5f;

    public required Label feedbackTxt;
    public Color perfectColor = new(0.24f, 0.78f, 0.42f);
    public Color goodColor = new(0.24f, 0.55f, 0.99f);
    public Color failColor = new(1, 0.36f, 0.36f);

    private string _perfectString = "Perfect";
    private string _goodString = "Good";
    private string _badString = "Too Early";
    private Tween? _feedbackTextSeq;
    private float _defaultY;

    public void Initialize()
    {
        _badString = LocalizationManager.GetText("Domino2", "Too Early");
        _goodString = LocalizationManager.GetText("Domino3", "Good");
        _perfectString = LocalizationManager.GetText("Domino4", "Perfect");
        feedbackTxt.Node.Active = false;
        // Read while the label is still at rest; read after a rise, it would start later words
        // where the last one ended.
        _defaultY = feedbackTxt.RectNode.AnchoredPosition.Y;
    }

    public void UpdateSprite(HandState state)
    {
        var text = feedbackTxt.RectNode;
        text.AnchoredPosition = new(0, _defaultY);
        (feedbackTxt.Text, feedbackTxt.Color) = state switch
        {
            HandState.Perfect => (_perfectString, perfectColor),
            HandState.Good => (_goodString, goodColor),
            _ => (_badString, failColor),
        };
        feedbackTxt.Alpha = 1;
        text.Active = true;
        // One slap can come here twice: on an obstacle with an unhit phone in reach, Good is
        // replaced by Fail at once. The earlier tween must stop, or it would go on moving and
        // fading the new word.
        _feedbackTextSeq?.Kill();
        _feedbackTextSeq = feedbackTxt.Sequence()
            .Append(text.MoveAnchoredTo(Axis3.Y, RiseY, RiseSeconds).Linear())
            .Join(feedbackTxt.FadeTo(0, FadeSeconds).Linear());
    }
}

/*
 * Animates one answer through a question: new text, then a verdict or dimming, then a reset.
 * OnCreate keeps the starting scales of the button and its label, and the motions are multiples of
 * these, so repeated tweens do not drift. For each question ResetAnswerColor must run before
 * Answer, because it kills the button's tweens and would cut short the dip that Answer starts.
 */
using Swervolane.Game.Phone;

namespace _GuessTheEmojiMiniGame.Scripts;

/// <summary>The look of one of the two answers.</summary>
public sealed class AnswerButton : Component
{
    private const float TextGrowDuration = 0.4f;
    private const float JudgeDuration = 0.2f;

    public required Label answerText;
    public required Image buttonImage;
    public required Sprite correctColor;
    public required Sprite inCorrectColor;
    public required Sprite defaultColor;

    private Vector3 _defaultScale;
    private Vector3 _defaultSize;

    /// <param name="durationActive">False changes the text without any motion.</param>
    public void Answer(string text, bool durationActive)
    {
        if (!durationActive)
        {
            answerText.Text = text;
            return;
        }

        // The label shrinks for 0.3 s, changes its text and grows back in 0.4 s, while the button
        // dips to 0.85 and returns within 0.6 s.
        answerText.Node.ShrinkAndSwap(_defaultSize, TextGrowDuration, () => answerText.Text = text);
        Node.Sequence()
            .Append(Node.ScaleTo(_defaultScale * 0.85f, Swaps.ShrinkDuration).Eased(Ease.InOutBack))
            .Append(Node.ScaleTo(_defaultScale, Swaps.ShrinkDuration));
    }

    public void IsAnswerCorrect(bool isCorrect)
    {
        buttonImage.Sprite = isCorrect ? correctColor : inCorrectColor;
        Node.KillTweens();
        Node.Sequence()
            .Append(Node.ScaleTo(_defaultScale * 1.1f, JudgeDuration).Linear())
            .Join(Node.Rattle(JudgeDuration))
            .Append(Node.ScaleTo(_defaultScale, JudgeDuration));
    }

    public void DisableAnswer()
    {
        // The sprite is left alone, so the answer that was not picked is dimmed without a verdict.
        buttonImage.Color = Color.White.WithAlpha(0.75f);
        Node.ScaleTo(_defaultScale * 0.95f, JudgeDuration);
    }

    public void ResetAnswerColor()
    {
        // Killed first, or a running tween would overwrite the scale set below.
        Node.KillTweens();
        (buttonImage.Color, buttonImage.Sprite, Node.LocalScale) = (Color.White, defaultColor, _defaultScale);
    }

    protected override void OnCreate() => (_defaultScale, _defaultSize) = (Node.LocalScale, answerText.Node.LocalScale);
}

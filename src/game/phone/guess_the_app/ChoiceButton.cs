/*
 * Shows one app name on a button and animates it through a question. SetColors has to come first,
 * as it supplies the sprites; SetButton then deals a name. After a click, ScaleTween marks the
 * clicked button and DisableButton shrinks the other, until EnableButton readies both for the next
 * question.
 */
namespace Swervolane.Game.Phone;

/// <summary>One of the two names on offer.</summary>
public sealed class ChoiceButton : Component
{
    private const float Beat = 0.1f;

    public required Label appNameTxt;

    /// <summary>Its image is the one that changes with the verdict.</summary>
    public required Button button;

    private Sprite? _correctAnswerSprite;
    private Sprite? _wrongAnswerSprite;
    private Sprite? _defaultSprite;

    public AppType AppType { get; private set; }

    /// <summary>
    /// The default is read off the image as it is now, so a call after a verdict would keep the
    /// verdict's sprite as the default.
    /// </summary>
    public void SetColors(Sprite correct, Sprite wrong) =>
        (_correctAnswerSprite, _wrongAnswerSprite, _defaultSprite) = (correct, wrong, button.Image?.Sprite);

    public void SetButton(App app) => (AppType, appNameTxt.Text) = (app.appType, app.appType.ToString());

    public void ScaleTween(bool isCorrect)
    {
        button.Image?.Sprite = isCorrect ? _correctAnswerSprite : _wrongAnswerSprite;
        Bounce(1.2f, 1.1f, settleDuration: 2 * Beat);
        // Has to follow Bounce, which kills the node's tweens and would end a rattle begun
        // earlier.
        Node.Rattle(2 * Beat);
    }

    public void EnableButton()
    {
        button.Interactable = true;
        button.Image?.Sprite = _defaultSprite;
        Bounce(0.5f, 1, settleDuration: Beat);
    }

    public void DisableButton()
    {
        button.Interactable = false;
        Node.KillTweens();
        Node.ScaleTo(0.9f, Beat);
    }

    private void Bounce(float peak, float rest, float settleDuration)
    {
        Node.KillTweens();
        Node.Sequence().Append(Node.ScaleTo(peak, Beat).Linear()).Append(Node.ScaleTo(rest, settleDuration).Linear());
    }
}

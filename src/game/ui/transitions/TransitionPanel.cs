/*
 * Offers two covers, a fade of its own canvas group and the sliding bars, and runs the given
 * action between covering and uncovering. IsPlaying reports either one.
 */
namespace Swervolane.Game.UI;

/// <summary>Covers the screen, runs an action while nothing can be seen, and uncovers it.</summary>
public sealed class TransitionPanel : RectComponent
{
    private const float FadeSeconds = 0.5f;

    public required CanvasGroup canvasGroup;
    public required BarSlideTransition barSlideTransition;

    /// <summary>
    /// SetActivePanel holds BlocksRaycasts for the whole fade, so it doubles as the playing flag.
    /// </summary>
    public bool IsPlaying => canvasGroup.BlocksRaycasts || barSlideTransition.IsShown;

    public void SetActivePanel(bool isActive) => canvasGroup.Interactable = canvasGroup.BlocksRaycasts = isActive;

    public void ShowPanel(Action? fadeAction)
    {
        SetActivePanel(true);
        this.Sequence()
            .Append(canvasGroup.FadeTo(1, FadeSeconds))
            .AppendCall(() => fadeAction?.Invoke())
            .Append(canvasGroup.FadeTo(0, FadeSeconds))
            .OnComplete(() => SetActivePanel(false));
    }

    /// <summary>
    /// Combined delegates run in order, so the action is done before the bars start to leave; a
    /// null action adds nothing.
    /// </summary>
    public void ShowPanelBarSlide(Action? fadeAction) =>
        barSlideTransition.PlayTransitionIn(fadeAction + (() => barSlideTransition.PlayTransitionOut(null)));

    protected override void OnCreate() => SetActivePanel(false);
}

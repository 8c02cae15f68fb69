/*
 * Hides a canvas group, then fades it in after a delay and lets it take input only once the fade
 * is complete.
 */
namespace Vendrel.UI.Widgets;

/// <summary>Makes a button that declines an offer appear late.</summary>
public sealed class NoThanksButton : RectComponent
{
    public required CanvasGroup parentCanvasGroup;
    public bool playFadeInOnEnable;
    public float fadeInDelay = 1;
    public float fadeInDuration = 1;

    public void PlayFadeIn()
    {
        Hide();
        // Ends a fade still under way, so a second call starts over instead of two tweens driving
        // the same alpha.
        parentCanvasGroup.KillTweens();
        parentCanvasGroup.FadeTo(1, fadeInDuration).Linear().Delayed(fadeInDelay)
            .OnComplete(() => parentCanvasGroup.Interactable = true);
    }

    protected override void OnCreate()
    {
        if (fadeInDuration > 0)
            Hide();
    }

    protected override void OnEnable()
    {
        if (playFadeInOnEnable)
            PlayFadeIn();
    }

    private void Hide() => (parentCanvasGroup.Alpha, parentCanvasGroup.Interactable) = (0, false);
}

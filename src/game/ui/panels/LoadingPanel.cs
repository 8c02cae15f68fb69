/*
 * Waits loadingDuration seconds each time the panel is shown, then raises OnLoadingFinished with
 * false. A listener may answer by calling ExtendLoading, which waits extendedDuration seconds and
 * raises the event with true.
 */
namespace Swervolane.Game.UI;

/// <summary>Gives the remote configuration time to arrive: one wait, and one more if asked.</summary>
public sealed class LoadingPanel : UIPanel
{
    public required Image backgroundImage;
    public required BuildOption androidBuildOption;
    public float loadingDuration = 3;
    public float extendedDuration = 3;

    public delegate void LoadingFinishedHandler(bool extended);

    public event LoadingFinishedHandler? OnLoadingFinished;

    public void ExtendLoading() => this.StartRoutine(WaitLoadingDuration(extended: true));

    protected override void OnCreate() =>
        (backgroundImage.Sprite, backgroundImage.Color) =
            (androidBuildOption.backgroundSprite, androidBuildOption.backgroundColor);

    protected override void OnShowPanel()
    {
        base.OnShowPanel();
        this.StartRoutine(WaitLoadingDuration(extended: false));
    }

    private IEnumerable<Wait> WaitLoadingDuration(bool extended)
    {
        // The flag picks the duration and then goes out with the event, so listeners can tell the
        // first wait from the extension.
        yield return Wait.Seconds(extended ? extendedDuration : loadingDuration);
        OnLoadingFinished?.Invoke(extended);
    }

    public sealed class BuildOption
    {
        public Sprite? backgroundSprite;
        public Color backgroundColor = Color.White;
    }
}

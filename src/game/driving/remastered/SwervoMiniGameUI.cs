namespace MiniGame.SwervoRemasteredMiniGame;

/// <summary>The drive's warning flash and its tutorial hands, each of which shows once per run.</summary>
public sealed class SwervoMiniGameUI : BaseMiniGameUI
{
    private const float FlashAlpha = 100f / 255;
    private const float FlashFadeSeconds = 0.15f;

    public required TutorialSliderWidget tutorialSlider;

    /// <summary>Anchored at the panel's bottom left.</summary>
    public required TutorialTapWidget tutorialTap;

    public required Image hitImage;

    private bool _isShownTapTutorial;
    private bool _isShownSliderTutorial;
    private Tween? _hitImageSeq;

    protected override void OnPrepareMiniGame(BaseMiniGame miniGame)
    {
        var drive = (SwervoRemasteredMiniGame)miniGame;
        Clear();
        drive.OnWarningUIRequested += Flash;
        if (!drive.isShortMiniGame)
            return;

        drive.OnShowSliderTutorial += ShowSliderTutorial;
        drive.OnShowTapTutorial += ShowTapTutorial;
    }

    protected override void OnStartMiniGame(BaseMiniGame miniGame)
    {
    }

    protected override void OnFinishGame(BaseMiniGame miniGame)
    {
        var drive = (SwervoRemasteredMiniGame)miniGame;
        Clear();
        drive.OnWarningUIRequested -= Flash;
        drive.OnShowSliderTutorial -= ShowSliderTutorial;
        drive.OnShowTapTutorial -= ShowTapTutorial;
    }

    protected override void OnTick()
    {
        if (InputHandler.GetMouseButtonDown())
            HideTutorials();
    }

    private void ShowTapTutorial(Vector2 viewportPoint)
    {
        if (_isShownTapTutorial)
            return;

        tutorialTap.RectNode.AnchoredPosition = viewportPoint * this.RectNode.Size;
        tutorialTap.Node.Active = _isShownTapTutorial = true;
    }

    private void ShowSliderTutorial()
    {
        if (!_isShownSliderTutorial)
            tutorialSlider.Node.Active = _isShownSliderTutorial = true;
    }

    private void Flash()
    {
        if (_hitImageSeq is not { IsAlive: true })
            _hitImageSeq = hitImage.FadeTo(FlashAlpha, FlashFadeSeconds).Linear().Yoyo(passes: 2);
    }

    private void Clear()
    {
        _hitImageSeq?.Kill();
        hitImage.Alpha = 0;
        HideTutorials();
    }

    private void HideTutorials() => tutorialSlider.Node.Active = tutorialTap.Node.Active = false;
}

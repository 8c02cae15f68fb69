using MiniGame.GeneralMiniGame.UI;

namespace MiniGame.GeneralMiniGameCreative;

/// <summary>Teaches answering and steering in a short level, each once in a run.</summary>
public sealed class GeneralMiniGameCreativeUI : BaseMiniGameUI
{
    public required TutorialSliderWidget tutorialSlider;

    /// <summary>Anchored at the panel's bottom left.</summary>
    public required TutorialTapWidget tutorialTap;

    private InGameUIController? _phone;
    private bool _isShownTapTutorial;
    private bool _isShownSliderTutorial;

    // Before the car: the touch that answers calls up the slider, and must not then put it away.
    protected override int TickOrder => -1;

    protected override void OnTick()
    {
        if (InputHandler.GetMouseButtonDown() || _phone is { phoneTransform.Active: false })
            HideTutorials();
    }

    protected override void OnPrepareMiniGame(BaseMiniGame miniGame)
    {
        HideTutorials();
        _phone = miniGame is GeneralMiniGameCreative { isShortMiniGame: true } game ? game.inGameUIController : null;
        _phone?.OnShowTapTutorial += ShowTapTutorial;
        _phone?.OnShowSliderTutorial += ShowSliderTutorial;
    }

    protected override void OnStartMiniGame(BaseMiniGame miniGame) { }

    protected override void OnFinishGame(BaseMiniGame miniGame)
    {
        _phone?.OnShowTapTutorial -= ShowTapTutorial;
        _phone?.OnShowSliderTutorial -= ShowSliderTutorial;
        _phone = null;
    }

    private void HideTutorials() => tutorialTap.Node.Active = tutorialSlider.Node.Active = false;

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
}

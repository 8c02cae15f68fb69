namespace Swervolane.Game.Driving;

/// <summary>The panel of a drive. Its hands teach answering and steering, once in a run, and go with the next touch.</summary>
public abstract class DrivingUI : BaseMiniGameUI
{
    public required TutorialSliderWidget tutorialSlider;

    /// <summary>Anchored at the panel's bottom left.</summary>
    public required TutorialTapWidget tutorialTap;

    private bool _isShownTapTutorial;
    private bool _isShownSliderTutorial;

    // Before the car: the touch that answers may call up the slider, and must not then put it away.
    protected override int TickOrder => -1;

    protected override void OnStartMiniGame(BaseMiniGame miniGame) { }

    protected override void OnTick()
    {
        if (InputHandler.GetMouseButtonDown())
            HideTutorials();
    }

    protected void ShowTapTutorial(Vector2 viewportPoint)
    {
        if (_isShownTapTutorial)
            return;

        tutorialTap.RectNode.AnchoredPosition = viewportPoint * this.RectNode.Size;
        tutorialTap.Node.Active = _isShownTapTutorial = true;
    }

    protected void ShowSliderTutorial()
    {
        if (!_isShownSliderTutorial)
            tutorialSlider.Node.Active = _isShownSliderTutorial = true;
    }

    protected void HideTutorials() => tutorialSlider.Node.Active = tutorialTap.Node.Active = false;
}

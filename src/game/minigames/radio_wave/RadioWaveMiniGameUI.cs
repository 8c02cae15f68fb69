using _RadioWaveMiniGame.Scripts;

/// <summary>
/// A line that says what to do while the radio is out of tune, and a sliding hand that comes when the camera reaches the
/// radio and goes at the next touch.
/// </summary>
public sealed class RadioWaveMiniGameUI : BaseMiniGameUI
{
    public required SceneObject tutorial;
    public required SceneObject guideText;

    private RadioWaveMiniGame? _radioWaveMiniGame;

    // The panel serves every round of the level, so it starts each one clean.
    protected override void OnPrepareMiniGame(BaseMiniGame miniGame)
    {
        _radioWaveMiniGame = (RadioWaveMiniGame)miniGame;
        _radioWaveMiniGame.OnRadioFixed += HideGuide;
        _radioWaveMiniGame.OnCameraZoomed += TutorialActive;
        _radioWaveMiniGame.OnSlidersActive += HideTutorial;
        HideTutorial();
        HideGuide();
    }

    protected override void OnStartMiniGame(BaseMiniGame miniGame) => guideText.Active = true;

    protected override void OnFinishGame(BaseMiniGame miniGame)
    {
        if (_radioWaveMiniGame is { } game)
        {
            game.OnRadioFixed -= HideGuide;
            game.OnCameraZoomed -= TutorialActive;
            game.OnSlidersActive -= HideTutorial;
        }

        _radioWaveMiniGame = null;
        HideTutorial();
        HideGuide();
    }

    private void TutorialActive() => tutorial.Active = true;

    private void HideTutorial() => tutorial.Active = false;

    private void HideGuide() => guideText.Active = false;
}

namespace Swervolane.Game.UI;

/// <summary>The screen of the menu state, which the level flow never enters.</summary>
public sealed class MenuPanel : UIPanel
{
    public required Button startButton;
    public required Button settingsButton;
    public required SettingsPopup settingsPopup;

    public void StartButtonClicked() => GameManager.StartGameplay();

    public void SettingsButtonClicked() => settingsPopup.Show();

    protected override void OnCreate()
    {
        settingsPopup.Hide();
        startButton.OnClick += StartButtonClicked;
        settingsButton.OnClick += SettingsButtonClicked;
    }
}

/*
 * Builds the main menu over the loading screen's road picture and logo, with a play button and a
 * settings button; the popup is passed in because it lives on another canvas.
 */
namespace Swervolane.Content.Shell;

internal static class MenuScreen
{
    public static MenuPanel Build(SettingsPopup settings)
    {
        var screen = ScreenOrder.NewScreen("Menu");
        screen.Add(new Image(Sprites.Load("shell/road"))).Fill();
        screen.Add(LoadingScreen.Logo()).At(0, 500);
        return screen.Attach(new MenuPanel
        {
            startButton = screen.Add(Ui.IconButton(Icons.Play, Palette.Green, diameter: 300)).At(0, -400),
            settingsButton = screen.Add(Ui.IconButton(Icons.Gear, Palette.Violet)).At(Anchor.TopLeft, 40, -40),
            settingsPopup = settings,
        });
    }
}

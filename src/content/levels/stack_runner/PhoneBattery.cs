/*
 * Draws a battery from flat patches on a phone's screen and hands its parts to a StackPhoneUI on
 * the phone's node. The layout is fixed here, while the bars, bolt, shell and two colours are
 * passed on for that component to use.
 */
using MiniGame.StackRunnerMiniGame;

namespace Swervolane.Content.Levels;

/// <summary>A big battery drawn across the phone's screen, with a bar for every step of charge and a bolt while it is empty.</summary>
internal static class PhoneBattery
{
    public const int Steps = 6;

    private const float ShellWidth = 560;
    private const float ShellHeight = 1120;
    private const float Wall = 34;
    private const float Gap = 18;

    public static StackPhoneUI Build(Handset phone)
    {
        var screen = phone.Screen;
        phone.Wallpaper.Color = Palette.Ink.Paler(0.12f);
        var shell = screen.Add(Ui.Patch(Palette.Coral, 90)).Sized(ShellWidth, ShellHeight).At(0, -40);
        screen.Add(Ui.Patch(Palette.Coral, 30)).Sized(200, 90).At(0, ShellHeight / 2 - 10);
        var inside = shell.Node.Add(Ui.Patch(Palette.Ink, 64)).Sized(ShellWidth - 2 * Wall, ShellHeight - 2 * Wall);

        // Six bars share the inside with seven gaps, one at each end: (1052 - 7 * 18) / 6 is about
        // 154.
        var barHeight = (ShellHeight - 2 * Wall - Gap * (Steps + 1)) / Steps;
        var bars = new Image[Steps];
        for (var i = 0; i < Steps; i++)
        {
            // Measured from the middle of the inside, upwards, so bars[0] is the lowest, at about
            // -431, and bars[5] the highest, at 431.
            var y = -(ShellHeight - 2 * Wall) / 2 + Gap + barHeight / 2 + i * (barHeight + Gap);
            bars[i] = inside.Node.Add(Ui.Patch(Palette.Green, 36)).Sized(ShellWidth - 2 * Wall - 2 * Gap, barHeight).At(0, y);
        }

        var bolt = screen.Add(Ui.Picture(Sprites.Load("stack_runner/bolt"), 520)).At(0, -40);
        return phone.Node.Attach(new StackPhoneUI
        {
            batteryStateImages = bars,
            electricImage = bolt,
            defaultBar = shell,
            greenColor = Palette.Green,
            redColor = Palette.Coral,
        });
    }
}

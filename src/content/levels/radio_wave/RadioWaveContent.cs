/*
 * Offers the radio level under the key "RadioWave", with a template that builds the scene when
 * called, and supplies the panel for it: a localized guide heading docked at the top and a slider
 * hint over the radio.
 */
using _RadioWaveMiniGame.Scripts;

namespace Swervolane.Content.Levels;

internal sealed class RadioWaveContent : MiniGameContent
{
    /// <summary>On the height slider of the radio in its close-up, sliding along the groove.</summary>
    private static readonly Vector2 HintSpot = new(-160, -140);

    public override Dictionary<string, Template<BaseMiniGame>> Templates => new() { ["RadioWave"] = () => RadioCar.Build(3301) };

    public override BaseMiniGameUI BuildPanel() => Level.Panel<RadioWaveMiniGame>(panel => new RadioWaveMiniGameUI
    {
        guideText = panel.Add(Ui.Heading("", 76)).Dock(Anchor.Top, 200, new(60, 0, 60, Level.HeaderHeight + 30))
            .Localized("RadioWaveGuide").Node,
        tutorial = panel.Add(Hints.Slider(0, 320)).At(HintSpot.X, HintSpot.Y).Node,
    });
}

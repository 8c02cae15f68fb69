/*
 * Registers the phone row under the key "Domino" and lays out its screen panel, a timing bar with
 * a heading 150 units above it, both handed to `DominoMiniGameUI`.
 */
using _DominoPhone.Scripts;
using UI.Panels.MiniGames;

namespace Swervolane.Content.Levels;

internal sealed class DominoPhonesContent : MiniGameContent
{
    /// <summary>Above the banner, where a thumb rests.</summary>
    private const float BarY = Level.BannerHeight + 250;

    public override Dictionary<string, Template<BaseMiniGame>> Templates => new() { ["Domino"] = () => DominoRun.Build(801) };

    public override BaseMiniGameUI BuildPanel() => Level.Panel<DominoMiniGame>(panel =>
    {
        var bar = panel.Add(Widgets.TimingBar()).At(Anchor.Bottom, 0, BarY);
        bar.autoRandomPosition = true;
        // Inactive from the start, so the heading stands alone until something activates this
        // node.
        bar.Node.Active = false;
        var info = panel.Add(Ui.Heading("Stop the pin in the green!", 76)).Sized(940, 110).At(Anchor.Bottom, 0, BarY + 150)
            .Localized("DominoStart");
        return new DominoMiniGameUI { accuracyMechanicWidget = bar, infoText = info };
    });
}

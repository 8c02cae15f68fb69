/*
 * Offers the duel as a template and builds the panel shown with it. The template is a delegate, so
 * Duel.Build runs only when it is invoked, and Templates makes a new dictionary on each read.
 * BuildPanel hands the timing bar and both health bars to SlapDuelMiniGameUI.
 */
using MiniGame.SlapDuel;

namespace Swervolane.Content.Levels;

internal sealed class SlapDuelContent : MiniGameContent
{
    private const float HealthY = 690;
    /// <summary>
    /// The player takes the negative side because Duel's camera shows +X on the left. With a width
    /// of 430, centred bars reach from 47 to 477 on either side, leaving a gap of 94 between them.
    /// </summary>
    private const float HealthX = 262;
    private const float HealthWidth = 430;
    private const float BarY = -560;

    private static readonly Look Player = new()
    {
        Skin = Look.Skins[1],
        Hair = Look.HairColors[0],
        Top = Palette.Blue,
        Accent = Palette.Sun,
        Hairstyle = Hairstyle.Spiky,
        Outfit = Outfit.StarShirt,
    };

    private static readonly Look Rival = new()
    {
        Skin = Look.Skins[3],
        Hair = Look.HairColors[3],
        Top = Palette.Coral,
        Accent = Palette.Paper,
        Hairstyle = Hairstyle.Balding,
        Outfit = Outfit.Stripes,
        HasMoustache = true,
        Rhythm = 0.4f,
    };

    public override Dictionary<string, Template<BaseMiniGame>> Templates =>
        new() { ["SlapDuel"] = () => Duel.Build(1501, Player, Rival) };

    public override BaseMiniGameUI BuildPanel() => Level.Panel<SlapDuelMiniGame>(panel =>
    {
        var bar = panel.Add(Widgets.TimingBar()).At(0, BarY);
        // Parented to the bar, so the instruction moves along with BarY.
        bar.Node.Add(Ui.Heading("", 58).Localized("SlapDuelTap")).Sized(1000, 90).At(0, 120);
        return new SlapDuelMiniGameUI
        {
            accuracyMechanicWidget = bar,
            userHealth = Health(panel, "SlapDuelYou", Palette.Blue, -HealthX),
            enemyHealth = Health(panel, "SlapDuelRival", Palette.Coral, HealthX),
        };
    });

    /// <summary>A fighter's bar under its name, on the side of the screen where it stands.</summary>
    private static GenericProgressBar Health(RectNode panel, string name, Color color, float x)
    {
        var health = panel.Add(Widgets.ProgressBar(color, HealthWidth, showsPercent: false)).At(x, HealthY);
        health.Node.Add(Ui.Heading("", 52).Localized(name)).Sized(HealthWidth, 70).At(0, 80);
        return health;
    }
}

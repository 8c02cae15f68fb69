/*
 * Lays out the game's icons and emoji in one grid of five columns.
 */
namespace Swervolane.Playtest;

public sealed class IconSheet : KitSheet
{
    public override string Name => "icons";

    public override void Build(SceneObject stage)
    {
        var screen = stage.Add(Ui.ScreenCanvas()).Node;
        screen.Add(Ui.Gradient(Palette.Blue.Paler(0.3f), Palette.Violet.Paler(0.3f)));
        var grid = screen.Add(new GridLayout(5, new(180, 230)) { Spacing = 28 }).Fill().Node;
        // Reads the public static properties, so a new icon shows up by itself; OfType drops nulls
        // and values that are not sprites.
        var icons = typeof(Icons).GetProperties().Select(property => property.GetValue(null)).OfType<Sprite>();
        foreach (var sprite in icons.Concat(Emoji.Sheet.Sprites))
            grid.Add(Ui.Picture(sprite, 180));
    }
}

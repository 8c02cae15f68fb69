/*
 * Dresses a phone that has no app open, in two independent steps. WithWallpaper changes a handset
 * in place and returns it for chaining, while Apps builds a loose tree of icons that the caller
 * has to add to a screen. The icons come from one fixed table, whose order decides where each of
 * them sits.
 */
namespace Swervolane.Content.Kit;

/// <summary>What a phone shows when no app is open. None of it catches a touch.</summary>
public static class HomeScreens
{
    private const int Columns = 4;
    private const float IconSide = 138;
    private const float IconSpacing = 172;
    private const float TopMargin = 50;

    /// <summary>
    /// The first four entries, one row's worth, go into the dock; the rest fill the rows above from
    /// the top.
    /// </summary>
    private static readonly (string Picture, Color Tile)[] Installed =
    [
        ("emoji/smile", Palette.Green), ("mail/logo", Palette.Blue), ("chat/camera", Palette.Orange),
        ("dating/logo", Palette.Pink), ("captcha/robot", Palette.Violet), ("ui/coin", Palette.Coral),
        ("mail/parcel", Palette.Mint), ("ui/gear", Tones.Steel), ("ui/star", Palette.Blue),
        ("dating/cake", Palette.Sun), ("mail/invoice", Palette.Green), ("ui/heart", Palette.Paper),
    ];

    /// <summary>Puts a picture behind the whole display, status bar included.</summary>
    public static Handset WithWallpaper(this Handset phone, string name)
    {
        // The clear bar lets the picture show behind the status bar, and white leaves the
        // picture's own colours untinted.
        phone.Themed(Color.Clear, Color.White).Wallpaper.Sprite = Sprites.Load($"wallpapers/{name}");
        return phone;
    }

    /// <summary>Two rows of apps and a dock, for a screen of <see cref="Room.ScreenSize"/>.</summary>
    public static RectNode Apps()
    {
        var home = new RectNode("Home").Sized(Room.ScreenSize.X, Room.ScreenSize.Y);
        var dock = home.Add(Ui.Patch(Color.White.WithAlpha(0.35f), 60)).Dock(Anchor.Bottom, 186, new(18, 24)).RectNode;
        for (var i = 0; i < Installed.Length; i++)
        {
            // Subtracting 1.5 centres four columns, so it must change with Columns. Entry 5 gets
            // row 1 and x = (1 - 1.5) * 172 = -86.
            var (row, x) = (i / Columns, (i % Columns - 1.5f) * IconSpacing);
            if (row == 0)
                dock.Add(Icon(Installed[i])).At(x, 0);
            else
                home.Add(Icon(Installed[i])).At(Anchor.Top, x, -TopMargin - (row - 1) * IconSpacing);
        }

        return home;
    }

    private static RectNode Icon((string Picture, Color Tile) app)
    {
        var icon = new RectNode("App").Sized(IconSide).With(new PopIn());
        icon.Add(Ui.DropShadow(38, blur: 10, drop: 6));
        icon.Add(Ui.Gradient(app.Tile.Paler(0.25f), app.Tile, radius: 38));
        icon.Add(Ui.Picture(Sprites.Load(app.Picture), 0.7f * IconSide));
        return icon;
    }
}

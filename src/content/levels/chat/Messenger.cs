/*
 * Fills a phone's screen with the chat's layout and returns the Phone component that ties it
 * together. Install adds the wall first, then the reply tray and the top bar, so that the shadows
 * of both bands fall on the wall. The message list and the answers start empty; the Phone gets
 * factories that make a row or a button at each call. The app's colour tints the theme, bar,
 * wallpaper, tray patches and the player's bubbles.
 */
using MiniGame.ChatMiniGame;

namespace Swervolane.Content.Levels;

/// <summary>The chat app: the contact on top, the messages on a patterned wall, and two suggested replies below.</summary>
internal static class Messenger
{
    private const float BarHeight = 140;
    /// <summary>
    /// Two answers of 168 take 336, which leaves 36 for the thin pill along the bottom edge.
    /// </summary>
    private const float TrayHeight = 372;

    public static Phone Install(PhoneSet set, Color color)
    {
        set.Phone.Themed(color, color.Paler(0.84f));
        var screen = set.Screen;
        // The insets keep the wall clear of the tray below and the bar above; both heights must
        // match those given to AddBand.
        var wall = screen.AddRect("Wall").Fill(new(0, TrayHeight, 0, BarHeight));
        wall.Add(new Image(Sprites.Load("chat/doodles"), color.WithAlpha(0.13f)) { CatchesTouches = false }).Fill();
        var list = wall.Add(ChatRows.List(spacing: 18, margin: 20)).Fill();
        var tray = AddBand(screen, Anchor.Bottom, TrayHeight, Color.White);
        tray.Add(Ui.Pill(220, 9, Palette.Ink.WithAlpha(0.25f))).At(Anchor.Bottom, 0, 12);
        // These patches mark the places for the replies. They are 168 apart, the height of an
        // answer button, and are added before the answers so that they stay behind them.
        for (var i = 0; i < 2; i++)
            tray.Add(Ui.Patch(color.Paler(0.9f), 40)).Sized(670, 122).At(Anchor.Top, 0, -36 - i * 168);

        var bar = AddBand(screen, Anchor.Top, BarHeight, color);
        bar.Add(Ui.Picture(Icons.Arrow, 52), turn: new(0, 0, 180)).At(-322, 4);
        bar.Add(Ui.Picture(Sprites.Load("chat/camera"), 62)).At(Anchor.Right, -34, 4);
        bar.Add(Ui.Disc(Palette.Mint, 20)).At(Anchor.Left, 228, -26);
        bar.Add(Ui.Body("online", 34, color.Paler(0.85f), Anchor.Left)).Sized(300, 46).At(Anchor.Left, 258, -24)
            .Localized("ChatOnline");

        var style = new ChatStyle { FontSize = 41, TextWidth = 510, PortraitSize = 78, PhotoHeight = 280, PlayerBubble = color };
        return screen.Attach(new Phone
        {
            topBarProfilePicture = Bubbles.Portrait(bar.AddRect("Portrait").Sized(112).At(Anchor.Left, 96, 4)),
            opponentNameText = bar.Add(Ui.Body("", 48, Color.White, Anchor.Left)).Sized(410, 64).At(Anchor.Left, 226, 28),
            scrollRect = list,
            messagesContainer = list.Content,
            optionsContainer = tray.Add(ChatAnswers.Stacked()).Dock(Anchor.Top, 336, new(0, 8)),
            messageItemPrefab = () => ChatRows.Row(style),
            optionItemPrefab = () => ChatAnswers.Button(680, 168),
        });
    }

    private static RectNode AddBand(RectNode screen, Vector2 side, float height, Color color)
    {
        var band = screen.AddRect("Band").Dock(side, height);
        // The shadow goes in before the fill, which covers all but its rim. The top bar's shadow
        // drops by 12 onto the wall; the tray's isn't shifted.
        band.Add(Ui.DropShadow(0, blur: 12, drop: side == Anchor.Top ? 12 : 0)).Alpha = 0.18f;
        band.Add(Ui.Patch(color)).Fill();
        return band;
    }
}

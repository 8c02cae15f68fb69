using MiniGame.DeleteMailMiniGame;

namespace Swervolane.Content.Levels;

/// <summary>A row of the inbox. Good mail speaks quietly; spam shouts and wears a red tag.</summary>
internal static class MailRow
{
    private const float Width = 692;
    private const float Height = 160;
    private const float Gap = 14;
    private const float Radius = 34;
    private const float TextLeft = 150;

    /// <summary>Canvas units to one unit of the front layer's position, so that a deleted mail leaves the screen.</summary>
    private const float Unit = 1040;

    private static readonly Color Alarm = Color.Hex(0xD42334);

    public static MailItem Build(MailItem.ItemVisualSet[] spam, MailItem.ItemVisualSet[] good)
    {
        // The row cuts its parts off at its lower edge as it shrinks, and keeps the gap to the next inside itself.
        var row = new RectNode("Mail").Sized(Room.ScreenSize.X, Height).With(new ClipArea());
        var body = row.AddRect("Body").Sized(Width, Height - Gap).At(Anchor.Top, 0, -Height / 2).Pivoted(Anchor.Center);
        var bin = body.Add(Ui.Patch(Palette.Coral, Radius)).Fill(3).Node;
        bin.Add(Ui.Picture(Sprites.Load("mail/bin"), 88)).At(Anchor.Left, 32);
        bin.Add(Ui.Picture(Sprites.Load("mail/bin"), 88)).At(Anchor.Right, -32);

        var front = body.Add(new SceneObject("Rail"), scale: Unit).Add(new Image(Sprite.Rounded(Radius)), scale: 1 / Unit)
            .Sized(Width, Height - Gap);
        var layer = front.Node;
        var badge = layer.AddRect("Sender").Sized(114).At(Anchor.Left, 18);
        var highlight = badge.Add(Ui.Disc(Palette.Blue, 132));
        var disc = badge.Add(Ui.Disc(Color.White, 114));
        var shout = AddLine(layer, y: -28, size: 42, Alarm, Font.ExtraBold);
        var tag = shout.Node.Add(Ui.Patch(Alarm, 15)).Sized(180, 52).At(Anchor.Left, 0, 61).Node;
        tag.Add(Ui.Body("", 38, Color.White)).Fill(new(8, 0)).Localized("Deletmail2").Heavy();

        return row.Attach(new MailItem
        {
            topLayer = layer.Attach(new MailItemLayer()),
            topLayerBackgroundImage = front,
            mailImageBackground = disc,
            mailImageBackgroundHighlight = highlight,
            mailImageIcon = disc.Node.Add(Ui.Picture(Sprites.Load("mail/bin"), 96)),
            spamText = shout,
            mailTitleText = AddLine(layer, y: 29, size: 46, Palette.Ink, Font.ExtraBold),
            mailInfoText = AddLine(layer, y: -28, size: 39, Palette.Asphalt, Font.SemiBold),
            mailTimeText = layer.Add(Ui.Body("", 39, Palette.Asphalt, Anchor.Right)).Sized(130, 52).At(Anchor.Right, -24, 33),
            successOffset = 0.18f,
            spamMailSets = spam,
            dontDeleteMailSets = good,
        });
    }

    private static Label AddLine(SceneObject layer, float y, float size, Color color, Font font)
    {
        var line = layer.Add(Ui.Body("", size, color, Anchor.Left)).Sized(Width - TextLeft - 16, 64).At(Anchor.Left, TextLeft, y);
        line.Font = font;
        return line;
    }
}

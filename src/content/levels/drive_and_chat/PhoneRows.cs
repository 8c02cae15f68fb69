/*
 * Builds the chat's scrolling list and the prefabs of its rows: received and sent texts, a photo
 * with a caption, and the typing bubble. Sizes flow outwards from the words: AddText fits the
 * bubble to its label, the row copies the bubble's height through Height, and the column in List
 * grows with its rows. Row places the bubble by side, and the opponent's rows add a portrait in
 * the space that this leaves.
 */
using MiniGame.GeneralMiniGame.UI;
using DialogSide = MiniGame.ChatMiniGame.DialogSide;

namespace Swervolane.Content.Levels;

/// <summary>The chat on the <see cref="DashPhone"/>: its list and the rows that go into it.</summary>
internal static class PhoneRows
{
    private const float FontSize = 38;
    private const float Margin = 12;
    private const float PortraitSize = 62;
    /// <summary>
    /// 62 + 8 = 70, so an opponent's bubble starts 8 clear of the portrait.
    /// </summary>
    private const float Indent = PortraitSize + 8;
    private const float WidestBubble = 432;

    private static readonly Insets Padding = new(20, 12);
    private static readonly Vector2 PhotoSize = new(300, 225);

    /// <summary>Everything has its pivot at the bottom, which is where the newest row comes to rest.</summary>
    public static ScrollView List(RectNode area)
    {
        var floor = area.With(new ClipArea()).AddRect("Floor").Pivoted(Anchor.Bottom).Fill(new(Margin, Margin, Margin, 0));
        var window = floor.AddRect("Window").Pivoted(Anchor.Bottom).Fill();
        // Docked at the bottom and sized by its content, the column grows upwards as rows are
        // added.
        var rows = window.AddRect("Rows").Dock(Anchor.Bottom, 0)
            .With(new ColumnLayout { Spacing = Margin, Stretches = true }, new SizeToContent());
        rows.Add(Ui.Body("Today", Ui.SmallestText, Palette.Violet)).Sized(WidestBubble, 56);

        // A finger that steers across the phone must not scroll it.
        return window.Attach(new ScrollView { scrollRect = window.Attach(new ScrollArea { Content = rows, Enabled = false }) });
    }

    public static TextPrefab Received()
    {
        var (row, bubble) = Row(Color.White, DialogSide.Opponent);
        var text = AddText(row, bubble, Palette.Ink);
        return row.Attach(new TextPrefab { rectTransform = row, text = text, icon = AddPortrait(row) });
    }

    /// <summary>
    /// There is no portrait on the player's side, so icon stays unset here.
    /// </summary>
    public static TextPrefab Sent()
    {
        var (row, bubble) = Row(Palette.Blue, DialogSide.Player);
        return row.Attach(new TextPrefab { rectTransform = row, text = AddText(row, bubble, Color.White) });
    }

    public static TextPrefabImage Photo()
    {
        var (row, bubble) = Row(Color.White, DialogSide.Opponent);
        var caption = AddText(row, bubble, Palette.Ink, PhotoSize);
        // The picture hangs one top padding below the bubble's edge, in the room that AddText kept
        // free by taking PhotoSize.
        var photo = bubble.Add(Ui.Picture(Icons.Star, 0)).Sized(PhotoSize.X, PhotoSize.Y).At(Anchor.Top, 0, -Padding.Top);
        var icon = AddPortrait(row);
        return row.Attach(new TextPrefabImage { rectTransform = row, caption = caption, nudeImage = photo, icon = icon });
    }

    public static TypingPanel Typing()
    {
        var bubble = Bubbles.Bubble(Palette.Violet.Paler(0.7f), DialogSide.Opponent).Sized(170, 84).With(new PopIn());
        bubble.Add(Bubbles.TypingDots(Palette.Violet, dot: 24)).At(0, -4);
        return bubble.Attach(new TypingPanel());
    }

    private static (RectNode Row, RectNode Bubble) Row(Color color, DialogSide side)
    {
        var row = new RectNode("Message").Pivoted(Anchor.Bottom);
        return (row, row.Add(Bubbles.Bubble(color, side)).At(side == DialogSide.Player ? 0 : Indent, 0).With(new PopIn()));
    }

    private static Label AddText(RectNode row, RectNode bubble, Color ink, Vector2 photo = default)
    {
        // A photo is added to the top padding: 12 + 225 = 237 puts the words under it. The label
        // and the size fitter must share this padding, or the text would not match its bubble.
        // Without a photo the size is zero and the padding stays plain.
        var padding = Padding with { Top = Padding.Top + photo.Y };
        var text = bubble.Add(Ui.Body("", FontSize, ink, Anchor.Left)).Fill(padding);
        (text.MinScale, text.LineSpacing) = (1, 0.88f);
        // The least width is the photo plus the side padding, 300 + 40 = 340, so a short caption
        // can't make the bubble narrower than its picture. Longer text widens it up to
        // WidestBubble.
        bubble.Attach(new SizeToContent
        {
            Content = text,
            FitsWidth = true,
            Padding = padding,
            MinSize = new(photo.X + padding.Total.X, 0),
            MaxWidth = WidestBubble,
        });
        row.Attach(new SizeToContent { Content = new Height(bubble) });
        return text;
    }

    private static Image AddPortrait(RectNode row) =>
        Bubbles.Portrait(row.AddRect("Portrait").Sized(PortraitSize).At(Anchor.TopLeft));

    /// <summary>
    /// Lets a row take its size from a bubble that has already fitted itself, which is why maxWidth
    /// plays no part.
    /// </summary>
    private sealed class Height(RectNode bubble) : IContent
    {
        public Vector2 Measure(float maxWidth) => bubble.Size;
    }
}

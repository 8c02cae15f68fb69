/*
 * Shows the same chat twice, to compare text and clipping on a flat canvas with those on a phone
 * seen at an angle. Build makes a frame on each surface and AddChat fills it: a rim, a paper
 * background, then a scroll list with one bubble per message. The list is scrolled last, once it
 * has its bubbles.
 */
namespace Swervolane.Playtest;

/// <summary>One chat in three scripts, on the screen and on a tilted phone in the world, cut off by its scroll area.</summary>
public sealed class TextSheet : KitSheet
{
    private static readonly Vector2 ChatSize = new(960, 860);

    private static readonly string[] Messages =
    [
        "This first message has been scrolled halfway out of view, on purpose.",
        $"Are you texting and driving again? Grüße à tous, ça va très bien {Emoji.Tag(Emoji.Wink)}",
        $"지금 운전 중이야? 고양이가 네 저녁을 벌써 다 먹어 버렸어 {Emoji.Tag(Emoji.Laugh)}",
        $"ちょっと待って、いま運転中です。「ねこ」が晩ごはんを食べちゃった！{Emoji.Tag(Emoji.Shock)}",
        "And the last one runs off the bottom edge, where the round corners cut it.",
    ];

    public override string Name => "text";

    public override void Build(SceneObject stage)
    {
        stage.Add(new Camera { FieldOfView = 40 }, at: new(0, 0, -3));
        var phone = stage.Add(Phones.Upright(height: 1.7f, Palette.Coral), at: new(0, -0.8f, 0), turn: new(24, -22, 4));
        AddChat(phone.Screen.AddRect("Chat").Dock(Anchor.Top, 940, new(40, 40)));
        AddChat(stage.Add(Ui.ScreenCanvas()).Node.AddRect("Chat").Sized(ChatSize.X, ChatSize.Y).At(Anchor.Top, 0, -60));
    }

    private static void AddChat(RectNode frame)
    {
        // The negative inset lets the rim stand out 20 beyond the frame. Its radius of 80 is the
        // inner 60 plus those 20, which keeps the two curves concentric.
        frame.Add(Ui.Card(0, 0, Palette.Ink, radius: 80)).Fill(-20);
        frame.Add(Ui.Patch(Palette.Paper, radius: 60)).Fill();
        var list = frame.Add(ScrollArea.List(spacing: 24, padding: new(24, 0))).Fill();
        // Matches the radius of the paper behind, so bubbles are cut along the same curve.
        list.Node.Require<ClipArea>().CornerRadius = 60;
        foreach (var (index, message) in Messages.Index())
        {
            var isMine = index % 2 == 0;
            var bubble = list.Content.Add(Ui.Patch(isMine ? Palette.Blue : Palette.Sky.Paler(0.5f), radius: 44)).Node;
            var text = bubble.Add(Ui.Body(message, 46, isMine ? Color.White : Palette.Ink, Anchor.Left)).Fill(new(36, 28));
            // The bubble takes its size from its text. This padding must equal the inset passed to
            // Fill above, or the text won't fit its bubble.
            bubble.Attach(new SizeToContent { Content = text, Padding = new(36, 28) });
        }

        // The middle position leaves the first message cut at the top and the last one at the
        // bottom.
        list.NormalizedPosition = Anchor.Center;
    }
}

using MiniGame.ChatMiniGame;
using MiniGame.Commons;

namespace Swervolane.Content.Kit;

/// <summary>The pieces that chat rows are made of.</summary>
public static class Bubbles
{
    private const float Radius = 36;
    private const float TailRadius = 8;

    /// <summary>A speech bubble with one sharp corner, at the top on its speaker's side.</summary>
    public static RectNode Bubble(Color color, DialogSide side)
    {
        var bubble = new RectNode(nameof(Bubble));
        var corner = side == DialogSide.Player ? Anchor.TopRight : Anchor.TopLeft;
        bubble.Add(Ui.DropShadow(Radius, blur: 9, drop: 5)).Alpha = 0.18f;
        bubble.Add(Ui.Patch(color, Radius)).Fill();
        bubble.Add(Ui.Patch(color, TailRadius)).Sized(Radius).At(corner);
        return bubble.At(corner);
    }

    /// <summary>Adds a round portrait with a white rim and returns its picture.</summary>
    public static Image Portrait(RectNode frame)
    {
        frame.Add(Ui.DropShadow(frame.Width / 2, blur: 8, drop: 4)).Alpha = 0.2f;
        frame.Add(Ui.Disc(Color.White, 0)).Fill();
        var picture = Ui.Portrait(frame.AddRect("Picture").Fill(frame.Width * 0.05f));

        // The clip's edge is hard, so a smooth ring lies over it.
        frame.Add(new Image(Sprite.Ring(0.13f)) { CatchesTouches = false }).Fill();
        return picture;
    }

    /// <summary>Three dots that hop in turn.</summary>
    public static RectNode TypingDots(Color color, float dot = 18)
    {
        var dots = new RectNode(nameof(TypingDots)).Sized(dot * 4.2f, dot);
        var hop = Clip.Loop(0.6f);
        for (var i = 0; i < 3; i++)
        {
            var (name, x, start) = ($"Dot {Invariant.Text(i)}", (i - 1) * dot * 1.6f, i * 0.1f);
            dots.Add(Ui.Disc(color, dot)).At(x, 0).Named(name);
            hop.Move(name, (start, 0, 0, 0), (start + 0.14f, 0, dot * 0.6f, 0), (start + 0.28f, 0, 0, 0));
        }

        return dots.With(Animator.Playing(hop));
    }

    /// <summary>A play button and a wave that takes on <paramref name="color"/> as it is spoken.</summary>
    public static Voice VoiceBar(Color color, Color background, float height = 44)
    {
        var wave = Sprites.Load("chat/wave");
        var bar = new RectNode(nameof(VoiceBar)).Sized(height * (1.3f + wave.Size.X / wave.Size.Y), height);
        bar.Add(Ui.Disc(color, height)).At(Anchor.Left).Node.Add(Ui.Picture(Icons.Play, height * 0.58f)).Color = background;

        var track = bar.Add(new Image(wave, color.WithAlpha(0.3f)) { CatchesTouches = false }).Fill(new(height * 1.3f, 0, 0, 0));
        return bar.Attach(new Voice
        {
            voiceVisualImage = track.Node.Add(new Image(wave, color) { CatchesTouches = false }).Fill(),
            voiceIndicatorRectTransform = track.Node.Add(Ui.Pill(8, height + 8, Palette.Sun)).At(Anchor.Left).RectNode,
        });
    }
}

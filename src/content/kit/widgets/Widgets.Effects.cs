/*
 * Builds the showy pieces of a screen: a coin counter, turning-point celebrations and emoji
 * bursts. Each method lays out its pictures or particle emitters under one root, then attaches the
 * widget that plays them to that root and returns it. Positions and sizes are fixed numbers in
 * screen units, so scaling a root scales its effect as a whole.
 */
namespace Swervolane.Content.Kit;

public static partial class Widgets
{
    public static CurrencyHudWidget CoinCounter()
    {
        var purse = Ui.Pill(270, 92).Named("Coins").RectNode;
        var amount = purse.Add(Ui.Heading("", 54)).Fill(new(92, 0, 22, 0));
        // The coin's centre lies 36 from the left and its side is 112, so it ends at 36 + 56 = 92,
        // just where the amount's inset begins. Change these numbers together. It is taller than
        // the pill and sticks out by 10 above and below.
        var coin = purse.Add(Ui.Picture(Icons.Coin, 112)).At(Anchor.Left, 36).Pivoted(Anchor.Center);
        // The particle container sits at the coin's own spot and is added after it, so its
        // particles are drawn over the coin.
        return purse.Attach(new CurrencyHudWidget
        {
            currencyIconImage = coin,
            currencyAmountText = amount,
            particleContainer = purse.Add(new CanvasGroup()).At(Anchor.Left, 36).Pivoted(Anchor.Center),
            particleScale = 0.42f,
            particleMoveAcceleration = 90,
            maxParticleSpeed = 2800,
        });
    }

    /// <summary>
    /// Lays a smaller set of rays over a larger one: a diameter of 600 gives pictures of 600 and
    /// 420. The inner set has 60% of the colour's own alpha, so a translucent colour stays in
    /// proportion: 0.5 becomes 0.3.
    /// </summary>
    public static JapaneseSunPop SunRays(Color color, float diameter)
    {
        var root = new RectNode("Sun rays").Sized(diameter);
        Image[] rays = [root.Add(Ui.Picture(Sprites.Load("ui/rays"), diameter)),
            root.Add(Ui.Picture(Sprites.Load("ui/rays"), diameter * 0.7f))];
        (rays[0].Color, rays[1].Color) = (color, color.WithAlpha(color.A * 0.6f));
        return root.Attach(
            new JapaneseSunPop { parentCanvasGroup = root.Attach(new CanvasGroup()), sunImages = rays, playPopOnEnable = true });
    }

    /// <summary>Two poppers from the lower corners of a screen, and rain from above it.</summary>
    public static UIParticleEffect Confetti()
    {
        // The offsets below count from the root's middle. On a screen of 1080 × 1920 the poppers
        // stand 20 inside the side edges, turned by 24 degrees in opposite directions as mirror
        // images, and the rain starts 40 above the top edge.
        var root = new RectNode("Confetti").Sized(Screen.Width, Screen.Height);
        root.Add(Effects.Confetti(), at: new(-520, -350, 0), turn: new(0, 0, -24), scale: Effects.ScreenScale);
        root.Add(Effects.Confetti(), at: new(520, -350, 0), turn: new(0, 0, 24), scale: Effects.ScreenScale);
        root.Add(Effects.ConfettiRain(), at: new(0, 1000, 0), scale: Effects.ScreenScale);
        return root.Attach(new UIParticleEffect { playDuration = 1.4f });
    }

    /// <summary>Sized for a canvas about as wide as the screen.</summary>
    public static EmojiFeedbackWidget EmojiFeedback() => new RectNode("Emoji feedback")
        .With(new ParticleEmitter
        {
            Burst = 9,
            Duration = 0.1f,
            Shape = EmitterShapes.Cone(angle: 50, radius: 80),
            Lifetime = (0.7f, 1),
            Speed = (900, 1500),
            Size = (110, 170),
            Angle = (-25, 25),
            Gravity = 1500,
            Drag = 1.5f,
            SizeOverLife = new Curve((0, 0.2f), (0.15f, 1), (0.75f, 1), (1, 0)),
        })
        .Attach(new EmojiFeedbackWidget
        {
            positiveEmojis = [Emoji.Picture(Emoji.Love), Emoji.Picture(Emoji.Party), Emoji.Picture(Emoji.ThumbsUp)],
            negativeEmojis = [Emoji.Picture(Emoji.Angry), Emoji.Picture(Emoji.Cry), Emoji.Picture(Emoji.Sick)],
        });
}

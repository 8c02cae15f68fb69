/*
 * Starts particle effects beside lines and a trail, so that they can be judged together in play.
 * EffectsSheet places them in the world, on a ground whose top is at height zero, and takes a
 * strip of pictures; ScreenEffectsSheet puts them on a canvas, where its local Play scales, places
 * and starts each emitter.
 */
namespace Swervolane.Playtest;

public sealed class EffectsSheet : KitSheet
{
    public override string Name => "effects";

    public override float Seconds => 0.35f;

    /// <summary>
    /// With the inherited interval of 0.25 s, the strip's pictures follow at 0.6, 0.85 and 1.1 s.
    /// </summary>
    public override int StripFrames => 3;

    public override void Build(SceneObject stage)
    {
        stage.Add(new Camera { FieldOfView = 45 }, at: new(0, 8, -11)).Node.LookAt(new(0, 0.5f, 1));
        stage.Add(new MeshRenderer(Shapes.Box(400, 1, 400)) { Tint = Palette.Asphalt.Paler(0.15f) }, at: new(0, -0.5f, 0));

        stage.Add(Effects.Confetti(), at: new(0, 0, 6)).Play();
        stage.Add(Effects.Sparkles(), at: new(-1.6f, 1, 2.5f)).Play();
        stage.Add(Effects.Twinkle(new(1.5f), Palette.Mint), at: new(1.6f, 1, 2.5f)).Play();
        stage.Add(Effects.DustPuff(), at: new(-1.4f, 0.1f, -0.5f)).Play();
        stage.Add(Effects.Shards(Palette.Sky), at: new(1.3f, 0.1f, -1)).Play();

        // Lies 0.02 above the ground's top, clear of the surface it would otherwise share, with
        // its normal up so that the band lies flat.
        stage.Add(new LineRenderer(new(-2, 0.02f, -4), new(-1.6f, 0.02f, -2.6f), new(-0.9f, 0.02f, -4), new(-0.4f, 0.02f, -3))
        {
            Width = 0.25f,
            Color = Palette.Coral,
            Normal = Vector3.Up,
        });
        var loop = stage.Add(
            new Spline(new(0, 0, 0), new(1, 0.4f, 1), new(1.5f, 0, 0), new(0.6f, 0, -1)), at: new(0.4f, 0.3f, -3.5f));
        stage.Add(new SplineFollower { Spline = loop, Speed = 11 }).Node.Attach(
            new TrailRenderer { Width = 0.25f, EndWidth = 0, Color = Palette.Sun, EndColor = Palette.Pink.WithAlpha(0.3f) });
    }
}

public sealed class ScreenEffectsSheet : KitSheet
{
    public override string Name => "screen-effects";

    public override float Seconds => 0.45f;

    public override void Build(SceneObject stage)
    {
        stage.Add(new Camera());
        var canvas = stage.Add(new RectNode("Canvas").With(new Canvas()));
        Play(Effects.ConfettiRain(), new(540, 1920));
        Play(Effects.Confetti(), new(540, 700));
        Play(Effects.Sparkles(Palette.Orange), new(280, 560));
        Play(Effects.Shards(Palette.Violet, floor: null), new(820, 500));

        // Each point is 6 degrees on from the last, so 60 points make a cycle and the 200 show
        // three and a third; x runs from 100 to 975.6 and y swings between 100 and 260.
        var wave = Enumerable.Range(0, 200).Select(i => new Vector3(100 + i * 4.4f, 180 + 80 * Maths.SinDegrees(i * 6), 0));
        canvas.Add(new LineRenderer(wave) { Width = 24, Color = Palette.Blue, EndColor = Palette.Green.WithAlpha(0.5f) });

        void Play(ParticleEmitter effect, Vector2 screenPoint)
        {
            canvas.Add(effect, scale: Effects.ScreenScale).Node.Position = screenPoint.WithZ();
            effect.Play();
        }
    }
}

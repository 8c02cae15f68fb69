namespace Swervolane.Content.Levels;

/// <summary>Big white glints that pop out one after another on the clean car, and stars that keep twinkling round it.</summary>
internal static class Shine
{
    private const float GlintSize = 0.7f;
    private const float GlintInterval = 0.16f;

    /// <summary>Hidden, it waits; shown, it plays.</summary>
    /// <param name="spots">Where the light catches the body, in the car's space.</param>
    public static SceneObject Build(SceneObject car, Vector3 size, params Vector3[] spots)
    {
        var shine = car.AddEmpty("Shine");
        for (var i = 0; i < spots.Length; i++)
        {
            var glint = shine.AddEmpty("Glint", at: spots[i]);
            glint.Add(new SpriteRenderer(ParticleSprites.Sparkle, GlintSize) { FacesCamera = true, IsAdditive = true });
            glint.Attach(new Glint { delay = i * GlintInterval });
        }

        var twinkle = shine.Add(Effects.Twinkle(size * 1.1f), at: new(0, size.Y / 2, 0));
        (twinkle.Rate, twinkle.Size) = (26, (0.3f, 0.6f));
        shine.Attach(new PlayOnShow { effect = twinkle });
        return shine;
    }

    private sealed class Glint : Component
    {
        private const float PopSeconds = 0.3f;

        public float delay;

        protected override void OnEnable()
        {
            Node.LocalScale = Vector3.Zero;
            Node.ScaleTo(1, PopSeconds).Eased(Ease.OutBack).Delayed(delay)
                .OnComplete(() => Node.ScaleTo(0.55f, 0.45f).Eased(Ease.InOutQuad).Yoyo());
            Node.RotateLocalTo(Rotations.Euler(0, 0, 90), 1.6f).Delayed(delay);
        }
    }

    private sealed class PlayOnShow : Component
    {
        public required ParticleEmitter effect;

        protected override void OnEnable() => effect.Play();
    }
}

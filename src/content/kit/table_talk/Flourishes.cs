/*
 * Makes the particle emitters that accompany table reactions. A TableReaction keeps one of these
 * methods as its Flourish, and TableGuest calls it when the reaction lets go, hangs the new
 * emitter at the skull's centre and plays it, so places here are measured from there. Rising and
 * Mark hold the settings shared by similar effects, and FromBothSides lets the streams alternate
 * between the two sides of the head.
 */
namespace Swervolane.Content.Kit;

/// <summary>What flies about the head of somebody with strong feelings. Each belongs at the centre of the skull.</summary>
internal static class Flourishes
{
    /// <summary>
    /// Size over a particle's life: full by 15 percent, held to 75, then down to nothing, so
    /// nothing pops in or out abruptly.
    /// </summary>
    private static readonly Curve Pop = new((0, 0), (0.15f, 1), (0.75f, 1), (1, 0));

    public static ParticleEmitter Hearts() => Rising(Icons.Heart, rate: 6, size: (0.1f, 0.19f));

    public static ParticleEmitter Sparkles() => Rising(ParticleSprites.Sparkle, rate: 9, size: (0.08f, 0.16f), Palette.Sun);

    public static ParticleEmitter Fumes() => Rising(Emoji.Picture(Emoji.Sick), rate: 3, size: (0.12f, 0.17f));

    public static ParticleEmitter Questions() => Mark("chat/question");

    public static ParticleEmitter Exclamations() => Mark("chat/exclamation");

    public static ParticleEmitter Confetti()
    {
        // Starts from the general confetti effect and overrides only what must fit a head;
        // settings not named here stay as they come.
        var confetti = Effects.ConfettiRain(1.4f);
        (confetti.Shape, confetti.Rate, confetti.Burst) = (FromBothSides(new(0.45f, 0, 0), new(0.1f, 1, 0), 0.6f), 40, 40);
        (confetti.Speed, confetti.Size, confetti.Gravity, confetti.Lifetime) = ((1, 3), (0.04f, 0.06f), 1.6f, (1.2f, 1.8f));
        return confetti;
    }

    /// <summary>
    /// Negative gravity lifts the puffs while drag brakes their sideways jet.
    /// </summary>
    public static ParticleEmitter Steam() => new()
    {
        IsLooping = true,
        Rate = 34,
        Shape = FromBothSides(new(0.35f, 0, 0), new(1, 0.4f, 0), 0.2f),
        Speed = (0.6f, 0.9f),
        Drag = 3,
        Gravity = -1,
        Lifetime = (0.5f, 0.7f),
        Sprite = ParticleSprites.Disc,
        Colors = [Color.White, Palette.Paper.Darker(0.08f)],
        Size = (0.1f, 0.19f),
        SizeOverLife = new((0, 0.2f), (0.7f, 1), (1, 0)),
    };

    /// <summary>
    /// Drops leave the front of the face upwards and outwards, and the strong gravity bends them
    /// into arcs.
    /// </summary>
    public static ParticleEmitter Tears() => new()
    {
        IsLooping = true,
        Rate = 60,
        Shape = FromBothSides(new(0.15f, -0.05f, 0.26f), new(0.8f, 0.8f, 0.25f), 0.12f),
        Speed = (1.1f, 1.3f),
        Gravity = 5.5f,
        Lifetime = 0.66f,
        Sprite = ParticleSprites.Disc,
        Colors = [Palette.Sky, Tones.Water, Palette.Sky.Paler(0.6f)],
        Size = (0.03f, 0.055f),
        SizeOverLife = Pop,
    };

    public static ParticleEmitter Stars()
    {
        // Counts the stars of this emitter alone, so each call starts its ring at angle 0.
        var placed = 0;
        // One full turn about the vertical every 1.6 seconds. The stars have no speed of their
        // own; being local to the turning node, they are carried round by it.
        var orbit = Animator.Playing(Clip.Loop(1.6f).Turn("", (0, 0), (1.6f, 0, 360, 0)));
        return new SceneObject("Orbit").With(orbit).Attach(new ParticleEmitter
        {
            IsLocal = true,
            Burst = 6,
            Shape = _ => (Rotations.Euler(0, 60 * placed++, 0).Rotate(new(0.42f, 0.24f, 0)), Vector3.Up),
            Speed = 0,
            Lifetime = 60,
            Sprite = Icons.Star,
            Size = 0.13f,
        });
    }

    /// <summary>
    /// The burst of 2 starts one particle on each side at once. Without a colour the sprite is
    /// tinted white.
    /// </summary>
    private static ParticleEmitter Rising(Sprite sprite, float rate, Between size, Color? color = null) => new()
    {
        IsLooping = true,
        Burst = 2,
        Rate = rate,
        Shape = FromBothSides(new(0.43f, -0.05f, 0.2f), new(0.25f, 1, 0), 0.45f),
        Speed = (0.25f, 0.5f),
        Lifetime = (1, 1.3f),
        Angle = (-18, 18),
        Sprite = sprite,
        Colors = [color ?? Color.White],
        Size = size,
        SizeOverLife = Pop,
    };

    /// <summary>
    /// A single sign on one side of the head. It overshoots to 1.2 times its size at 0.14 seconds,
    /// settles by 0.26 and shrinks away in the last 0.2 of its 2 seconds.
    /// </summary>
    private static ParticleEmitter Mark(string picture) => new()
    {
        Burst = 1,
        Duration = 0,
        Shape = _ => (new(0.43f, 0.24f, 0.1f), Vector3.Up),
        Speed = 0.04f,
        Lifetime = 2,
        Angle = 12,
        Sprite = Sprites.Load(picture),
        Size = 0.27f,
        SizeOverLife = new((0, 0), (0.07f, 1.2f), (0.13f, 1), (0.9f, 1), (1, 0)),
    };

    /// <summary>From a place on the right and its mirror image, in turn.</summary>
    private static EmitterShape FromBothSides(Vector3 place, Vector3 way, float scatter)
    {
        // Kept by the returned function, so each emitter alternates on its own.
        var mirror = Vector3.One;
        return dice =>
        {
            // The flip comes before use, so the first particle starts on the mirrored side.
            mirror.X = -mirror.X;
            // Normalizing keeps the scatter from changing the speed; it only bends the direction.
            return (place * mirror, (way * mirror + dice.InsideUnitSphere() * scatter).Normalized());
        };
    }
}

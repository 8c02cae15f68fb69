namespace Swervolane.Content.Kit;

/// <summary>
/// Ready-made particle effects, sized for things about as large as a person; each waits for <c>Play</c>. Scale the object to
/// suit: on a screen canvas, by <see cref="ScreenScale"/>.
/// </summary>
public static class Effects
{
    public const float ScreenScale = 250;

    private static readonly Color[] PartyColors =
        [Palette.Coral, Palette.Sun, Palette.Green, Palette.Blue, Palette.Pink, Palette.Violet, Palette.Orange, Palette.Mint];

    private static readonly Curve Pop = new((0, 0), (0.2f, 1), (0.55f, 0.85f), (1, 0));
    private static readonly Curve ShrinkAtEnd = new((0, 1), (0.8f, 1), (1, 0));

    private static Mesh Shard =>
        MeshCache.Get(() => Shapes.Extrusion([new(-0.5f, -0.4f), new(0.55f, -0.25f), new(-0.1f, 0.7f)], 0.16f));

    /// <summary>A party popper, fired along the object's up.</summary>
    public static ParticleEmitter Confetti(int count = 110) => Paper(new()
    {
        Burst = count,
        Duration = 0,
        Shape = EmitterShapes.Cone(32, 0.1f),
        Speed = (4, 15),
        Lifetime = (1.8f, 2.8f),
    });

    /// <summary>Confetti that keeps falling from a level strip until it is stopped.</summary>
    public static ParticleEmitter ConfettiRain(float width = 4.6f) => Paper(new()
    {
        Rate = 7 * width,
        IsLooping = true,
        Shape = EmitterShapes.Box(new(width, 0, 1)),
        Speed = (-4, 0),
        Lifetime = (3.5f, 5),
    });

    /// <summary>A burst of stars for a right answer or a pickup.</summary>
    public static ParticleEmitter Sparkles(Color? color = null) => Stars(color, new()
    {
        Burst = 20,
        Duration = 0,
        Shape = EmitterShapes.Sphere(0.25f),
        Speed = (2, 5.5f),
        Drag = 4.5f,
    });

    /// <summary>Stars that keep winking in and out around something new, clean or precious.</summary>
    public static ParticleEmitter Twinkle(Vector3 size, Color? color = null) => Stars(color, new()
    {
        Rate = 12,
        IsLooping = true,
        IsLocal = true,
        Shape = EmitterShapes.Box(size),
        Speed = (0.05f, 0.25f),
    });

    /// <summary>A ring of round clouds where something lands, skids or vanishes.</summary>
    public static ParticleEmitter DustPuff(Color? color = null) => new()
    {
        Burst = 16,
        Duration = 0,
        Shape = EmitterShapes.Circle(0.2f),
        Speed = (1.2f, 3.2f),
        Drag = 4.5f,
        Gravity = -1.6f,
        Lifetime = (0.5f, 0.9f),
        Size = (0.3f, 0.6f),
        SizeOverLife = Pop,
        Mesh = MeshCache.Get(() => Shapes.Sphere(0.5f, sides: 14)),
        Material = Material.Default with { Gloss = 0 },
        Colors = [color ?? Palette.Paper, (color ?? Palette.Paper).Darker(0.08f)],
        BlendsColors = true,
    };

    /// <summary>Splinters of something that breaks. They bounce on the ground at the height given.</summary>
    public static ParticleEmitter Shards(Color color, float? floor = 0.03f) => new()
    {
        Burst = 26,
        Duration = 0,
        Shape = EmitterShapes.Cone(70, 0.2f),
        Speed = (2, 5.5f),
        Gravity = 12,
        Floor = floor,
        Lifetime = (1.1f, 1.7f),
        Size = (0.12f, 0.32f),
        SizeOverLife = ShrinkAtEnd,
        Angle = (0, 360),
        Spin = (300, 800),
        Mesh = Shard,
        Material = Material.Default with { Gloss = 0.8f },
        Colors = [color, color.Paler(0.45f)],
        BlendsColors = true,
    };

    private static ParticleEmitter Paper(ParticleEmitter emitter)
    {
        (emitter.Sprite, emitter.Stretch, emitter.Tumbles, emitter.Colors) = (ParticleSprites.Square, 0.6f, true, PartyColors);
        (emitter.Size, emitter.SizeOverLife, emitter.Angle, emitter.Spin) = ((0.12f, 0.2f), ShrinkAtEnd, (0, 360), (-420, 420));
        (emitter.Gravity, emitter.Drag) = (4.5f, 2.6f);
        return emitter;
    }

    private static ParticleEmitter Stars(Color? color, ParticleEmitter emitter)
    {
        (emitter.Sprite, emitter.Colors) = (ParticleSprites.Sparkle, [color ?? Palette.Sun, color ?? Palette.Sun, Color.White]);
        (emitter.Size, emitter.SizeOverLife, emitter.Spin, emitter.Lifetime) = ((0.2f, 0.5f), Pop, (-90, 90), (0.5f, 0.9f));
        return emitter;
    }
}

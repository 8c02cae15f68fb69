namespace Swervolane.Content.Levels;

/// <summary>What comes out of the radio's speakers: crackles of static while it is out of tune, and then music notes.</summary>
internal static class RadioEffects
{
    private static readonly Color[] NoteColors = [Palette.Sun, Palette.Pink, Palette.Mint, Palette.Sky, Palette.Orange];
    private static readonly Curve Pop = new((0, 0), (0.15f, 1), (0.75f, 1), (1, 0));

    private static Sprite Note { get; } = Sprites.FromSvg(
        """
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 128 128">
          <path d="M50 22L112 8V86" fill="none" stroke="#fff" stroke-width="12" stroke-linejoin="round"/>
          <path d="M50 22V98" fill="none" stroke="#fff" stroke-width="12"/>
          <ellipse cx="34" cy="100" rx="22" ry="17" fill="#fff"/>
          <ellipse cx="96" cy="88" rx="22" ry="17" fill="#fff"/>
        </svg>
        """);

    private static Sprite Crackle { get; } = Sprites.FromSvg(
        """
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 128 128">
          <path d="M8 70L34 40L52 84L76 30L96 78L120 52" fill="none" stroke="#fff" stroke-width="13"
                stroke-linejoin="round" stroke-linecap="round"/>
        </svg>
        """);

    /// <summary>Notes that float up and outwards from a speaker, tumbling a little.</summary>
    /// <param name="side">-1 for the left speaker, 1 for the right.</param>
    public static ParticleEmitter Notes(float side) => new()
    {
        Rate = 7,
        IsLooping = true,
        Shape = EmitterShapes.Cone(30, 0.01f),
        Speed = (0.12f, 0.2f),
        Gravity = -0.05f,
        Lifetime = (1.2f, 1.8f),
        Size = (0.03f, 0.045f),
        SizeOverLife = Pop,
        Angle = (-20 * side - 15, -20 * side + 15),
        Spin = (-40, 40),
        Sprite = Note,
        Colors = NoteColors,
    };

    public static ParticleEmitter Static() => new()
    {
        Rate = 10,
        IsLooping = true,
        Shape = EmitterShapes.Sphere(0.012f),
        Speed = (0.03f, 0.08f),
        Lifetime = (0.25f, 0.45f),
        Size = (0.02f, 0.032f),
        SizeOverLife = Pop,
        Angle = (0, 360),
        Sprite = Crackle,
        Colors = [Palette.Paper, Tones.Stone.Paler(0.4f)],
    };

    /// <summary>A hiss with a faint whine in it, as a radio between stations makes: play it looping.</summary>
    public static AudioClip Hiss => field ??= new Synth(1.3f, seed: 13)
        .Noise(0, 1.3f, 0.7f, new(0, 0), new(FilterKind.BandPass, 2600, 3400, Resonance: 0.5f))
        .Tone(1870, 0, 1.3f, 0.04f, new(0, 0), Wave.Sine, wobble: new(5, 0.02f))
        .ToLoop(nameof(Hiss));
}

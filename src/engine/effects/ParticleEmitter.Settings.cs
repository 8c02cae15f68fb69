namespace Swervolane.Engine;

public sealed partial class ParticleEmitter
{
    public bool PlaysOnEnable { get; set; }

    /// <summary>How long it emits for, or how long one loop takes.</summary>
    public float Duration { get; set; } = 1;

    public bool IsLooping { get; set; }

    /// <summary>It goes on while the game is paused.</summary>
    public bool IgnoresTimeScale { get; set; }

    /// <summary>Particles per second.</summary>
    public float Rate { get; set; }

    /// <summary>Particles at the start, and at the start of each loop.</summary>
    public int Burst { get; set; }

    public (float Time, int Count)[] LaterBursts { get; set; } = [];

    public int MaxParticles { get; set; } = 500;

    public EmitterShape Shape { get; set; } = EmitterShapes.Sphere();

    /// <summary>Particles move along with the object, rather than being left behind in the world.</summary>
    public bool IsLocal { get; set; }

    public Between Lifetime { get; set; } = 1;

    public Between Speed { get; set; } = 1;

    /// <summary>The height of a sprite, or the scale of a mesh.</summary>
    public Between Size { get; set; } = 0.2f;

    /// <summary>The turn that a particle starts with, in degrees.</summary>
    public Between Angle { get; set; }

    /// <summary>In degrees per second.</summary>
    public Between Spin { get; set; }

    /// <summary>Each particle takes one of these.</summary>
    public Color[] Colors { get; set; } = [Color.White];

    /// <summary>Each particle takes a mix of two of the colours instead.</summary>
    public bool BlendsColors { get; set; }

    /// <summary>Downwards, in units per second squared; less than 0 lifts.</summary>
    public float Gravity { get; set; }

    /// <summary>The rate, per second, at which speed fades.</summary>
    public float Drag { get; set; }

    /// <summary>A height that particles bounce on: in the world, or in the object's space if they are local.</summary>
    public float? Floor { get; set; }

    /// <summary>Multiplies the size; its time runs from 0 to 1 over a particle's life.</summary>
    public Curve? SizeOverLife { get; set; }

    /// <summary>Multiplies a sprite's alpha likewise.</summary>
    public Curve? AlphaOverLife { get; set; }

    /// <summary>Drawn facing the camera.</summary>
    public Sprite Sprite { get; set; } = ParticleSprites.SoftDot;

    /// <summary>Multiplies the sprite's width.</summary>
    public float Stretch { get; set; } = 1;

    /// <summary>Sprites flip over as they spin, like falling paper.</summary>
    public bool Tumbles { get; set; }

    public bool IsAdditive { get; set; }

    /// <summary>Drawn in place of the sprite, lit and tumbling: debris.</summary>
    public Mesh? Mesh { get; set; }

    public Material Material { get; set; } = Material.Default;
}

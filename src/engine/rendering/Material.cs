namespace Swervolane.Engine;

public enum BlendMode
{
    Opaque,
    Transparent,
    Additive,
}

/// <summary>How a mesh's surface looks. Objects with the same mesh and an equal material are drawn together.</summary>
public sealed record Material
{
    /// <summary>Soft plastic in the mesh's own colours.</summary>
    public static Material Default { get; } = new();

    public static Material Unlit { get; } = new() { IsLit = false };

    /// <summary>Multiplies the vertex colours.</summary>
    public Color Color { get; init; } = Color.White;

    public Texture? Texture { get; init; }

    /// <summary>
    /// The texture lies over the colours like a coat of mud or paint, and dulls the highlight where it is opaque. Otherwise,
    /// laid over white, it multiplies them.
    /// </summary>
    public bool IsCoat { get; init; }

    public BlendMode Blend { get; init; }

    public bool IsLit { get; init; } = true;

    /// <summary>The strength of the sun's highlight, from 0 to 1.</summary>
    public float Gloss { get; init; } = 0.25f;

    /// <summary>For each channel, the share of a lit surface's colour that shows whatever the light.</summary>
    public Color Glow { get; init; } = Color.Black;

    public bool IsDoubleSided { get; init; }

    public bool IsFogged { get; init; } = true;
}

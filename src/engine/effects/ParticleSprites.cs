/*
 * Supplies white shapes, since DrawSprite multiplies by the particle's colour and white leaves
 * that colour as it is. Three properties forward to Sprite on each read, while Sparkle is built
 * from SVG once and kept.
 */
namespace Swervolane.Engine;

/// <summary>White pictures for particles to tint.</summary>
public static class ParticleSprites
{
    public static Sprite SoftDot => Sprite.Glow;

    public static Sprite Disc => Sprite.Circle;

    public static Sprite Square => Sprite.Solid;

    /// <summary>A star with four points.</summary>
    public static Sprite Sparkle { get; } = Sprites.FromSvg(
        """
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 128 128">
          <path d="M64 6Q72 56 122 64Q72 72 64 122Q56 72 6 64Q56 56 64 6Z"
                fill="#fff" stroke="#fff" stroke-width="7" stroke-linejoin="round"/>
        </svg>
        """);
}

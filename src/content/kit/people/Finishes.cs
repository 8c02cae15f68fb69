namespace Swervolane.Content.Kit;

/// <summary>The surfaces of people and hands.</summary>
internal static class Finishes
{
    /// <summary>Its glow keeps the shaded side of a face warm, where sky light alone would turn it grey.</summary>
    public static readonly Material Skin = new() { Gloss = 0.12f, Glow = new(0.5f, 0.34f, 0.26f) };

    public static readonly Material Cloth = new() { Gloss = 0.12f, Glow = new(0.16f, 0.14f, 0.12f) };
}

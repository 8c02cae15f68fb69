namespace Swervolane.Content.Kit;

/// <summary>A kind of country: it decides the backdrop and the roadsides. Each goes with any outdoor mood.</summary>
public enum Landscape
{
    Town,
    Seaside,
    Desert,
    Snow,
    City,
}

public static class Landscapes
{
    /// <summary>The colour of the land beside a road.</summary>
    public static Color Soil(this Landscape landscape) => landscape switch
    {
        Landscape.Town => Tones.Grass,
        Landscape.Seaside => Tones.Sand.Paler(0.25f),
        Landscape.Desert => Color.Lerp(Tones.Sand, Tones.Clay, 0.2f),
        Landscape.Snow => Tones.Snow,
        _ => Tones.Stone,
    };
}

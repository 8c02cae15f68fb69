namespace Swervolane.Content.Kit;

/// <summary>
/// Stretches of pavement with all that stands behind it, each one prop. A stretch runs from its origin at the kerb to +X and
/// +Z; turned half round, it lines the other side of the road.
/// </summary>
public static partial class Roadsides
{
    public const int Variants = 6;
    public const float Length = 20;
    public const float PavementWidth = 4;
    public const float PavementHeight = 0.12f;

    private const float FacingRoad = 90;

    /// <summary>The variants to draw from by chance: those with a landmark come up less often than the others.</summary>
    public static IReadOnlyList<int> Mix { get; } = [0, 0, 0, 1, 1, 1, 2, 2, 2, 3, 3, 3, 4, 5];

    /// <summary>Only the metre next to the kerb has furniture on it; the rest of the pavement is free to walk on.</summary>
    public static Prop Segment(Landscape landscape, int variant) => Prop.Of((landscape, variant), s =>
    {
        s.Body.Add(Pavement(landscape, Length));
        s.Put(Dressing(landscape, variant));
    });

    /// <summary>What stands on a segment, without the ground under it.</summary>
    public static Prop Dressing(Landscape landscape, int variant) => Prop.Of((landscape, variant), s =>
    {
        Action<Sketch, int> dress = landscape switch
        {
            Landscape.Town => DressTown,
            Landscape.Seaside => DressSeaside,
            Landscape.Desert => DressDesert,
            Landscape.Snow => DressSnow,
            _ => DressCity,
        };
        dress(s, variant);
    });

    /// <summary>The kerb, the slabs and the land behind them.</summary>
    public static Mesh Pavement(Landscape landscape, float length)
    {
        const float Kerb = 0.3f, Joint = 2;
        var paving = landscape switch
        {
            Landscape.Seaside => Tones.Wood.Paler(0.35f),
            Landscape.Desert => Tones.Sand,
            Landscape.Snow => Color.Hex(0xDCE3F5),
            _ => Tones.Paving,
        };
        var land = landscape == Landscape.Seaside ? PavementWidth + 0.2f : 19;
        var top = new Vector3(0, PavementHeight, 0);
        var ground = new MeshBuilder()
            .Add(Shapes.Extrusion([new(0, -0.05f), new(Kerb, -0.05f), new(Kerb, 0.15f), new(0.06f, 0.15f), new(0, 0.1f)], length),
                paving.Paler(0.6f), new(0, 0, length / 2))
            .Add(Roads.Strip(PavementWidth, land, length), landscape.Soil(), top)
            .Add(Shapes.Quad(length, 0.3f), landscape.Soil(), new(land, -0.03f, length / 2), new(0, -90, 0));
        for (var slab = 0; slab < 2 * length / Joint; slab++)
        {
            var (row, column, width) = (slab / 2, slab % 2, (PavementWidth - Kerb) / 2);
            ground.Add(Roads.Strip(0, width, Joint),
                paving.Darker((row + column) % 2 * 0.045f), top + new Vector3(Kerb + column * width, 0, row * Joint));
        }

        return ground.Build();
    }

    private static Vector3 At(float fromKerb, float along) => new(fromKerb, PavementHeight, along);
}

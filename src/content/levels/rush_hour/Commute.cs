using _RushHourMiniGame.Scripts;

namespace Swervolane.Content.Levels;

/// <summary>
/// The way to the train: down a town street, up a flight of stairs and along the platform. Its path is straight from
/// point to point, so that the stairs lie exactly on the stretch that the rules give them.
/// </summary>
internal static class Commute
{
    public const float Length = 100;
    public const float Rise = 3.6f;
    public const float FinishAt = 0.97f;

    /// <summary>From the middle of the stairs and of the platform to either side.</summary>
    public const float HalfWidth = 5.6f;

    private const float StreetEnd = 60;
    private const float BehindStart = 20;

    public static float StairsStart => (float)PlayerManager.StairsFrom * Length;

    public static float StairsEnd => StairsStart + Run;

    /// <summary>How far the stairs reach along the ground.</summary>
    public static float Run
    {
        get
        {
            var slope = (float)(PlayerManager.StairsTo - PlayerManager.StairsFrom) * Length;
            return MathF.Sqrt(slope * slope - Rise * Rise);
        }
    }

    public static Vector3 Finish => End - Vector3.Forward * (1 - FinishAt) * Length;

    public static Vector3 End => new(0, Rise, StairsEnd + (1 - (float)PlayerManager.StairsTo) * Length);

    public static Spline Road() => new(Vector3.Zero, new(0, 0, StairsStart), new(0, Rise, StairsEnd), End) { IsLinear = true };

    /// <summary>The street from behind the start to the square at the foot of the stairs.</summary>
    public static SceneObject Street()
    {
        var street = new SceneObject("Street");
        street.Add(new Backdrop(Landscape.Town, Moods.MorningTown));
        var middle = new Spline(new(0, 0, -BehindStart), new(0, 0, StreetEnd));
        street.Add(new CurvedStreet(middle, Landscape.Town, Moods.MorningTown).Build());
        street.AddMesh("Square", Square()).CastsShadow = false;
        street.AddProp(Furniture.Planter(Palette.Pink), new(-8, 0.1f, 66));
        street.AddProp(Furniture.Planter(Palette.Sun), new(8, 0.1f, 66));
        street.AddProp(Furniture.Bin(), new(-7.6f, 0.1f, 62.5f));
        street.AddProp(Furniture.BusStop(), new(9.5f, 0.1f, 62), 90);
        return street;
    }

    // Paving from kerb to kerb and beyond, so that the street runs into the station with no seam.
    private static Mesh Square() => MeshCache.Get(() =>
    {
        const float Depth = 22;
        var square = new MeshBuilder().Add(Shapes.Box(34, 0.12f, Depth), Tones.Paving, new(0, 0.06f, StreetEnd + Depth / 2));
        for (var x = -16f; x <= 16; x += 2)
            square.Add(Shapes.Box(0.06f, 0.01f, Depth), Tones.Stone, new(x, 0.125f, StreetEnd + Depth / 2));
        return square.Build();
    });
}

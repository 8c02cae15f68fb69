namespace Swervolane.Content.Kit;

/// <summary>
/// A street with two lanes each way along a spline. Its ground is bent to the spline stretch by stretch, so that it culls, and
/// the shared dressings of the straight roadsides stand on it.
/// </summary>
/// <param name="middle">Its centre line, which must not bend sharply. It is on no object, so it is in the street's space.</param>
public sealed class CurvedStreet(Spline middle, Landscape landscape, Mood mood)
{
    public const int Lanes = 2;
    public const float Shoulder = 1.2f;

    /// <summary>From the centre line to either kerb.</summary>
    public const float Kerb = Lanes * Roads.LaneWidth + Shoulder;

    private const float Stretch = Roadsides.Length;
    private const float PavementPiece = 4;

    /// <summary>The distances between which there is no land on either side, only cones.</summary>
    public (float From, float To) Causeway { get; init; }

    public SceneObject Build()
    {
        var street = new SceneObject("Street");
        for (var index = 0; (index + 1) * Stretch <= middle.Length; index++)
        {
            var start = index * Stretch;
            var hasLand = start < Causeway.From || start >= Causeway.To;
            street.AddMesh("Ground", Bend(Ground(hasLand), start), material: Roads.Surface).CastsShadow = false;
            AddDressing(street, Dressing(hasLand, index, shift: 0), PointAt(start, Kerb), PointAt(start + Stretch, Kerb));
            AddDressing(street, Dressing(hasLand, index, shift: 2), PointAt(start + Stretch, -Kerb), PointAt(start, -Kerb));
        }

        return street;
    }

    /// <summary>The point at a distance along the centre line and to its right.</summary>
    public Vector3 PointAt(float distance, float across) => middle.PointAt(distance, across);

    /// <summary>A zebra crossing for a street whose centre line runs along Z through the origin.</summary>
    public static Prop Crossing() => Prop.Of(s =>
        s.Body.AddRow(Roads.Strip(-0.35f, 0.35f, 4), 12, new(1.3f, 0, 0), Palette.Paper, new(0, 0.03f, -2)));

    /// <summary>Two poles on the pavements with bunting from one to the other.</summary>
    public static Prop Garland() => Prop.Of(s =>
    {
        const float Reach = Kerb + 0.6f, Height = 6.6f, Enlarged = 1.5f;
        s.Put(Furniture.Bunting(2 * Reach / Enlarged), Vector3.Up * Height, scale: Enlarged).Body
            .AddPair(s.Post(0.1f, Height, 8), Palette.Paper, new(Reach, Height / 2, 0))
            .AddPair(s.Ball(0.24f), Palette.Sun, new(Reach, Height + 0.1f, 0));
    });

    private static Prop Cones(bool hasBoat) => Prop.Of(hasBoat, s =>
    {
        for (var along = 2f; along < Stretch; along += 5)
            s.Put(Signs.Cone(), new(-0.3f, 0, along), scale: 1.3f);
        if (hasBoat)
            s.Put(Landmarks.SailingBoat(Palette.Blue), new(12, 0, 10), yaw: 20);
    });

    private Prop Dressing(bool hasLand, int index, int shift) => hasLand
        ? Roadsides.Dressing(landscape, (index + shift + index / Roadsides.Variants) % Roadsides.Variants)
        : Cones(hasBoat: (index + shift / 2) % 2 == 0);

    // Stretched from kerb point to kerb point, so that fences and bunting meet those of the next one.
    private void AddDressing(SceneObject street, Prop dressing, Vector3 from, Vector3 to) =>
        street.AddStretched(dressing, from, to, Stretch, mood.LightsOn);

    /// <summary>One stretch, still straight, in pieces that are short enough to bend.</summary>
    private Mesh Ground(bool hasLand) => MeshCache.Get((landscape, hasLand), () =>
    {
        var half = new MeshBuilder();
        for (var z = 0f; z < Stretch; z += Roads.PieceLength)
        {
            half.Add(Roads.Lane(LanePlace.Inner), at: new(0, 0, z))
                .Add(Roads.Lane(LanePlace.Outer), at: new(Roads.LaneWidth, 0, z))
                .Add(Roads.Strip(Kerb - Shoulder, Kerb + 0.1f, Roads.PieceLength), Tones.Steel, new(0, 0, z));
        }

        var edge = hasLand ? Roadsides.Pavement(landscape, PavementPiece)
            : Shapes.Box(0.3f, 0.3f, PavementPiece).Placed(new(0.15f, 0, PavementPiece / 2));
        for (var z = 0f; z < Stretch; z += PavementPiece)
            half.Add(edge, at: new(Kerb, 0, z));
        return new MeshBuilder().AddPair(half.Build()).Build();
    });

    private Mesh Bend(Mesh straight, float start) => straight.BendAlong(middle, start);
}

/*
 * Builds the fixed scenery at the end of the run: stairs, platform, train, clock, furniture and a
 * few neighbouring houses and trees. Most of it is placed from the measures in Commute, so it
 * moves with the path, but the houses and trees stand at fixed coordinates and have to be shifted
 * by hand. Stairs and Platform are modelled in the station's own coordinates and added without an
 * offset, whereas Train and Clock are modelled around their own origin and placed by Build.
 */
namespace Swervolane.Content.Levels;

/// <summary>A raised platform with a train waiting at it, reached by a wide flight of stairs from the square.</summary>
internal static class Station
{
    private const int Steps = 15;
    private const float Parapet = 0.9f;
    /// <summary>
    /// The train begins 3 units along the deck and is 30.6 long, so it takes up 33.6 of these 34.
    /// </summary>
    private const float DeckLength = 34;
    /// <summary>
    /// Used for the track bed and for placing the train, so both shift together.
    /// </summary>
    private const float TrackX = 9.4f;
    private const float CanopyX = -3.4f;
    private const float CanopyHeight = 4.2f;

    public static SceneObject Build()
    {
        var station = new SceneObject("Station");
        station.AddMesh("Stairs", Stairs());
        station.AddMesh("Platform", Platform());
        station.AddMesh("Train", Train(), at: new(TrackX, Commute.Rise, Commute.StairsEnd + 3));
        // The clock's rod reaches from 0.7 to 1.4 above its centre, which is 4 to 4.7 above the
        // deck, so it runs into the canopy's roof at about 4.3 and the clock appears to hang.
        station.AddMesh("Clock", Clock(), at: new(CanopyX, Commute.Rise + CanopyHeight - 0.9f, Commute.StairsEnd + 4.6f));
        foreach (var z in (float[])[6, 15, 24])
            station.AddProp(Furniture.Lamp(), new(-Commute.HalfWidth + 0.4f, Commute.Rise, Commute.StairsEnd + z), -90);
        foreach (var z in (float[])[2, 30])
            station.AddProp(Furniture.Bench(), new(-Commute.HalfWidth + 1, Commute.Rise, Commute.StairsEnd + z), 90);

        // Houses left of the path turn 90 degrees and those on the right -90, so both sides face
        // the path.
        foreach (var (x, z, wall, roof) in Neighbours)
            station.AddProp(Houses.TownHouse(wall, roof), new(x, 0, z), x < 0 ? 90 : -90);
        station.AddProp(Plants.BlossomTree(), new(-9.5f, 0, 70));
        station.AddProp(Plants.RoundTree(), new(13.5f, 0, 69));
        return station;
    }

    private static readonly (float X, float Z, Color Wall, Color Roof)[] Neighbours =
    [
        (-14, 70, Palette.Sun.Paler(0.4f), Palette.Coral), (-14, 79, Palette.Mint.Paler(0.3f), Palette.Blue),
        (-14, 88, Palette.Pink.Paler(0.4f), Palette.Violet), (17, 74, Palette.Sky.Paler(0.3f), Palette.Orange),
        (17, 83, Palette.Paper, Palette.Green),
    ];

    // Each tread is centred where the path crosses its height, so a foot on the path is never more than half a step off.
    private static Mesh Stairs() => MeshCache.Get(() =>
    {
        var (rise, tread) = (Commute.Rise / Steps, Commute.Run / Steps);
        var stairs = new MeshBuilder();
        for (var i = 0; i < Steps - 1; i++)
        {
            // The first tread has its front half a tread past the start and its middle one whole
            // tread past it, where a path that climbs one rise per tread has reached exactly its
            // top.
            var (top, front) = ((i + 1) * rise, Commute.StairsStart + (i + 0.5f) * tread);
            // Each block stands on the ground, hence the centre at half its height. The extra 0.02
            // of depth makes neighbours overlap, so no slit shows between them.
            stairs.Add(Shapes.RoundedBox(2 * Commute.HalfWidth, top, tread + 0.02f, 0.04f, 1), Tones.Paving,
                new(0, top / 2, front + tread / 2));
            // The strip is 0.03 thick and centred 0.005 above the tread, so it stands 0.02 proud
            // and its underside is sunk in.
            stairs.Add(Shapes.Box(2 * Commute.HalfWidth - 0.1f, 0.03f, 0.12f), Palette.Sun, new(0, top + 0.005f, front + 0.08f));
        }

        Vector2[] wall =
        [
            new(0, 0), new(Commute.Run + 1, 0), new(Commute.Run + 1, Commute.Rise + Parapet), new(0, Parapet),
        ];
        var side = Shapes.Extrusion(wall, 0.5f, 0.06f);
        var rail = Shapes.Tube(
            [new(0, Parapet + 0.25f, 0), new(0, Commute.Rise + Parapet + 0.25f, Commute.Run), new(0, Commute.Rise + Parapet + 0.25f, Commute.Run + 1)],
            0.06f);
        // The offset of 0.25 is half the wall's thickness, which puts its inner face flush with
        // the ends of the treads.
        foreach (var x in (float[])[-Commute.HalfWidth - 0.25f, Commute.HalfWidth + 0.25f])
        {
            // The wall's outline has its length along X and needs the turn to lie along Z; the
            // rail's points already run along Z.
            stairs.Add(side, Palette.Coral.Paler(0.25f), new(x, 0, Commute.StairsStart), new(0, -90, 0));
            stairs.Add(rail, Palette.Blue, new(x, 0, Commute.StairsStart));
        }

        return stairs.Build();
    });

    private static Mesh Platform() => MeshCache.Get(() =>
    {
        var (length, top) = (DeckLength, Commute.Rise);
        var middleZ = Commute.StairsEnd + length / 2;
        // The deck's added width of 0.9 all goes to the side away from the track: shifted by
        // -0.45, its right edge stays at HalfWidth, level with the stairs.
        var deck = new MeshBuilder()
            .Add(Shapes.RoundedBox(2 * Commute.HalfWidth + 0.9f, top, length, 0.08f, 1), Tones.Paving, new(-0.45f, top / 2, middleZ))
            .Add(Shapes.Box(0.3f, 0.02f, length), Palette.Sun, new(Commute.HalfWidth - 0.3f, top + 0.01f, middleZ))
            .Add(Shapes.Box(6, top - 0.4f, length), Palette.Coral.Paler(0.25f), new(TrackX, (top - 0.4f) / 2, middleZ))
            .Add(Shapes.Box(5, 0.12f, length), Tones.Stone.Darker(0.25f), new(TrackX, top - 0.34f, middleZ))
            .AddRow(Shapes.Box(0.12f, 0.14f, length), 2, new(1.5f, 0, 0), Tones.Steel, new(TrackX, top - 0.21f, middleZ));

        // The canopy over the benches: a row of posts under a roof that leans towards the track.
        for (var z = 4f; z < length; z += 6)
            deck.Add(Shapes.Cylinder(0.12f, CanopyHeight, sides: 8), Furniture.Iron, new(CanopyX - 1.9f, top + CanopyHeight / 2, Commute.StairsEnd + z));
        // The roof is 4 shorter than the deck and its centre lies 2 further on, so it spans 4 to
        // 34 along the deck and begins at the first post.
        deck.Add(Shapes.RoundedBox(6.4f, 0.24f, length - 4, 0.1f, 1), Palette.Mint, new(CanopyX, top + CanopyHeight + 0.1f, middleZ + 2),
            new(0, 0, -4));
        return deck.Build();
    });

    /// <summary>Two carriages, nose towards the stairs, with windows and doors on the platform's side.</summary>
    private static Mesh Train() => MeshCache.Get(() =>
    {
        const float Carriage = 15, Height = 3.3f, Width = 3.1f;
        var train = new MeshBuilder();
        for (var car = 0; car < 2; car++)
        {
            // The carriages are centred at 7.5 and 23.1, leaving a gap of 0.6 and the nose at
            // zero. The blue band is 0.04 wider than the body, so its sides never share a plane
            // with it.
            var z = car * (Carriage + 0.6f) + Carriage / 2;
            train.Add(Shapes.RoundedBox(Width, Height, Carriage, 0.5f), Palette.Paper, new(0, Height / 2 + 0.1f, z))
                .Add(Shapes.Box(Width + 0.04f, 0.5f, Carriage - 0.8f), Palette.Blue, new(0, 0.75f, z))
                .AddRow(Shapes.RoundedBox(0.1f, 0.95f, 1.6f, 0.15f), 5, new(0, 0, 2.6f), Tones.Glass, new(-Width / 2, 2.1f, z - 5.2f))
                .AddRow(Shapes.RoundedBox(0.12f, 2.2f, 1.3f, 0.1f), 2, new(0, 0, 7.8f), Palette.Sun, new(-Width / 2, 1.3f, z - 3.9f));
        }

        train.Add(Shapes.RoundedBox(Width - 0.2f, 1.2f, 0.3f, 0.2f), Tones.Glass, new(0, 2.3f, -0.05f))
            .AddPair(Shapes.Sphere(0.16f, 8), Tones.Lamplight, new(0.9f, 1.05f, -0.05f));
        return train.Build();
    });

    /// <summary>The station clock, at twenty-five past seven.</summary>
    private static Mesh Clock() => MeshCache.Get(() =>
    {
        var face = Shapes.Extrusion(Outlines.Circle(0.62f, 24), 0.16f, 0.05f);
        var clock = new MeshBuilder()
            .Add(Shapes.Extrusion(Outlines.Circle(0.72f, 24), 0.12f, 0.04f), Palette.Ink, new(0, 0, 0.04f))
            .Add(face, Palette.Paper)
            .Add(Shapes.Cylinder(0.04f, 0.7f, sides: 6), Furniture.Iron, new(0, 1.05f, 0));
        // Degrees count clockwise from the top, while a positive turn about Z goes the other way,
        // hence the minus: the mark for three sits at (0.5, 0) and turns by -90.
        for (var hour = 0; hour < 12; hour++)
            clock.Add(Shapes.Box(0.05f, 0.12f, 0.02f), Palette.Ink, HandTip(hour * 30, 0.5f) with { Z = -0.09f }, new(0, 0, -hour * 30));

        // The hour hand stands at 7 * 30 = 210 degrees plus half a degree for each of 25 minutes,
        // 222.5 in all; the minute hand at 25 * 6 = 150. Their depths differ so that one passes in
        // front of the other.
        clock.Add(Hand(0.32f, 0.07f), Palette.Ink, new(0, 0, -0.1f), new(0, 0, -(7 * 30 + 12.5f)))
            .Add(Hand(0.48f, 0.045f), Palette.Coral, new(0, 0, -0.11f), new(0, 0, -25 * 6));
        return clock.Build();
    });

    /// <summary>
    /// Shifted so that the pivot lies 0.05 from the lower end: a hand of 0.32 reaches from -0.05 to
    /// 0.27.
    /// </summary>
    private static Mesh Hand(float length, float width) =>
        Shapes.Box(width, length, 0.02f).Placed(new(0, length / 2 - 0.05f, 0));

    private static Vector3 HandTip(float degrees, float radius) =>
        new(Maths.SinDegrees(degrees) * radius, Maths.CosDegrees(degrees) * radius, 0);
}

namespace Swervolane.Content.Kit;

/// <summary>Cars that face +Z and stand on their origin. Colour is a tint, so all cars of a kind are drawn together.</summary>
public static class Cars
{
    private const float CoarseDistance = 40;

    private static readonly Material Lacquer = new() { Gloss = 0.55f };

    public static IReadOnlyList<Color> Colors { get; } =
        [Palette.Coral, Palette.Blue, Palette.Mint, Palette.Orange, Palette.Violet, Palette.Pink, Palette.Green];

    /// <summary>What fills a street. A lorry is far too big to pass.</summary>
    public static IReadOnlyList<CarKind> TrafficKinds { get; } =
        [CarKind.Saloon, CarKind.Hatchback, CarKind.Taxi, CarKind.Van, CarKind.PickUp, CarKind.Bus];

    /// <summary>Any kind of traffic in any colour, except that a taxi is yellow.</summary>
    public static CarModel Any(Dice dice, bool lightsOn = false)
    {
        var kind = dice.Pick(TrafficKinds);
        return Build(kind, kind == CarKind.Taxi ? Palette.Sun : dice.Pick(Colors), lightsOn);
    }

    public static CarModel Build(CarKind kind, Color color, bool lightsOn = false)
    {
        var shape = CarShape.Of(kind);
        var (panels, fittings) = MeshCache.Get(kind, () => CarSketch.Draw(kind));
        var root = new SceneObject(kind.ToString());
        var paint = root.AddProp(panels);
        var trim = paint.Node.AddProp(fittings, lightsOn: lightsOn);
        (paint.Node.Name, paint.Material, paint.CoarseDistance, paint.Tint) = ("Body", Lacquer, CoarseDistance, color);
        (trim.Node.Name, trim.Material, trim.CoarseDistance, trim.CastsShadow) = ("Trim", Lacquer, CoarseDistance, false);

        return root.Attach(new CarModel
        {
            Kind = kind,
            Paint = paint,
            Wheels = [AddWheel(-1, 1), AddWheel(1, 1), AddWheel(-1, -1), AddWheel(1, -1)],
            WheelRadius = shape.WheelRadius,
            Size = new(shape.Width, shape.Roof, shape.Length),
        });

        SceneObject AddWheel(float side, float end)
        {
            var wheel = root.AddMesh("Wheel", Wheel(side), shape.Wheel * new Vector3(side, 1, end), scale: shape.WheelRadius);

            // The coarse trim has wheels of its own; these stay until it has surely taken over.
            wheel.DrawDistance = CoarseDistance + shape.Nose;
            return wheel.Node;
        }
    }

    /// <summary>A wheel of radius 1 about X, with its hub towards the given side.</summary>
    public static Mesh Wheel(float side = 1) => MeshCache.Get(side, () =>
    {
        Vector2[] tyre = [new(0.85f, -0.42f), new(1, -0.26f), new(1, 0.24f), new(0.85f, 0.42f), new(0.62f, 0.4f)];
        return new MeshBuilder()
            .Add(Shapes.Lathe(tyre, 20), Tones.Rubber)
            .Add(Shapes.Lathe([new(0.62f, 0.38f), new(0.54f, 0.46f)], 20), Tones.Chrome)
            .Add(Shapes.Cone(0.17f, 0, 0.1f, sides: 6), Tones.Steel, at: new(0, 0.51f, 0))
            .AddRing(Shapes.Flat(Outlines.Circle(0.1f, 6)), 5, Vector3.Up, Palette.Asphalt, new(0.35f, 0.47f, 0), new(90, 0, 0))
            .Build().Placed(turn: new(0, 0, -90 * side));
    });
}

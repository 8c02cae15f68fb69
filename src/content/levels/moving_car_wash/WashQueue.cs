namespace Swervolane.Content.Levels;

/// <summary>What rides the conveyor: muddy cars, and now and then something that must not go through the brushes.</summary>
internal static class WashQueue
{
    /// <summary>The layer that the brushes feel for.</summary>
    public const int WashableLayer = 8;

    /// <summary>Seen from some way off and washed many at a time, the cars make do with a coarser coat of mud.</summary>
    private const int MudSide = 256;

    private static readonly CarKind[] Kinds = [CarKind.Hatchback, CarKind.Saloon, CarKind.Van, CarKind.Taxi, CarKind.PickUp];
    private static readonly Color[] Colors = [Palette.Coral, Palette.Blue, Palette.Mint, Palette.Sun, Palette.Violet];

    public static List<Template<MovingCar>> CarTemplates { get; } =
        [.. Kinds.Select((kind, i) => (Template<MovingCar>)(() => Car(kind, Colors[i])))];

    public static List<Template<MovingObstacle>> ObstacleTemplates { get; } =
    [
        () => Obstacle(Signs.Cone(), new(0.52f, 0.75f, 0.52f), scale: 1.25f),
        () => Obstacle(Furniture.Crate(), new(0.92f, 1, 0.92f)),
        () => Obstacle(Furniture.Bin(), new(0.7f, 1.1f, 0.7f)),
    ];

    public static MovingCar Car(CarKind kind, Color color)
    {
        var car = Cars.Build(kind, kind == CarKind.Taxi ? Palette.Sun : color);
        var mud = car.Muddy(side: MudSide);
        var body = car.Paint.Node;
        body.Attach(new HullCollider(car.Paint.Mesh));
        body.Layer = WashableLayer;
        car.Node.Attach(new CarShine { car = car, mud = mud, twinkle = body.Add(Shine(car.Size), at: Vector3.UnitY * car.Size.Y / 2) });
        return car.Node.Attach(new MovingCar());
    }

    /// <param name="size">The box that the brushes feel, from its foot.</param>
    private static MovingObstacle Obstacle(Prop prop, Vector3 size, float scale = 1)
    {
        var root = new SceneObject("Obstacle") { Tag = MovingObstacle.Tag, Layer = WashableLayer };
        root.AddProp(prop, scale: scale);
        root.Attach(new BoxCollider(size * scale, Vector3.UnitY * size.Y * scale / 2));
        return root.Attach(new MovingObstacle());
    }

    /// <summary>Stars that wink over a car once it comes out clean.</summary>
    private static ParticleEmitter Shine(Vector3 size) => Effects.Twinkle(size * new Vector3(1.1f, 0.8f, 1.05f), Color.White);
}

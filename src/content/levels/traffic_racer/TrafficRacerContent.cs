using _TrafficRacer.Scripts;

namespace Swervolane.Content.Levels;

/// <summary>A sports car weaving through traffic on a bright snowy road, to pick someone up at the car park at its end.</summary>
internal sealed class TrafficRacerContent : MiniGameContent
{
    private const int LevelId = 2501;

    /// <summary>The glide ends in the car park, a bay behind the free one and a little nearer the road.</summary>
    private static readonly Vector3 BeforeParking = new(SnowRoad.BayX - 1.2f, 0, SnowRoad.BayZ - 7);

    private static readonly Vector3 CameraOffset = new(0, 6.2f, -8.6f);

    public override Dictionary<string, Template<BaseMiniGame>> Templates => new() { ["TrafficRacer"] = Build };

    public override BaseMiniGameUI BuildPanel() => Level.Panel<TrafficRacerMiniGame>(panel =>
    {
        var text = panel.Add(Ui.Heading("", 84)).Dock(Anchor.Top, 200, new(60, 0, 60, Level.HeaderHeight + 30))
            .Localized("TrafficRacerSteer");
        return new TrafficRacerMiniGameUI
        {
            text = text.Node,
            slider = panel.Add(Hints.Slider()).At(0, -560).Node,
        };
    });

    private static TrafficRacerMiniGame Build() => Level.Create(LevelId, Moods.Snow, root =>
    {
        var dice = Rng.Fork();
        root.Add(SnowRoad.Build(dice, Moods.Snow));
        var beforeParking = root.AddEmpty("Before parking", BeforeParking);
        var bay = new Vector3(SnowRoad.BayX, 0, SnowRoad.BayZ) - BeforeParking;
        var car = RacerCar.Build(root, Palette.Coral, beforeParking, bay);
        SlowTraffic.Build(root, car.Node, dice);

        var rig = root.AddEmpty("Camera rig", CameraOffset);
        var camera = rig.Add(new SceneObject("Lens") { LocalRotation = Rotations.Euler(24, 0, 0) }.Attach(new Camera { FieldOfView = 62 }));
        rig.Attach(new CameraCarFollow { playerCar = car });

        return new TrafficRacerMiniGame
        {
            isAutoStartMiniGame = false,
            miniGameCamera = camera,
            player = car,
            finish = Welcome.Build(root, new(SnowRoad.BayX + 3.2f, 0.1f, SnowRoad.BayZ + 1.5f)),
            phone = Message.Build(camera),
        };
    });
}

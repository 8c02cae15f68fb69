using _SideShow.Scripts;
using MiniGame.ChatMiniGame;
using MiniGame.SwervoPlayerController;
using MiniGame.SwervoRemasteredMiniGame;

namespace Swervolane.Content.Levels;

/// <summary>One drive: where it goes, how busy the road is, and what distracts the driver.</summary>
internal sealed record Drive(int Id, Landscape Landscape, Mood Mood, Color Paint)
{
    public const float SteeringHintY = -300;

    /// <summary>The driver sits this much higher than in other cars, to see over them to the next gap.</summary>
    private const float SeatLift = 0.5f;

    /// <summary>How fast the traffic ahead comes closer. It leaves about three seconds from one row to the next.</summary>
    private const float ClosingSpeed = 8.5f;

    /// <summary>Null for a drive with the side show.</summary>
    public IReadOnlyList<string>? Chats { get; init; }

    /// <summary>A drive with a chat has snacks too, since a remote value can swap the two.</summary>
    public ItemType[] Snacks { get; init; } = [ItemType.Burger, ItemType.Coke, ItemType.Fries];

    public bool IsShort { get; init; }

    /// <summary>Someone who takes four or five seconds over each answer must still see how the chat ends.</summary>
    public float Seconds { get; init; } = 40;

    public float Speed { get; init; } = 17;
    public int Lanes { get; init; }
    public bool HasSeparator { get; init; } = true;

    /// <summary>From 0, a quiet road, to 1.</summary>
    public float Traffic { get; init; }

    /// <summary>The percent of the places on the pavement that are taken.</summary>
    public float Crowd { get; init; } = 25;

    public SwervoRemasteredMiniGame Build() => Level.Create(Id, Mood, root =>
    {
        root.Add(new Backdrop(Landscape, Mood));
        var car = root.AddEmpty("Player").WithPlayerBody();
        var cockpit = car.Add(Cockpit.Create(Paint), at: Vector3.Up * SeatLift);
        car.Attach(new Knocks { Cockpit = cockpit });

        Scenario[] scenarios = [.. (Chats ?? Scenarios.ForDriving).Select(Scenarios.Load)];
        var game = new SwervoRemasteredMiniGame
        {
            isAutoStartMiniGame = false,
            instructionForStart = Chats is null ? "DriveAndSnack" : "DriveAndReply",
            miniGameCamera = cockpit.Camera,
            roadTrafficCreator = root.Add(Highways.Through(Landscape, Mood)),
            playerController = car.Attach(Controls(car, cockpit)),
            chatPhone = cockpit.Camera.Node.Add(ChatPhones.Build(cockpit.Camera, scenarios)),
            sideShow = cockpit.AddSideShow(Snacks),
            chatPhoneOrSideShow = Chats is not null,
            messageCooldown = Chats is null ? 4 : IsShort ? 1.6f : 2.5f,
            isShortMiniGame = IsShort,
            levelPlaytime = Seconds,
            playerSpeed = Speed,
            trafficSpeed = Speed - ClosingSpeed,
            speedSlowMultiplier = 1,
            laneCount = Lanes,
            useSeperator = HasSeparator,
            trafficMinDistance = 20,
            trafficMaxDistance = 32,
            trafficSpawnSafeDistance = 32,
            onGoingLaneTrafficDistanceDensity = Traffic,
            onGoingLaneTrafficLateralDensity = Traffic,
            onComingLaneTrafficDistanceDensity = Traffic,
            onComingLaneTrafficLateralDensity = Traffic / 2,
            standingPedestrianDensity = Crowd,
        };

        var invitation = root.Add(Ui.ScreenCanvas()).Node;
        invitation.Add(Hints.Slider()).At(0, SteeringHintY);
        game.OnMiniGameStarted += _ => invitation.Destroy();
        return game;
    });

    private static PlayerController Controls(SceneObject car, Cockpit cockpit) => new()
    {
        zAngleFactor = Cockpit.RollFactor,
        wheelTransform = cockpit.Wheel,

        // A pushed car needs a head start to get out of the way, while a crash should only come of a real touch.
        carPusherCollider = car.AddBumper(width: 1.7f, reach: Cockpit.Nose + 2.1f),
        carFailerCollider = car.AddBumper(width: 1.3f, reach: Cockpit.Nose + 0.9f),
        brokenGlass = cockpit.AddBrokenGlass(),
        failParticleSystem = cockpit.AddWreckage(),
    };
}

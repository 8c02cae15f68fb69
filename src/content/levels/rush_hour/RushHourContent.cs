/*
 * Registers the morning run under its key and builds both halves of it, the panel and the level.
 * Build lays out the scenery and the road, then the cameras, the runner and the meeting, and last
 * the game object that receives them. The view from behind the runner is on from the start, while
 * those for the stairs and the meeting begin disabled. Runner, crowd and finish trigger all use
 * the same spline.
 */
using _RushHourMiniGame.Scripts;
using UI.Panels.MiniGames;

namespace Swervolane.Content.Levels;

/// <summary>Late for the train on a busy morning: a run down the street and up to the platform, through the crowd.</summary>
internal sealed class RushHourContent : MiniGameContent
{
    private const float DialSize = 200;

    public override Dictionary<string, Template<BaseMiniGame>> Templates => new() { ["RushHour"] = Build };

    public override BaseMiniGameUI BuildPanel() => Level.Panel<RushHourMiniGame>(panel =>
    {
        // Between the level number and the coins, clear of the instruction below.
        var dial = panel.AddRect("Clock").Sized(DialSize).At(Anchor.Top, 0, -24);
        dial.Add(Ui.DropShadow(DialSize / 2));
        dial.Add(Ui.Disc(Palette.Paper, DialSize));
        dial.Add(new Image(Sprite.Ring(0.2f), Palette.Paper.Darker(0.14f))).Fill(new(12, 12, 12, 12));
        // Starts empty, with the same shape and margins as the ring beneath, so it covers that
        // ring exactly as it fills.
        var tone = dial.Add(new Image(Sprite.Ring(0.2f), Palette.Coral) { FillMode = FillMode.Clockwise, FillAmount = 0 })
            .Fill(new(12, 12, 12, 12));
        var digits = dial.Add(Ui.Body("", 52).Heavy()).Fill(new(24, 24, 24, 24));
        var hint = panel.AddRect("Tutorial");
        hint.Add(Hints.Slider()).At(0, -640);
        // Still holds the scale at 1. Alert swells to 1.18 three times, at 0.15, 0.45 and 0.75
        // seconds, and is back at 1 by 0.9.
        var alert = dial.Attach(new Animator(
            new AnimatorState(RushHourMiniGameUI.Still, Clip.Once(0.1f).Scale("", (0, 1))),
            new(RushHourMiniGameUI.Alert, Clip.Once(1.2f).Scale("", (0, 1), (0.15f, 1.18f), (0.3f, 1), (0.45f, 1.18f),
                (0.6f, 1), (0.75f, 1.18f), (0.9f, 1)), Fade: 0)));
        dial.Attach(new InViewOnly { target = alert });
        return new RushHourMiniGameUI { time = digits, alertTone = tone, alertAnim = alert, tutorial = hint };
    });

    private static RushHourMiniGame Build() => Level.Create(1001, Moods.MorningTown, root =>
    {
        // The walker template keeps these dice and draws another person from them at each call.
        var dice = Rng.Fork();
        root.Add(Commute.Street());
        root.Add(Station.Build());
        var road = root.Add(Commute.Road());

        var camera = root.Add(Cameras.Looking(new(0, 4, -6), new(0, 1, 6), fieldOfView: 50));
        camera.Node.Attach(new CameraDirector());
        var stairsView = root.Add(new VirtualCamera
        {
            Priority = 1,
            FieldOfView = 52,
            FollowOffset = new(-3.2f, 2.4f, -5),
            FollowLag = 0.2f,
            AimOffset = new(0, 0.8f, 0),
            AimLag = 0.2f,
            BlendIn = new(0.9f, Ease.InOutSine),
        });
        stairsView.Enabled = false;

        // The runner needs the stairs camera and that camera needs the runner, so the camera is
        // made first and given its targets afterwards.
        var player = root.Add(Runner.Build(road, stairsView));
        (stairsView.Follow, stairsView.AimAt) = (player.Node, player.tracker);
        var runView = root.Add(new VirtualCamera
        {
            FieldOfView = 50,
            Follow = player.Node,
            FollowOffset = new(0, 3.6f, -6),
            FollowLag = 0.08f,
            AimAt = player.tracker,
            AimOffset = new(0, 0.2f, 0),
            AimLag = 0.1f,
        });

        var target = root.AddEmpty("Target", Meeting.Target, new(0, -90, 0));
        var girl = root.Add(Meeting.Girl(), Meeting.Waiting, new(0, 90, 0));
        // Without a Follow it stays where it is placed. The girl stands 1.15 units from the target
        // along X, so aiming 0.6 to that side of her points about midway between the two.
        var endView = root.Add(new VirtualCamera
        {
            Priority = 2,
            FieldOfView = 38,
            AimAt = girl.Node,
            AimOffset = new(0.6f, 1, 0),
            BlendIn = new(1.4f, Ease.InOutSine),
        }, Meeting.Target + new Vector3(0.7f, 2.1f, 5.8f));
        endView.Enabled = false;

        // The confetti's place is read from the girl's position, so she must be placed before
        // this.
        var game = new RushHourMiniGame
        {
            isAutoStartMiniGame = false,
            instructionForStart = "RushHourDodge",
            miniGameCamera = camera,
            extraTimeToFinish = 1,
            player = player,
            walkerController = root.Add(Crowd(road, dice)),
            targetPoint = target,
            girlParticle = root.Add(Effects.Confetti(70), girl.Node.Position + Vector3.Up * 2),
            notification = Meeting.Notification(root.Add(Ui.ScreenCanvas())),
            girlAnimator = girl.Animator,
            splineCamera = runView,
            bodyCamera = endView,
        };
        road.AddTrigger(Commute.FinishAt, game.FinishRoad, SplinePassing.Forward, once: true);
        return game;
    });

    /// <summary>
    /// Places on the road are fractions of its length. Dividing 1 by the length turns one unit into
    /// such a fraction: on a road of 50 units, rowStep would be 0.02.
    /// </summary>
    private static WalkerSpawner Crowd(Spline road, Dice dice) => new()
    {
        forwardRoad = road,
        walkerParent = Commuters.Group(road),
        walkersPrefabs = [Commuters.Walker(dice)],
        minGroupCount = 1,
        maxGroupCount = 6,
        poolingMaxPercentDistance = 0.3,
        offsetFromOrigin = 3.6f,
        distanceBetweenWalkers = 0.8f,
        startPercent = 0.1,
        maxPercentToRender = 0.5,
        percentMinOffset = 0.055,
        rowStep = 1 / Commute.Length,
    };
}

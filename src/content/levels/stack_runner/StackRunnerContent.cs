/*
 * Assembles the stack runner level around one spline, with the runner, pickups, arch and wall all
 * placed by distance along it. The order in Build matters: the path comes first, the jogger then
 * has her stack made on her body, the game object gathers the parts, and the finale comes last
 * because it subscribes to that game's events. The promenade and the pickups draw from the same
 * dice, so a change to the scenery's draws also changes the pickups.
 */
using MiniGame.StackRunnerMiniGame;
using UI.Panels.MiniGames;

namespace Swervolane.Content.Levels;

/// <summary>A jogger on a winding seaside promenade, stacking up battery cells to charge the phone in her hand.</summary>
internal sealed class StackRunnerContent : MiniGameContent
{
    /// <summary>World units a second along the promenade.</summary>
    private const float Pace = 5.5f;

    private const float StartDistance = 14;
    private const float WallDistance = 146;
    /// <summary>
    /// The arch and the trigger stand here, 8 units short of the wall. AddPickups also stops
    /// relative to this distance.
    /// </summary>
    private const float LevelEndDistance = 138;
    private const float FirstPickup = StartDistance + 10;
    private const float PickupSpacing = 5;
    private const float Lane = 1.7f;

    public override Dictionary<string, Template<BaseMiniGame>> Templates => new() { ["StackRunner"] = Build };

    public override BaseMiniGameUI BuildPanel() => Level.Panel<StackRunnerMiniGame>(panel => new StackRunnerMiniGameUI
    {
        tutorial = panel.Add(Hints.Slider()).At(0, -520),
    });

    private static StackRunnerMiniGame Build() => Level.Create(201, Moods.Seaside, root =>
    {
        var dice = Rng.Fork();
        var path = root.AddEmpty("Path").Attach(Promenade.Path());
        root.Add(Promenade.Build(path, dice));

        // The stack needs an anchor on the runner's body, which exists only inside Jogger.Build.
        // That method calls the lambda before it returns, so the variable is set by the time the
        // game reads it.
        StackManager? stack = null;
        var (runner, phone) = Jogger.Build(root, Pace, body => stack = Stack(root, body));
        runner.Node.Position = path.PointAt(StartDistance, 0);
        runner.Node.Rotation = Rotations.Look(path.Evaluate(path.FractionAt(StartDistance)).Forward);
        // Speed is a share of the whole path per second, so the path must be complete by now. On a
        // path 220 long it would be 5.5 / 220 = 0.025, or 40 seconds from end to end.
        runner.speedOnSpline = Pace / path.Length;

        AddPickups(root, path, dice);
        var end = path.Evaluate(path.FractionAt(LevelEndDistance));
        root.AddProp(FinishLines.Arch(Promenade.HalfWidth + 0.6f), end.Position).Node.LocalRotation = end.Rotation;
        // The box is as wide as the paving and raised by half its height, so it reaches from the
        // ground to 3 units up. Its tag is the one PlayerController defines for the level's end.
        root.AddEmpty("Level end", end.Position).With(new BoxCollider(new(2 * Promenade.HalfWidth, 3, 0.6f), new(0, 1.5f, 0))
        { IsTrigger = true }).Tag = PlayerController.LevelEnd;

        var rig = root.AddEmpty("Camera rig");
        rig.Attach(new RunnerCamera { runner = runner.Node, body = runner.childPlayer, offset = new(0.3f, 3.1f, -4.4f) });
        var lens = rig.Add(new SceneObject("Lens") { LocalRotation = Rotations.Euler(3, 0, 0) }.Attach(new Camera { FieldOfView = 56 }));
        rig.LocalRotation = Rotations.Euler(12, 0, 0);

        var wallAt = path.Evaluate(path.FractionAt(WallDistance));
        var game = new StackRunnerMiniGame
        {
            miniGameCamera = lens,
            instructionForStart = "StackRunnerStart",
            player = runner,
            playerIK = runner.playerIK,
            stackManager = stack!,
            levelEndWallManager = EndWall.Build(root, wallAt.Position, wallAt.Rotation),
            stackPhoneUI = PhoneBattery.Build(phone),
            garbageParent = root.AddEmpty("Loose"),
            splinePath = path,
        };
        Finale.Add(root, path, LevelEndDistance, game, phone);
        return game;
    });

    /// <summary>
    /// The stack hangs under the root while its anchor hangs under the body. Corner and middle
    /// share that one anchor, so single and double rows start from the same place.
    /// </summary>
    private static StackManager Stack(SceneObject root, SceneObject body)
    {
        var anchor = Jogger.StackAnchor(body);
        return root.AddEmpty("Stack").Attach(new StackManager
        {
            gradient = ChargeCells.Charge,
            StackRowSinglePrefab = ChargeCells.SingleRow,
            StackRow2x1Prefab = ChargeCells.DoubleRow,
            stackRowOffsetY = ChargeCells.RowHeight,
            initialStackRowPosCorner = anchor,
            initialStackRowPosMiddle = anchor,
            brickParentTransform = root,
        });
    }

    /// <summary>Bolts in short lines on one of three lanes, now and then a plug, leaving a gap before the end.</summary>
    private static void AddPickups(SceneObject root, Spline path, Dice dice)
    {
        var lane = 0;
        // Runs from 24 in steps of 5 while below 126, which gives 21 pickups, the last at 124. At
        // 2 for a bolt and 4 for a plug they are worth about 2.3 each on average, or 48 in all, so
        // spacing and odds both change how full the phone can get.
        for (var along = FirstPickup; along < LevelEndDistance - 12; along += PickupSpacing)
        {
            // The lane carries over between pickups and shifts by one at most, so lines form and
            // none jumps across the path. At an outer lane the clamp turns a step outwards into
            // staying put.
            if (dice.Chance(0.3f))
                lane = Math.Clamp(lane + dice.Pick([-1, 1]), -1, 1);
            var pickup = dice.Chance(0.15f) ? ChargeCells.Plug() : ChargeCells.Bolt();
            root.Add(pickup, path.PointAt(along, lane * Lane));
        }
    }
}

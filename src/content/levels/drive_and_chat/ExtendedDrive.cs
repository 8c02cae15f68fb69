/*
 * Builds a drive that has two complete settings, an old and a new one, laid along the same player
 * road. The rig is made first, since its road, body and camera feed the traffic, the controller
 * and the phone. Environment then runs once for each landscape and returns the setting switched
 * off, with its scenery, cars, people and, where there is a causeway, the sea. The finish and the
 * disablers hang on the root instead, so they serve both settings. One script supplies the phone's
 * scenarios and the switch data, which keeps the two in step.
 */
using MiniGame.GeneralMiniGame;
using MiniGame.GeneralMiniGameCreative;
using Emoji = Swervolane.Content.Kit.Emoji;
using FrightEmoji = MiniGame.GeneralMiniGameCreative.Emoji;

namespace Swervolane.Content.Levels;

internal static class ExtendedDrive
{
    /// <summary>An ending needs 3.5 s from being posted; this leaves it five at the usual speed, up to the finish line.</summary>
    private const float EndingRun = 5 * Trip.Speed;

    /// <summary>
    /// The top of the sea bed lies this far below zero: its box is 2 high and centred at -SeaDepth
    /// - 1.
    /// </summary>
    private const float SeaDepth = 0.95f;

    private static readonly int[] Frights = [Emoji.Shock, Emoji.Angry, Emoji.Cry, Emoji.Sad];

    /// <param name="newLandscape">The setting with the new settings.</param>
    public static GeneralMiniGameCreative Build(Trip trip, Landscape newLandscape) => Level.Create(trip.Id, trip.Mood, root =>
    {
        var rig = new PlayerRig(root, trip);
        var chat = ChatScript.Load(Rng.Pick(trip.Chats));
        // The phone gets the whole set and the game starts on the first, so a script needs at
        // least one scenario.
        var scenarios = chat.Scenarios();
        root.AddFinish(trip.Course);
        AddDisablers(root, trip.Course);
        // Counted back from the course's end, the distance for the final answer reaches EndingRun,
        // 5 * 15 = 75, before the finish line.
        var game = new GeneralMiniGameCreative
        {
            isAutoStartMiniGame = false,
            instructionForStart = "DriveTouchToStart",
            miniGameCamera = rig.Cockpit.Camera,
            playerController = Player(rig),
            inGameUIController = DashPhone.AddTo(rig.Cockpit.Camera, scenarios),
            oldEnvironment = root.Add(Environment(trip, trip.Landscape, rig.Road)),
            newEnvironment = root.Add(Environment(trip, newLandscape, rig.Road)),
            scenario = scenarios[0],
            dialogSwitchData = chat.SwitchData(),
            isShortMiniGame = trip.IsShort,
            peopleTurnsRagdollAlways = trip.ThrowsPeople,
            isActiveEmoji = true,
            emojiSet = Array.ConvertAll(Frights, face => new Template<FrightEmoji>(() => Fright(face))),
            distanceForTheFinalAnswer = trip.Course.End - trip.Course.Finish + EndingRun,
        };
        // The hint needs the finished game, because it hides itself on that game's start event.
        if (trip.IsShort)
            Tutorial.AddStartHint(root, game);
        return game;
    });

    private static PlayerControllerCreative Player(PlayerRig rig)
    {
        // All that the car rests on when it falls: it lies below the body that hits people.
        rig.Body.Attach(new BoxCollider(new(1.6f, 0.1f, 4), new(0, 0.05f, 0)) { Friction = 1.5f });
        // Within subtracts PlayerLine from both limits, so the reach passed here makes the lower
        // limit exactly OldSettingsMinX and the upper one -OldSettingsMinX - 2 * PlayerLine. The
        // pusher's bumper must stay longer than the failer's, here by 0.7, or a car would be hit
        // before it is pushed.
        return rig.Node.Attach(new PlayerControllerCreative
        {
            spline = rig.Road,
            childModel = rig.Body,
            wheelTransform = rig.Cockpit.Wheel,
            layerMaskUI = LayerMask.Of(DashPhone.Layer),
            zAngleFactor = Cockpit.RollFactor,
            xOffsetLimits = PlayerRig.Within(-PlayerControllerCreative.OldSettingsMinX - Course.PlayerLine),

            // A pushed car needs a head start to get out of the way.
            carPusherCollider = rig.Body.AddBumper(width: 1.8f, reach: Cockpit.Nose + 0.7f),
            carFailerCollider = rig.Body.AddBumper(width: 1.5f, reach: Cockpit.Nose),
            brokenGlass = rig.Cockpit.AddBrokenGlass(),
            failParticleSystem = rig.Cockpit.AddWreckage(),
        });
    }

    private static SceneObject Environment(Trip trip, Landscape landscape, Spline playerRoad)
    {
        var place = Scenery.Build(trip, landscape);
        place.Active = false;
        place.AddTraffic(trip, playerRoad, canBePushed: true);
        // Snapping to the window is the opposite of the game's peopleTurnsRagdollAlways; both come
        // from ThrowsPeople and have to change together.
        place.AddPeople(trip, landscape, (figure, walkway) => new PersonCreative
        {
            animatorController = figure.Animator,
            spline = walkway,
            ragdoll = Pedestrians.MakeHittable(figure).Ragdoll,
            snapToWindow = !trip.ThrowsPeople,
        });
        // Without a causeway the pair is (0, 0), which fails the test and leaves the setting dry.
        if (Scenery.CausewayOf(trip, landscape) is { To: > 0 } causeway)
            AddSea(place, trip.Course, causeway.From, causeway.To);
        return place;
    }

    /// <summary>A car that has wholly left the causeway falls into shallow water.</summary>
    private static void AddSea(SceneObject place, Course course, float from, float to)
    {
        const float Length = 10, Width = 8, Edge = CurvedStreet.Kerb + 2.2f;
        // The triggers stop short of both ends so that a car still partly on land is not dropped.
        // For a causeway from 100 to 200 the centres run from 115 to 175, so the water covers 110
        // to 180.
        for (var z = from + 1.5f * Length; z < to - 2 * Length; z += Length)
        {
            foreach (var side in (ReadOnlySpan<int>)[-1, 1])
            {
                var water = place.AddEmpty("Water")
                    .With(new BoxCollider(size: new(Width, 4, Length)) { IsTrigger = true }, new PlayerFaller());
                // Half the width is added so that the inner face of the box, not its centre, lies
                // on Edge.
                course.Place(water, z, side * (Edge + Width / 2));
            }
        }

        // One straight box under the whole causeway, 40 longer at either end. It does not follow
        // the course, so its width has to take up the bend.
        place.AddEmpty("Sea bed", at: new(0, -SeaDepth - 1, (from + to) / 2))
            .Attach(new BoxCollider(size: new(120, 2, to - from + 80)));
    }

    /// <summary>Pushed cars leave the scene once they are behind the houses.</summary>
    private static void AddDisablers(SceneObject root, Course course)
    {
        foreach (var side in (ReadOnlySpan<int>)[-1, 1])
        {
            // Each wall spans 65 to 75 from the axis and runs from zero to the course's end.
            root.AddEmpty("Disabler", at: new(side * 70, 0, course.End / 2))
                .With(new BoxCollider(size: new(10, 10, course.End)) { IsTrigger = true }, new ObjectDisabler());
        }
    }

    /// <summary>
    /// Runs inside a template's factory, so each instance gets a canvas of its own; the 200 pixel
    /// picture fills it, one unit wide in the world.
    /// </summary>
    private static FrightEmoji Fright(int face)
    {
        var canvas = Ui.WorldCanvas(new(200), worldWidth: 1);
        return canvas.Node.Attach(new FrightEmoji
        {
            canvas = canvas,
            imageTransform = canvas.Node.Add(Ui.Picture(Emoji.Picture(face), 200)).Node,
        });
    }
}

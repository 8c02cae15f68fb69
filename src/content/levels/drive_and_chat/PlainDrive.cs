/*
 * Builds a drive through a single setting, where cars can't be pushed and people are simple
 * triggers. The rig comes first, as its road guides the traffic and the player, and its camera
 * carries the phone. The controller is made before ShowCrashes, which hooks the broken glass and
 * the wreckage to its finish event.
 */
using MiniGame.GeneralMiniGame;

namespace Swervolane.Content.Levels;

internal static class PlainDrive
{
    public static GeneralMiniGame Build(Trip trip) => Level.Create(trip.Id, trip.Mood, root =>
    {
        var rig = new PlayerRig(root, trip);
        rig.Body.AddBumper(width: 1.5f, reach: Cockpit.Nose);
        root.AddFinish(trip.Course);

        var place = root.Add(Scenery.Build(trip, trip.Landscape));
        place.AddTraffic(trip, rig.Road, canBePushed: false);
        place.AddPeople(trip, trip.Landscape, (figure, walkway) =>
        {
            // Raising the centre by half the height puts the capsule's foot at the figure's
            // origin.
            figure.Node.Attach(new CapsuleCollider(0.3f, People.Height, Vector3.Up * People.Height / 2) { IsTrigger = true });
            return new Person { animatorController = figure.Animator, spline = walkway };
        });

        // The speed must stay Trip.Speed, because Traffic works out the cars' starting places from
        // it; at another speed they would meet the player elsewhere.
        var player = rig.Node.Attach(new PlayerController
        {
            spline = rig.Road,
            speedOnSpline = Trip.Speed,
            childModel = rig.Body,
            wheelTransform = rig.Cockpit.Wheel,
            playerCamera = rig.Cockpit.Camera,
            layerMaskUI = LayerMask.Of(DashPhone.Layer),
            zAngleFactor = Cockpit.RollFactor,
            xOffsetLimits = PlayerRig.Within(5.6f),
        });
        ShowCrashes(player, rig.Cockpit);

        var chat = ChatScript.Load(Rng.Pick(trip.Chats));
        return new GeneralMiniGame
        {
            isAutoStartMiniGame = false,
            instructionForStart = "DriveTouchToStart",
            miniGameCamera = rig.Cockpit.Camera,
            playerController = player,
            inGameUIController = DashPhone.AddTo(rig.Cockpit.Camera, chat.Scenarios()),
            dialogType = chat.dialog.dialogType,
        };
    });

    private static void ShowCrashes(PlayerController player, Cockpit cockpit)
    {
        // Both effects are made once, up front, and the handler only switches them: a win hides
        // the glass, a failure shows it and plays the wreckage.
        var (glass, wreckage) = (cockpit.AddBrokenGlass(), cockpit.AddWreckage());
        player.OnFinishGameplayRequested += isSuccess =>
        {
            glass.Active = !isSuccess;
            if (!isSuccess)
                wreckage.Play();
        };
    }
}

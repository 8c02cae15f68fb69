/*
 * Assembles the player's character from nested objects. The root carries PlayerManager, a figure
 * from People hangs beneath it, and the trigger that feels bumps hangs beneath the figure, so it
 * goes wherever the figure goes. Build hands these parts to PlayerManager along with the road and
 * the stairs camera, which the caller must have created first.
 */
using _RushHourMiniGame.Scripts;

namespace Swervolane.Content.Levels;

/// <summary>The one who is late: a runner in a bright hoodie, with a sensor for bumps and a target for the camera.</summary>
internal static class Runner
{
    private static readonly Look Look = new()
    {
        Hairstyle = Hairstyle.Quiff,
        Hair = Look.HairColors[1],
        Skin = Look.Skins[2],
        Outfit = Outfit.Hoodie,
        Top = Palette.Orange,
        Accent = Palette.Blue,
        Rhythm = 0.3f,
    };

    public static PlayerManager Build(Spline road, VirtualCamera stairs)
    {
        var runner = new SceneObject("Runner");
        var figure = runner.Add(People.Create(Look));
        var animator = figure.Animator
            .Add(PlayerManager.Run, Gaits.Run())
            .Add(PlayerManager.Fall, Reactions.Fall(), fade: 0.08f)
            .Add(PlayerManager.Idle, Gaits.Idle(), fade: 0.3f);
        // A layer over the base states, so that a stumble can blend into the run; at weight 0 it
        // stays unseen until the weight is raised.
        animator.AddLayer(new AnimatorState(PlayerManager.Hit, Reactions.Stumble(), Fade: 0.05f)).Weight = 0;

        // The tag belongs on the object that has the collider, not on the root.
        var sensor = figure.Node.Add(new SceneObject("Sensor") { Tag = Walker.PlayerTag });
        sensor.Attach(new BoxCollider(new(0.7f, 1.6f, 0.5f), new(0, 0.8f, 0)) { IsTrigger = true });
        return runner.Attach(new PlayerManager
        {
            roadSpline = road,
            stairs = stairs,
            playerCharacter = figure.Node,
            tracker = runner.AddEmpty("Tracker", new(0, 1, 4)),
            playerChar = sensor.Attach(new CharacterPlayer()),
            animator = animator,
            speed = 4.5f,
            horizontalSpeed = 5,
            speedDiscrease = 0.6f,
            clampFromEdges = Commute.HalfWidth - 0.9f,
            lookAmount = 160,
            lookSpeed = 10,
        });
    }
}

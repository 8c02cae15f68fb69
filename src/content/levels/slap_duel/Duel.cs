using MiniGame.SlapDuel;

namespace Swervolane.Content.Levels;

/// <summary>
/// Two fighters in a ring, seen from the front: the camera looks along -Z, so the player on +X is on the screen's left.
/// The intro walks them in from their corners and closes in on them while they square up.
/// </summary>
internal static class Duel
{
    /// <summary>Close enough for a step and a swing to reach the other's cheek past the big heads.</summary>
    private const float Spacing = 0.78f;

    /// <summary>More than the player's, so that a duel of normal slaps is lost and the band has to be hit.</summary>
    private const float RivalHealth = 125;

    /// <summary>How far each fighter turns from the other towards the camera, so that both faces show.</summary>
    private const float TurnToCamera = 30;

    private const float WalkSeconds = 1.5f;
    private const float WalkDelay = 0.2f;
    private const float IntroSeconds = 3.2f;
    private const float CloseUpAt = 1.2f;
    private const float GuardUpAt = 1.7f;

    private static readonly Mood FairEvening = Moods.Sunset with
    {
        Sun = Moods.Sunset.Sun with { ShadowDistance = 8 },
    };

    public static SlapDuelMiniGame Build(int id, Look user, Look enemy) => Level.Create(id, FairEvening, root =>
    {
        root.Add(new Backdrop(Landscape.Town, FairEvening));
        root.AddProp(DuelRing.Build(Palette.Blue, Palette.Coral));

        var (userAt, enemyAt) = (new Vector3(Spacing / 2, 0, 0), new Vector3(-Spacing / 2, 0, 0));
        var (userYaw, enemyYaw) = (-90 + TurnToCamera, 90 - TurnToCamera);
        var player = root.Add(Fighters.Build(user, isUser: true, userAt, userYaw, enemyAt, enemyYaw));
        var other = root.Add(Fighters.Build(enemy, isUser: false, enemyAt, enemyYaw, userAt, userYaw));
        other.health = RivalHealth;
        var intro = new CutScene(IntroSeconds);
        foreach (var (fighter, at, yaw, sign) in new[] { (player, userAt, userYaw, 1), (other, enemyAt, enemyYaw, -1) })
            WalkIn(root, fighter, intro, at, yaw, sign);

        var camera = root.Add(Cameras.Looking(new(0, 2.4f, 6), new(0, 0.9f, 0), 40));
        camera.Node.Attach(new CameraDirector());
        var wide = root.Add(new VirtualCamera { Priority = 1, FieldOfView = 40 }, new(0, 2.4f, 6));
        wide.Node.LocalRotation = Rotations.Look(new Vector3(0, 0.9f, 0) - wide.Node.LocalPosition);
        var close = root.Add(new VirtualCamera { FieldOfView = 34, BlendIn = new(1.3f, Ease.InOutCubic) }, new(0, 1.95f, 4.4f));
        close.Node.LocalRotation = Rotations.Look(new Vector3(0, 0.98f, 0) - close.Node.LocalPosition);
        intro.At(CloseUpAt, () => close.Priority = 2);

        var game = new SlapDuelMiniGame
        {
            miniGameCamera = camera,
            camera = camera.Node.Attach(new SlapDuelCamera()),
            playableDirector = root.AddEmpty("Intro").Attach(new CutScenePlayer()),
            intro = intro,
            user = player,
            enemy = other,
        };
        Cheers(root, player, other);
        return game;
    });

    /// <summary>From its corner to its mark, then up on its toes with its hand raised.</summary>
    private static void WalkIn(SceneObject root, SlapFighter fighter, CutScene intro, Vector3 at, float yaw, int sign)
    {
        var corner = new Vector3(sign * (DuelRing.HalfSize - 0.3f), 0, -0.9f);
        var start = root.AddEmpty("Corner", corner);
        start.LocalRotation = Rotations.Look(at - corner);
        var end = root.AddEmpty("Mark", at, new(0, yaw, 0));
        fighter.Node.Attach(new SimpleMove
        {
            startPoint = start,
            endPoint = end,
            duration = WalkSeconds,
            delay = WalkDelay,
            rotation = true,
            rotationDuration = WalkSeconds + 0.2f,
        });
        (fighter.Node.LocalPosition, fighter.Node.LocalRotation) = (corner, start.LocalRotation);
        var setter = fighter.Node.Attach(new IKSetter { ikHandler = fighter.ikHandler, Enabled = false });
        intro.Animate(fighter.animator, SlapClips.Guard, WalkDelay + WalkSeconds)
            .At(GuardUpAt, () => setter.Enabled = true);
    }

    /// <summary>The winner cheers over the one who fell; the player's win gets confetti too.</summary>
    private static void Cheers(SceneObject root, SlapFighter player, SlapFighter other)
    {
        var confetti = root.Add(Effects.Confetti(), at: new(0, 1.8f, 0.4f));
        other.playerDied += () =>
        {
            player.ikHandler.Enabled = false;
            player.animator.SetTrigger("cheer");
            confetti.Play();
        };
        player.playerDied += () =>
        {
            other.ikHandler.Enabled = false;
            other.animator.SetTrigger("cheer");
        };
    }
}

/*
 * Turns a figure into a SlapFighter by giving it clips aimed at its opponent, a trigger on the
 * palm, a trigger on the head, a bruise, sounds and an arm rig. Build works out where the other's
 * cheek lies in this fighter's own space and passes that to SlapClips. Duel calls it once per
 * fighter with the two places and headings swapped, then walks each one in to the mark it was
 * built for.
 */
using MiniGame.SlapDuel;

namespace Swervolane.Content.Levels;

/// <summary>A kit person made a fighter: a hand that slaps, a head that feels it and bruises, and a slap's sound.</summary>
internal static class Fighters
{
    /// <summary>
    /// Together with HeadRadius this lets the triggers touch once the palm's centre is within 0.35
    /// of the skull's, before any joint scaling.
    /// </summary>
    private const float HandRadius = 0.09f;
    private const float HeadRadius = 0.26f;

    /// <summary>The left cheek, which the other's right hand meets, in the fighter's space.</summary>
    private static readonly Vector3 Cheek = new(-0.24f, 1.3f, 0.1f);

    private static readonly Color BruiseColor = Color.Hex(0xB455C8);

    /// <summary>Stars where a slap lands, small enough to leave the faces in sight.</summary>
    private static ParticleEmitter Burst()
    {
        var burst = Effects.Sparkles(Palette.Sun);
        (burst.Size, burst.Speed, burst.Burst) = ((0.06f, 0.16f), (1.2f, 3), 14);
        return burst;
    }

    /// <summary>A fighter standing at a place, with a heading, facing another.</summary>
    public static SlapFighter Build(Look look, bool isUser, Vector3 at, float yaw, Vector3 otherAt, float otherYaw)
    {
        var unturn = Quaternion.Inverse(Rotations.Euler(0, yaw, 0));
        // The cheek is turned by the other's heading and moved to its place, then made relative to
        // this fighter and turned back by its yaw.
        var cheekOfOther = Vector3.Transform(otherAt + Vector3.Transform(Cheek, Rotations.Euler(0, otherYaw, 0)) - at, unturn);
        // With Duel's numbers the player is at x = 0.39 with yaw -60 and the rival at x = -0.39,
        // which gives about (-0.39, 0, 0.68): ahead and to the left.
        var toward = Vector3.Transform(otherAt - at, unturn);
        var figure = People.Create(look, "walk");
        figure.Face.Expression = Expression.Angry;
        // The clips are built around these two vectors, so a fighter placed on another mark later
        // would still swing at the old spot.
        SlapClips.AddTo(figure.Animator, cheekOfOther, toward);

        // The clips move this node by name and measure the strike as an offset from GuardHand, so
        // both its name and its resting place must match SlapClips.
        var mark = figure.Body.AddEmpty(SlapClips.HandMark, SlapClips.GuardHand);
        figure.Joint("RightHand").Add(new SceneObject("Palm") { Tag = HeadHitSender.HandTag })
            .Attach(new SphereCollider(HandRadius) { IsTrigger = true });

        var head = figure.Joint("Head");
        var bruise = head.AddMesh("Bruise", MeshCache.Get(() => Shapes.Ellipsoid(0.16f, 0.12f, 0.06f, 10)));
        bruise.Tint = BruiseColor;
        bruise.Node.LocalPosition = Skull.Center + new Vector3(-0.23f, -0.06f, 0.1f);
        bruise.Node.LocalRotation = Rotations.Euler(0, -60, 0);
        bruise.Node.Active = false;

        var sender = head.Add(new SceneObject("Hit area"), at: null).Attach(new HeadHitSender
        {
            hitParticleHead = head.Add(Effects.Twinkle(new(0.5f, 0.15f, 0.5f), Palette.Sun), at: null),
            hitParticle = head.Add(Burst(), at: null),
        });
        sender.Node.LocalPosition = Skull.Center;
        sender.Node.Attach(new SphereCollider(HeadRadius) { IsTrigger = true });
        sender.hitParticleHead.Node.LocalPosition = Skull.Center + new Vector3(0, 0.3f, 0);
        var slapSound = head.Attach(new AudioSource { Clip = Sounds.Slap });
        sender.hitTriggered += slapSound.Play;

        var rig = figure.Rig;
        // The rig and its handler both start disabled. Duel switches on an IKSetter holding the
        // handler during the intro, and disables the winner's handler before the cheer.
        rig.Enabled = false;
        var fighter = figure.Node.Attach(new SlapFighter
        {
            animator = figure.Animator,
            hitEventSender = sender,
            hitMaterial = bruise.Node,
            ikHandler = figure.Node.Attach(new IKHandler
            {
                animator = rig,
                ikHandActive = true,
                rightHandPositionWeight = 1,
                rightHandObj = mark,
                Enabled = false,
            }),
            isUser = isUser,
        });
        // Set last because the two refer to each other: the fighter's initialiser already needs
        // the sender.
        sender.player = fighter;
        var swing = figure.Node.Attach(new AudioSource { Clip = Sounds.Whoosh, Volume = 0.5f });
        fighter.onSlap += _ => swing.Play();
        return fighter;
    }
}

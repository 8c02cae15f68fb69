/*
 * Sets up the waiting girl and her hearts for the end of the drive. Build starts her on a wave,
 * adds the cheer under the Happy name, and hands her animator and the emitter to the FinishEvents
 * it returns.
 */
using _TrafficRacer.Scripts;

namespace Swervolane.Content.Levels;

/// <summary>The girl who waits on the pavement by the free bay, and the hearts that rise when her ride pulls in.</summary>
internal static class Welcome
{
    private static readonly Look Girl = new()
    {
        Top = Palette.Pink,
        Accent = Palette.Violet,
        Outfit = Outfit.Dress,
        Hairstyle = Hairstyle.Pigtails,
        Hat = Hat.Beanie,
        Skin = Look.Skins[1],
        Hair = Look.HairColors[3],
    };

    public static FinishEvents Build(SceneObject root, Vector3 at)
    {
        var girl = People.Create(Girl, "wave");
        root.Add(girl.Node, at: at, turn: new(0, 235, 0));
        girl.Animator.Add(FinishEvents.Happy, Reactions.Cheer());
        var hearts = girl.Node.Add(Hearts(), at: new(0, 1.6f, 0));
        return girl.Node.Attach(new FinishEvents { girlAnimator = girl.Animator, hearts = hearts });
    }

    /// <summary>
    /// One 2.5-second run gives 10 hearts at once and about 22 more at 9 a second. Negative gravity
    /// lifts them, and each shrinks to nothing over its last fifth of life.
    /// </summary>
    private static ParticleEmitter Hearts() => new()
    {
        Burst = 10,
        Rate = 9,
        Duration = 2.5f,
        Shape = EmitterShapes.Sphere(0.5f),
        Lifetime = (1.4f, 2),
        Speed = (1.2f, 2.4f),
        Gravity = -1.5f,
        Drag = 1.5f,
        Size = (0.3f, 0.55f),
        Angle = (-25, 25),
        Sprite = Sprites.Load("emoji/heart"),
        SizeOverLife = new Curve((0, 0), (0.15f, 1), (0.8f, 1), (1, 0)),
    };
}

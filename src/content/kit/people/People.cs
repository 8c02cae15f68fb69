/*
 * Puts a person together from a look: `Anatomy` builds the body and face, an animator on the body
 * plays the clips, and a `Figure` on a parent object ties them together. The states and their
 * clips are built once and handed to every animator.
 */
namespace Swervolane.Content.Kit;

/// <summary>Toy people who stand on their origin and face +Z.</summary>
public static class People
{
    /// <summary>
    /// `Grade.Of` measures a figure on screen by this, so changing it also shifts the distances at
    /// which figures get coarser.
    /// </summary>
    public const float Height = 1.7f;

    private const float StillBeyond = 130;

    /// <summary>
    /// Names are what `SetTrigger` and `Next` refer to, so a renamed state must be renamed there
    /// too.
    /// </summary>
    private static readonly AnimatorState[] States =
    [
        new("idle", Gaits.Idle(), Fade: 0.3f),
        new("walk", Gaits.Walk()),
        new("run", Gaits.Run()),
        new("wave", Reactions.Wave(), Next: "idle"),
        new("cheer", Reactions.Cheer()),
        new("dive", Reactions.Dive(), Fade: 0.08f),
        new("fall", Reactions.Fall(), Fade: 0.08f),
        new("terrify", Reactions.Terrify(), Next: "tremble", Fade: 0.08f),
        new("tremble", Reactions.Tremble()),
        new("snap", Reactions.Snap(), Fade: 0.2f),
    ];

    public static Figure Random(Dice dice, string doing = "idle") => Create(Look.Random(dice), doing);

    /// <param name="doing">The first state: "idle", "walk", "run", "wave", "cheer", "dive", "fall", "terrify" or "snap".</param>
    public static Figure Create(Look look, string doing = "idle")
    {
        var (body, face) = Anatomy.Build("Body", look);
        var animator = body.Attach(new Animator(States) { StartPhase = look.Rhythm, SleepDistance = StillBeyond });
        var figure = new SceneObject("Person").Attach(new Figure { Look = look, Body = body, Animator = animator, Face = face });
        figure.Node.Add(body);
        // Subscribed before the first state is triggered, so that an event at the very start of
        // its clip reaches the figure.
        animator.OnEvent += figure.OnClipEvent;
        animator.SetTrigger(doing);
        return figure;
    }
}

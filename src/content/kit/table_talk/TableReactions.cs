/*
 * Defines the ten table reactions as data: a face and posture to wind up with, then a peak and an
 * echo to rock between. TableReaction.States turns each into animator states named after its
 * trigger, and TableGuest looks the reaction up in ByTrigger when that name comes back as an
 * event. Reactions marked Passes rock for about two seconds and return to listening; the others go
 * on in a loop of two beats.
 */
namespace Swervolane.Content.Kit;

/// <summary>Three happy endings, four unhappy ones, and three ways to take an answer that settles nothing.</summary>
public static class TableReactions
{
    /// <summary>
    /// Also the resting place of the hands in TableGuest's listening clip, so reactions that start
    /// or end there join it smoothly.
    /// </summary>
    internal static readonly Reach OnTable = new(0.16f, 0.1f, 0.27f, Twist: -80, Flex: 10);

    private static readonly Reach AtCheek = new(0.2f, 0.41f, 0.2f, Twist: 20, Flex: 25);
    private static readonly Reach OnBelly = new(0.11f, 0.12f, 0.22f, Twist: 0, Flex: -45);
    private static readonly Reach Raised = new(0.47f, 0.58f, 0.1f, Twist: -90);
    private static readonly Reach Limp = new(0.47f, 0.06f, 0.06f, Twist: 40, Flex: -30);

    /// <summary>
    /// Low and bent forward, to wind up for peaks that rise or open out.
    /// </summary>
    private static readonly Posture Crouch =
        new(new(0.14f, 0.26f, 0.26f), Spine: new(12, 0, 0), Head: new(10, 0, 0), Lift: -0.05f);

    /// <summary>
    /// Drawn up and leaning back, to wind up for peaks that lean forward or sink.
    /// </summary>
    private static readonly Posture Inhale =
        new(new(0.3f, 0.2f, 0.2f), Spine: new(-10, 0, 0), Head: new(-10, 0, 0), Lift: 0.04f);

    /// <summary>
    /// Must stay below the reaches and postures above: static fields are set in textual order, and
    /// these methods read them while this list is being built.
    /// </summary>
    public static IReadOnlyList<TableReaction> All { get; } =
        [Swoon(), Guffaw(), Hooray(), Ponder(), Smirk(), Gasp(), Fume(), Sob(), Recoil(), Faint()];

    /// <summary>
    /// Must follow All, which it reads. Two reactions with the same trigger would make ToDictionary
    /// throw.
    /// </summary>
    internal static Dictionary<string, TableReaction> ByTrigger { get; } = All.ToDictionary(reaction => reaction.Trigger);

    private static TableReaction Swoon()
    {
        // The echo mirrors the sideways tilt of spine and head, giving a slow sway of 1.4 seconds
        // there and back.
        var dreamy = new Posture(AtCheek, Spine: new(9, 0, 8), Head: new(-8, 0, 7));
        return new("Good_1", Expression.Love, Inhale, dreamy, dreamy with { Spine = new(9, 0, -8), Head = new(-8, 0, -7) }, 0.7f)
        { Before = Expression.Shocked, Flourish = Flourishes.Hearts };
    }

    private static TableReaction Guffaw()
    {
        var back = new Posture(new(0.4f, 0.42f, 0.2f, -90, 20), OnBelly, Spine: new(-12, 0, 7), Head: new(-12, 0, 8));
        // One hand drops from 0.42 to 0.11, about the height of hands on the table, every other
        // beat, while the other stays on the belly.
        var slap = new Posture(new(0.33f, 0.11f, 0.28f, -90, 25), OnBelly, Spine: new(-2, 0, 4), Head: new(-8, 0, 6));
        return new("Good_2", Expression.Laugh, Crouch, back, slap, 0.19f)
        { Before = Expression.Smug, Flourish = Flourishes.Sparkles };
    }

    private static TableReaction Hooray()
    {
        // The body bounces between 0.08 and -0.02, with the arms lowered and spread a little on
        // landing.
        var leap = new Posture(Raised, Spine: new(-4, 0, 0), Head: new(-5, 0, 0), Lift: 0.08f);
        var landing = new Posture(Raised with { Out = 0.53f, Up = 0.49f }, Spine: new(4, 0, 0), Lift: -0.02f);
        return new("Good_3", Expression.Thrilled, Crouch, leap, landing, 0.26f)
        { Before = Expression.Laugh, Flourish = Flourishes.Confetti };
    }

    private static TableReaction Ponder()
    {
        var musing = new Posture(new(0.1f, 0.35f, 0.25f, 60, -25), OnBelly, Spine: new(2, 0, 3), Head: new(-5, 12, 9));
        var windUp = new Posture(OnTable, Spine: new(6, 0, -4), Head: new(6, -6, -6));
        // A beat of 0.7 fits three times into the 2.2 passing seconds, so the clip ends on the
        // echo at 0.5 + 3 * 0.7 = 2.6 seconds.
        return new("Idle_1", Expression.Puzzled, windUp, musing, musing with { Head = new(-7, 16, 5) }, 0.7f)
        { Passes = true, Gaze = new(16, 16), Flourish = Flourishes.Questions };
    }

    private static TableReaction Smirk()
    {
        // A slightly negative Out takes each hand just past the middle, and the second lies lower
        // so that the forearms do not coincide.
        var folded = new Reach(-0.01f, 0.23f, 0.25f, Flex: -40);
        var knowing = new Posture(folded, folded with { Up = 0.14f, Forward = 0.23f }, new(-9, 12, 4), Head: new(10, 8, 7));
        var windUp = new Posture(new(0.34f, 0.22f, 0.25f), Spine: new(8, -6, 0));
        // 2.2 / 0.44 is exactly 5 beats; since the count is cut to a whole number, a slightly
        // longer beat would lose one.
        return new("Idle_2", Expression.Smug, windUp, knowing, knowing with { Head = new(16, 8, 7) }, 0.44f)
        { Passes = true, Gaze = new(-20, 2) };
    }

    private static TableReaction Gasp()
    {
        var agape = new Posture(new(0.41f, 0.36f, 0.16f, -80, 20), Spine: new(-7, 0, 0), Head: new(6, 0, 0), Lift: 0.05f);
        // Only two beats of 0.9 fit, so this one ends on its peak, at 2.3 seconds.
        return new("Idle_3", Expression.Shocked, Crouch, agape, agape with { Spine = new(-2, 0, 0), Lift = 0.03f }, 0.9f)
        { Passes = true, Flourish = Flourishes.Exclamations };
    }

    private static TableReaction Fume()
    {
        var looming = new Posture(new(0.33f, 0.08f, 0.24f, -90, 50), Spine: new(17, 0, 1), Head: new(-7, 3, 0), Lift: 0.06f);
        // Tiny opposite tilts at a beat of 0.07 read as trembling rather than rocking.
        var seething = looming with { Spine = new(17, 0, -1), Head = new(-7, -3, 0) };
        return new("Bad_1", Expression.Angry, Inhale with { Right = Raised }, looming, seething, 0.07f)
        { Before = Expression.Angry, Gaze = new(0, 6), Flourish = Flourishes.Steam };
    }

    private static TableReaction Sob()
    {
        var sunk = new Posture(new(0.11f, 0.33f, 0.26f, 50, -50), Spine: new(9, 0, 0), Head: new(2, 0, 4), Lift: -0.06f);
        // The quick beat of 0.2 lifts the sunken body by 0.03 and drops it again, as sobs do.
        return new("Bad_2", Expression.Sad, Inhale, sunk, sunk with { Head = new(-5, 0, 2), Lift = -0.03f }, 0.2f)
        { Before = Expression.Scared, Flourish = Flourishes.Tears };
    }

    private static TableReaction Recoil()
    {
        var wardingOff = new Reach(0.36f, 0.34f, 0.32f, Twist: -90, Flex: 60);
        var away = new Posture(wardingOff, new(0.04f, 0.25f, 0.3f, -90, 60), Spine: new(-11, 0, 10), Head: new(4, -24, 4));
        // The wind-up leans in by 16 degrees so that the jerk back to -11 has something to recoil
        // from.
        var sniff = new Posture(OnTable, Spine: new(16, 0, -4), Head: new(-10, 0, 0));
        return new("Bad_3", Expression.Disgusted, sniff, away, away with { Head = new(4, -12, 4) }, 0.24f)
        { Before = Expression.Puzzled, Gaze = new(18, -4), Flourish = Flourishes.Fumes };
    }

    private static TableReaction Faint()
    {
        var slumped = new Posture(Limp, Spine: new(-12, 0, -15), Head: new(0, 0, -16), Lift: -0.08f);
        var reeling = slumped with { Spine = new(-12, 0, -11), Head = new(8, 0, -4) };
        // The breath lifts higher than the usual 0.04, which deepens the fall to -0.08.
        return new("Bad_4", Expression.Dizzy, Inhale with { Lift = 0.1f }, slumped, reeling, 0.6f)
        { Before = Expression.Shocked, Flourish = Flourishes.Stars };
    }
}

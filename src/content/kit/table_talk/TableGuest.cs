/*
 * Seats a figure at a table and runs its reactions. Create bends the legs, loads the listening
 * state and all reaction states into the animator, and subscribes to its events. A reaction's clip
 * raises its trigger name as it lets go, and OnClipEvent answers by setting the gaze and starting
 * the flourish, so these stay in time with the movement.
 */
namespace Swervolane.Content.Kit;

/// <summary>A person who sits at a table and listens, with a trigger for each of the <see cref="TableReactions"/>.</summary>
public sealed class TableGuest : Component
{
    public const float SeatHeight = 0.5f;
    public const float TableHeight = 0.71f;

    private const string Listening = "idle";
    private const float TalkSeconds = 0.7f;

    /// <summary>
    /// Built once and shared by all guests. Passing reactions give one state and lasting ones two,
    /// so there are 1 + 3 + 14 = 18.
    /// </summary>
    private static readonly AnimatorState[] States =
    [
        new(Listening, Listen(), Fade: 0.4f),
        .. TableReactions.All.SelectMany(reaction => reaction.States(Listening)),
    ];

    private Tween? _talk;

    public required Figure Figure { get; init; }

    public static TableGuest Create(Look look)
    {
        var figure = People.Create(look);
        foreach (var side in new[] { "Left", "Right" })
        {
            // The thigh swings nearly level and the shin bends back by 80 of those 85 degrees, so
            // it hangs almost upright.
            figure.Joint(side + "Thigh").LocalRotation = Rotations.Euler(-85, 0, 0);
            figure.Joint(side + "Shin").LocalRotation = Rotations.Euler(80, 0, 0);
        }

        foreach (var state in States)
            figure.Animator.Layers[0].Add(state);
        var guest = figure.Node.Attach(new TableGuest { Figure = figure });
        figure.Animator.OnEvent += guest.OnClipEvent;
        return guest;
    }

    /// <summary>Moves the lips for a moment.</summary>
    public void Talk()
    {
        // Without this, a second call 0.5 seconds after the first would have its lips stopped by
        // the old timer after only 0.2.
        _talk?.Kill();
        Figure.Face.IsTalking = true;
        _talk = this.AfterScaled(TalkSeconds, () => Figure.Face.IsTalking = false);
    }

    /// <summary>
    /// Sways from side to side in four keys 1.1 seconds apart; the loop closes from 3.3 back to the
    /// first key at 4.4.
    /// </summary>
    private static Clip Listen() => Posture.Key(Clip.Loop(4.4f).Feel(0, null),
        (0, new(TableReactions.OnTable, Spine: new(4, 0, 2), Head: new(-5, -3, 4))),
        (1.1f, new(TableReactions.OnTable, Spine: new(1, 0, 0), Head: new(-1, 0, 2), Lift: 0.006f)),
        (2.2f, new(TableReactions.OnTable, Spine: new(4, 0, -2), Head: new(-5, 3, -4))),
        (3.3f, new(TableReactions.OnTable, Spine: new(1, 0, 0), Head: new(-2, 0, -1), Lift: 0.006f)));

    private void OnClipEvent(string name)
    {
        // Relaxing clears the gaze with null. Names that belong to no reaction are ignored.
        if (name == FigureClips.Relax)
            Figure.Face.Gaze = null;
        else if (TableReactions.ByTrigger.GetValueOrDefault(name) is { } reaction)
            React(reaction);
    }

    private void React(TableReaction reaction)
    {
        // A reaction that sets no gaze gives the zero vector here, which is still a set gaze and
        // not null.
        Figure.Face.Gaze = reaction.Gaze;
        if (reaction.Flourish is { } flourish)
            Figure.Joint("Head").Add(flourish(), at: Skull.Center).Play();
    }
}

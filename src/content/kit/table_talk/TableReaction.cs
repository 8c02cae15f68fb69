namespace Swervolane.Content.Kit;

/// <summary>How somebody at a table takes an answer: they wind up the other way, and then rock between two postures.</summary>
/// <param name="Beat">Seconds from the peak to its echo.</param>
public sealed record TableReaction(string Trigger, Expression Feeling, Posture WindUp, Posture Peak, Posture Echo, float Beat)
{
    private const float WoundUpAt = 0.2f;
    private const float LetGoAt = 0.32f;
    private const float PeakAt = 0.5f;
    private const float PassingSeconds = 2.2f;

    /// <summary>The face while winding up.</summary>
    public Expression Before { get; init; } = Expression.Neutral;

    /// <summary>See <see cref="Face.Gaze"/>.</summary>
    public Vector2 Gaze { get; init; }

    /// <summary>It gives way to listening again; otherwise it goes on for good.</summary>
    public bool Passes { get; init; }

    /// <summary>What flies about the head from the peak on.</summary>
    public Func<ParticleEmitter>? Flourish { get; init; }

    /// <summary>Its clips raise an event with the trigger's name as they let go.</summary>
    internal AnimatorState[] States(string listening)
    {
        var beats = Passes ? (int)(PassingSeconds / Beat) : 0;
        var rocking = Enumerable.Range(0, beats + 1).Select(beat => (PeakAt + beat * Beat, beat % 2 == 0 ? Peak : Echo));
        var onset = Posture.Key(Clip.Once(PeakAt + beats * Beat), [(WoundUpAt, WindUp), (LetGoAt, WindUp), .. rocking])
            .Feel(0, Before).Feel(LetGoAt, Feeling).Event(LetGoAt, Trigger);
        if (Passes)
            return [new(Trigger, onset, Next: listening, Fade: WoundUpAt)];

        var (lasting, loop) = ($"{Trigger} lasting", Posture.Key(Clip.Loop(2 * Beat), (0, Peak), (Beat, Echo)));
        return [new(Trigger, onset, Next: lasting, Fade: WoundUpAt), new(lasting, loop, Fade: 0)];
    }
}

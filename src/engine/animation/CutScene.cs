namespace Swervolane.Engine;

/// <summary>
/// A timeline of a set length: actions at their times, and states that animators are sent into. A
/// <see cref="CutScenePlayer"/> plays it; one timeline may be played any number of times.
/// </summary>
public sealed class CutScene
{
    private readonly List<(float Time, Action Action)> _cues = [];
    private readonly List<Animator> _animators = [];

    public CutScene(float seconds)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(seconds);
        Length = seconds;
    }

    public float Length { get; }

    internal IReadOnlyList<(float Time, Action Action)> Cues => _cues;

    internal IReadOnlyList<Animator> Animators => _animators;

    /// <summary>Actions at one time run in the order in which they were added.</summary>
    public CutScene At(float time, Action action)
    {
        _cues.Insert(_cues.FindLastIndex(cue => cue.Time <= time) + 1, (time, action));
        return this;
    }

    /// <summary>Sends the animator into a state at a time. A skip plays it on to the scene's end at once.</summary>
    public CutScene Animate(Animator animator, string state, float at = 0)
    {
        if (!_animators.Contains(animator))
            _animators.Add(animator);
        return At(at, () => animator.SetTrigger(state));
    }
}

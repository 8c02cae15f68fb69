namespace Swervolane.Engine;

/// <summary>
/// Plays a <see cref="CutScene"/> in scaled time for its length and then reports its end. A skip ends it at once in the state
/// that it would have reached: the actions still to come run in their order and the animators play on to the end.
/// </summary>
public sealed class CutScenePlayer : Component
{
    private CutScene? _scene;
    private int _nextCue;

    /// <summary>Raised once per play, with true when the scene was skipped.</summary>
    public event Action<bool>? OnEnded;

    public bool IsPlaying => _scene is not null;

    /// <summary>Seconds since the start of the scene that is playing.</summary>
    public float Elapsed { get; private set; }

    /// <summary>Starts the scene from its beginning, in place of any that is playing, which then reports no end.</summary>
    public void Play(CutScene scene)
    {
        (_scene, _nextCue, Elapsed) = (scene, 0, 0);
        RunCuesUntil(0);
    }

    public void Skip()
    {
        if (_scene is not { } scene)
            return;

        RunCuesUntil(float.PositiveInfinity);
        foreach (var animator in scene.Animators)
            animator.Advance(scene.Length - Elapsed);
        End(isSkipped: true);
    }

    /// <summary>Leaves the scene where it is, without reporting an end.</summary>
    public void Stop() => _scene = null;

    protected internal override void OnTick()
    {
        if (_scene is not { } scene)
            return;

        Elapsed = MathF.Min(Elapsed + Time.Delta, scene.Length);
        RunCuesUntil(Elapsed);
        if (_scene == scene && Elapsed >= scene.Length)
            End(isSkipped: false);
    }

    private void RunCuesUntil(float time)
    {
        var scene = _scene;
        while (_scene == scene && scene is not null && _nextCue < scene.Cues.Count && scene.Cues[_nextCue].Time <= time)
            scene.Cues[_nextCue++].Action();
    }

    private void End(bool isSkipped)
    {
        _scene = null;
        OnEnded?.Invoke(isSkipped);
    }
}

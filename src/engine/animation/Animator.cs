namespace Swervolane.Engine;

/// <summary>
/// Plays clips on the objects below it, in scaled time, after a tick's updates and tweens. It starts in its first state;
/// while it is disabled its objects keep their pose.
/// </summary>
public sealed class Animator : Component
{
    private readonly List<AnimatorLayer> _layers = [];
    private readonly List<AnimatedProperty> _properties = [];

    public Animator(params ReadOnlySpan<AnimatorState> states) => AddLayer(states);

    /// <summary>Raised with the name of each clip event that play passes.</summary>
    public event Action<string>? OnEvent;

    public IReadOnlyList<AnimatorLayer> Layers => _layers;

    /// <summary>The name of the bottom layer's state.</summary>
    public string? State => _layers[0].State?.Name;

    /// <summary>1 is normal and 0 holds the pose; clips do not play backwards.</summary>
    public float Speed { get; set; } = 1;

    /// <summary>How far into a first state that loops play begins, from 0 to 1, so that a crowd is not in step.</summary>
    public float StartPhase { get; set; }

    /// <summary>Further than this from the camera, nobody would see it move, and it waits.</summary>
    public float SleepDistance { get; set; } = float.PositiveInfinity;

    private static ActiveList<Animator> Running => PerRun<ActiveList<Animator>>.Value;

    /// <summary>An animator with the one state "play".</summary>
    public static Animator Playing(Clip clip) => new(new AnimatorState("play", clip));

    /// <summary>Adds a state to the bottom layer, in place of any other of that name.</summary>
    public Animator Add(string name, Clip clip, string? next = null, float fade = 0.15f)
    {
        _layers[0].Add(new(name, clip, next, fade));
        return this;
    }

    public AnimatorLayer AddLayer(params ReadOnlySpan<AnimatorState> states)
    {
        _layers.Add(new AnimatorLayer(this, states));
        return _layers[^1];
    }

    /// <summary>Has each layer with a state of that name fade into it, the next time the animator plays.</summary>
    public void SetTrigger(string name)
    {
        var isKnown = false;
        foreach (var layer in _layers)
            isKnown |= layer.TryPlay(name);
        if (!isKnown)
            Log.Error($"{this} has no state \"{name}\".");
    }

    /// <summary>Plays on at once, also when disabled or outside the scene: for posing a model that then stands still.</summary>
    public void Advance(float seconds)
    {
        for (var i = 0; i < _layers.Count; i++)
            _layers[i].Advance(MathF.Max(0, seconds));
        for (var i = 0; i < _properties.Count; i++)
            _properties[i].Apply();
    }

    internal static void AdvanceAll()
    {
        var eye = Camera.Main?.Node.Position;
        foreach (var animator in Running)
        {
            if (eye is null || Vector3.Distance(eye.Value, animator.Node.Position) <= animator.SleepDistance)
                animator.Guarded(static component => ((Animator)component).Tick());
        }
    }

    internal void Raise(string eventName) => OnEvent?.Invoke(eventName);

    internal AnimatedProperty PropertyOf(ClipTrack track)
    {
        foreach (var property in _properties)
        {
            if (property.IsKeyedBy(track))
                return property;
        }

        var target = (track.Target == "" ? Node : Node.Find(track.Target))
            ?? throw new InvalidOperationException($"A clip animates \"{track.Target}\", which is not below {Node.Path}.");
        _properties.Add(new AnimatedProperty(target, track));
        return _properties[^1];
    }

    protected override void OnEnable() => Running.Add(this);

    protected override void OnDisable() => Running.Remove(this);

    private void Tick() => Advance(Time.Delta * Speed);
}

namespace Swervolane.Engine;

/// <summary>Plays one state at a time. What its clip keys covers the layers below, as far as its weight says.</summary>
public sealed class AnimatorLayer
{
    private readonly Animator _animator;
    private readonly List<AnimatorState> _states;
    private readonly List<Channel> _channels = [];
    private AnimatorState? _playing;
    private bool _isEntering;
    private float _time;
    private float _fadeLeft;

    internal AnimatorLayer(Animator animator, ReadOnlySpan<AnimatorState> states)
    {
        (_animator, _states) = (animator, []);
        foreach (var state in states)
            Add(state);
    }

    /// <summary>From 0 to 1.</summary>
    public float Weight { get; set; } = 1;

    /// <summary>The state last asked for; at first, the one that was added first.</summary>
    public AnimatorState? State { get; private set; }

    /// <summary>A clip that does not loop has played to its end.</summary>
    public bool IsFinished => !_isEntering && _playing?.Clip is { Loops: false } clip && _time >= clip.Length;

    /// <summary>Adds a state, in place of any other of that name.</summary>
    public void Add(AnimatorState state)
    {
        _states.Add(state);
        if (State is null || State.Name == state.Name)
            TryPlay(state.Name);
    }

    internal bool TryPlay(string name)
    {
        for (var i = _states.Count - 1; i >= 0; i--)
        {
            if (_states[i].Name != name)
                continue;

            // Asking again for the loop that is playing must not make it stutter.
            State = _states[i];
            _isEntering = !ReferenceEquals(State, _playing) || !State.Clip.Loops;
            return true;
        }

        return false;
    }

    internal void Advance(float seconds)
    {
        if (_isEntering)
            Enter(State!);
        if (_playing is not { Clip: var clip } state)
            return;

        var before = _time;
        _time += seconds;
        _fadeLeft -= seconds;
        for (; clip.Loops && _time >= clip.Length; _time -= clip.Length, before = 0)
            RaiseEvents(clip, before, float.PositiveInfinity);
        if (before < clip.Length)
            RaiseEvents(clip, before, _time < clip.Length ? _time : float.PositiveInfinity);

        var fade = _fadeLeft > 0 ? Maths.SmoothStep(1, 0, _fadeLeft / state.Fade) : 1;
        foreach (var channel in _channels)
            channel.Mix(_time, fade, Weight);

        if (IsFinished && state.Next is { } next && !TryPlay(next))
            throw new InvalidOperationException($"\"{state.Name}\" leads to \"{next}\", which is no state of its layer.");
    }

    private void Enter(AnimatorState state)
    {
        var isFirst = _playing is null;
        _time = isFirst && state.Clip.Loops ? Maths.Repeat(_animator.StartPhase, 1) * state.Clip.Length : 0;
        _fadeLeft = isFirst ? 0 : state.Fade;
        (_playing, _isEntering) = (state, false);

        foreach (var channel in _channels)
            channel.Release();
        for (var i = 0; i < state.Clip.Tracks.Count; i++)
        {
            var track = state.Clip.Tracks[i];
            ChannelOf(_animator.PropertyOf(track)).Track = track;
        }
    }

    private Channel ChannelOf(AnimatedProperty property)
    {
        foreach (var channel in _channels)
        {
            if (channel.Property == property)
                return channel;
        }

        _channels.Add(new Channel(property));
        return _channels[^1];
    }

    private void RaiseEvents(Clip clip, float from, float until)
    {
        for (var i = 0; i < clip.Events.Count; i++)
        {
            if (clip.Events[i].Time >= from && clip.Events[i].Time < until)
                _animator.Raise(clip.Events[i].Name);
        }
    }

    /// <summary>A fade starts from the value last shown, so a fade that interrupts another does not jump.</summary>
    private sealed class Channel(AnimatedProperty property)
    {
        private (Vector4 Value, float Weight) _shown;
        private (Vector4 Value, float Weight) _fadingFrom;

        public AnimatedProperty Property => property;

        public ClipTrack? Track { get; set; }

        public void Release() => (_fadingFrom, Track) = (_shown, null);

        public void Mix(float time, float fade, float layerWeight)
        {
            _shown = _fadingFrom with { Weight = _fadingFrom.Weight * (1 - fade) };
            if (Track is not null)
            {
                var weight = _shown.Weight + fade;
                var share = _shown.Weight > 0 ? fade / weight : 1;
                _shown = (property.Blend(_shown.Value, property.ValueOf(Track.ValueAt(time)), share), weight);
            }

            property.MixIn(_shown.Value, _shown.Weight * layerWeight);
        }
    }
}

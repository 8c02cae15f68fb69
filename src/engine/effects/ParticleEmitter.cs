using System.Runtime.InteropServices;

namespace Swervolane.Engine;

/// <summary>
/// Throws out particles. Its sizes, speeds and gravity grow with its object's scale, so an effect made for the world serves on a
/// screen canvas at a scale of some hundreds; on any canvas it stays in the canvas's plane. Playing, stopping and clearing it
/// does the same to the emitters below it.
/// </summary>
public sealed partial class ParticleEmitter : Drawable
{
    private const float FloorBounce = 0.35f;
    private const float FloorGrip = 0.6f;

    private readonly List<Particle> _particles = [];
    private Dice? _dice;
    private float _clock;
    private float _owed;

    /// <summary>It is still letting out new particles.</summary>
    public bool IsEmitting { get; private set; }

    /// <summary>It, or one below it, is emitting or has particles left.</summary>
    public bool IsPlaying => IsEmitting || Count > 0 || AnyBelow(Node, static emitter => emitter.IsEmitting || emitter.Count > 0);

    public int Count => _particles.Count;

    private float Scale => Vector3.Abs(Node.WorldScale).Largest;

    /// <summary>Starts from the beginning. Particles that are already out live on.</summary>
    public void Play() => Node.ForEachInChildren<ParticleEmitter>(static emitter => emitter.Begin());

    /// <summary>Lets out no more. Those that are out live on.</summary>
    public void Stop() => Node.ForEachInChildren<ParticleEmitter>(static emitter => emitter.IsEmitting = false);

    /// <summary>Takes away the particles that are out.</summary>
    public void Clear() => Node.ForEachInChildren<ParticleEmitter>(static emitter => emitter._particles.Clear());

    /// <summary>Lets out some at once, playing or not.</summary>
    public void Emit(int count)
    {
        var isPlanar = Canvas.Of(Node) is not null;
        for (var i = 0; i < count && Count < MaxParticles; i++)
            _particles.Add(NewParticle(_dice ??= Rng.Fork(), isPlanar));
    }

    protected override void OnCreate() => _dice ??= Rng.Fork();

    protected override void OnEnable()
    {
        base.OnEnable();
        if (PlaysOnEnable)
            Play();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        IsEmitting = false;
        _particles.Clear();
    }

    protected internal override void OnLateTick()
    {
        var seconds = IgnoresTimeScale ? Time.UnscaledDelta : Time.Delta;
        if (seconds > 0 && Count > 0)
            Simulate(seconds);
        if (seconds > 0 && IsEmitting)
            EmitDue(seconds);
    }

    private static bool AnyBelow(SceneObject node, Func<ParticleEmitter, bool> test)
    {
        for (var i = 0; i < node.Children.Count; i++)
        {
            var child = node.Children[i];
            if (child.Active && (child.Get<ParticleEmitter>() is { } emitter && test(emitter) || AnyBelow(child, test)))
                return true;
        }

        return false;
    }

    private void Begin() => (IsEmitting, _clock, _owed) = (true, 0, 0);

    private void EmitDue(float seconds)
    {
        if (_clock == 0)
            Emit(Burst);
        foreach (var (time, count) in LaterBursts)
        {
            if (time >= _clock && time < _clock + seconds)
                Emit(count);
        }

        _owed += Rate * seconds;
        Emit((int)_owed);
        _owed %= 1;

        _clock += seconds;
        if (_clock >= Duration)
            (IsEmitting, _clock) = (IsLooping, 0);
    }

    private Particle NewParticle(Dice dice, bool isPlanar)
    {
        var (position, direction) = Shape(dice);
        if (isPlanar)
            (position.Z, direction) = (0, direction.XY.Normalized().WithZ());

        var velocity = direction * Speed.Roll(dice);
        var color = dice.Pick(Colors);
        return new()
        {
            Position = IsLocal ? position : Node.ToWorldPoint(position),
            Velocity = IsLocal ? velocity : Node.ToWorldDirection(velocity) * Scale,
            SpinAxis = dice.OnUnitSphere(),
            Color = BlendsColors ? Color.Lerp(color, dice.Pick(Colors), dice.Value()) : color,
            Size = Size.Roll(dice),
            Angle = Angle.Roll(dice),
            Spin = Spin.Roll(dice),
            Lifetime = Lifetime.Roll(dice),
        };
    }

    private void Simulate(float seconds)
    {
        // On a tilted canvas the world's gravity would pull particles out of its plane.
        var down = Canvas.Of(Node) is { } canvas ? -canvas.Node.Up : Vector3.Down;
        var pull = (IsLocal ? Node.ToLocalDirection(down) : down * Scale) * (Gravity * seconds);
        var keptSpeed = MathF.Exp(-Drag * seconds);
        var particles = CollectionsMarshal.AsSpan(_particles);
        var living = 0;
        foreach (ref var particle in particles)
        {
            particle.Age += seconds;
            particle.Angle += particle.Spin * seconds;
            particle.Velocity = (particle.Velocity + pull) * keptSpeed;
            particle.Position += particle.Velocity * seconds;
            if (Floor is { } floor && particle.Position.Y < floor && particle.Velocity.Y < 0)
            {
                particle.Position.Y = floor;
                particle.Velocity *= new Vector3(FloorGrip, -FloorBounce, FloorGrip);
                particle.Spin *= FloorGrip;
            }

            if (particle.Age < particle.Lifetime)
                particles[living++] = particle;
        }

        CollectionsMarshal.SetCount(_particles, living);
    }
}

namespace Swervolane.Playtest;

/// <summary>
/// What a bot sees of the world: things as they were a reaction time ago, since a person takes about a quarter of a second
/// to take in what happens. A thing is looked at on every tick from the first time a bot asks about it.
/// </summary>
public sealed class Sight
{
    public const float ReactionSeconds = 0.25f;

    private const int ReactionTicks = (int)(ReactionSeconds * Time.TicksPerSecond);
    private const int ForgettingTicks = Time.TicksPerSecond;

    private readonly Dictionary<object, Memory> _memories = [];

    public static Sight Current => PerRun<Sight>.Value;

    /// <summary>What <paramref name="look"/> told of <paramref name="thing"/> a reaction time ago, or when first asked.</summary>
    public static TSeen Of<TSeen>(object thing, Func<TSeen> look)
    {
        if (!Current._memories.TryGetValue(thing, out var memory))
            Current._memories[thing] = memory = new Memory<TSeen>(look);
        memory.LastAskedAt = Time.TickCount;
        return ((Memory<TSeen>)memory).Recall();
    }

    /// <summary>Looks at everything watched, once a tick, and forgets what no bot asks about any more.</summary>
    public void Look()
    {
        foreach (var (thing, memory) in _memories)
        {
            if (Time.TickCount - memory.LastAskedAt > ForgettingTicks)
                _memories.Remove(thing);
            else
                memory.Look();
        }
    }

    private abstract class Memory
    {
        public int LastAskedAt;

        public abstract void Look();
    }

    private sealed class Memory<TSeen>(Func<TSeen> look) : Memory
    {
        private readonly TSeen[] _sights = [.. Enumerable.Repeat(look(), ReactionTicks + 1)];
        private int _newest;

        public override void Look() => _sights[_newest = (_newest + 1) % _sights.Length] = look();

        // The slot after the newest holds the oldest sight.
        public TSeen Recall() => _sights[(_newest + 1) % _sights.Length];
    }
}

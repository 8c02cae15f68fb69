namespace Swervolane.Desktop;

/// <summary>Makes a resource when it is first asked for, and frees it when it has not been for a while.</summary>
internal sealed class GpuCache<TKey, TResource>(Func<TKey, TResource> create) : IDisposable
    where TKey : notnull
    where TResource : IDisposable
{
    private const int IdleTickLimit = 5 * Time.TicksPerSecond;

    private readonly Dictionary<TKey, Entry> _entries = [];

    public int Count => _entries.Count;

    public bool Holds(TKey key) => _entries.ContainsKey(key);

    public TResource this[TKey key]
    {
        get
        {
            if (!_entries.TryGetValue(key, out var entry))
                _entries[key] = entry = new Entry(create(key));
            entry.IsUsed = true;
            return entry.Resource;
        }
    }

    /// <summary>Frees a resource at once, if there is one.</summary>
    public void Remove(TKey key)
    {
        if (_entries.Remove(key, out var entry))
            entry.Resource.Dispose();
    }

    /// <summary>Ends a frame that came this many ticks after the one before.</summary>
    public void Age(int ticks)
    {
        foreach (var (key, entry) in _entries)
        {
            entry.IdleTicks = entry.IsUsed ? 0 : entry.IdleTicks + Math.Min(ticks, IdleTickLimit);
            entry.IsUsed = false;
            if (entry.IdleTicks < IdleTickLimit)
                continue;

            entry.Resource.Dispose();
            _entries.Remove(key);
        }
    }

    public void Dispose()
    {
        foreach (var entry in _entries.Values)
            entry.Resource.Dispose();
        _entries.Clear();
    }

    private sealed class Entry(TResource resource)
    {
        public readonly TResource Resource = resource;
        public bool IsUsed;
        public int IdleTicks;
    }
}

namespace Swervolane.Engine;

/// <summary>
/// An ordered set that may change while it is being walked: an item that leaves is skipped at once, and one that
/// joins is first seen by the next walk. Walking allocates nothing.
/// </summary>
public sealed class ActiveList<T>
    where T : class
{
    private readonly List<T?> _slots = [];
    private readonly Dictionary<T, int> _slotOf = new(ReferenceEqualityComparer.Instance);
    private int _walks;

    public int Count => _slotOf.Count;

    public void Add(T item)
    {
        if (_slots.Count > 2 * Count + 16)
            Compact();
        if (_slotOf.TryAdd(item, _slots.Count))
            _slots.Add(item);
    }

    public void Remove(T item)
    {
        if (_slotOf.Remove(item, out var slot))
            _slots[slot] = null;
    }

    public Walk GetEnumerator()
    {
        Compact();
        _walks++;
        return new Walk(this);
    }

    private void Compact()
    {
        if (_walks > 0 || _slots.Count == Count)
            return;

        var next = 0;
        for (var slot = 0; slot < _slots.Count; slot++)
        {
            if (_slots[slot] is not { } item)
                continue;

            if (slot != next)
                (_slots[next], _slotOf[item]) = (item, next);
            next++;
        }

        _slots.RemoveRange(next, _slots.Count - next);
    }

    public struct Walk(ActiveList<T> list) : IDisposable
    {
        private readonly int _end = list._slots.Count;
        private int _slot = -1;

        public readonly T Current => list._slots[_slot]!;

        public bool MoveNext()
        {
            while (++_slot < _end)
            {
                if (list._slots[_slot] is not null)
                    return true;
            }

            return false;
        }

        public readonly void Dispose() => list._walks--;
    }
}

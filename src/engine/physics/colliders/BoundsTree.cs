using System.Runtime.InteropServices;
using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Swervolane.Engine;

internal abstract class BoundsTreeItem(int order) : IDynamicTreeProxy
{
    /// <summary>Searches give their finds in this order, whatever shape the tree has grown into.</summary>
    public int Order => order;

    public bool IsInTree { get; set; }

    public JBoundingBox WorldBoundingBox { get; set; }

    public int NodePtr { get; set; }

    public int SetIndex { get; set; } = -1;

    public JVector Velocity => JVector.Zero;
}

/// <summary>Finds items by their bounds. What a search returns is good until the next one.</summary>
internal sealed class BoundsTree<T>
    where T : BoundsTreeItem
{
    private readonly DynamicTree _tree = new(static (_, _) => false);
    private readonly List<IDynamicTreeProxy> _proxies = [];
    private readonly List<T> _found = [];

    public void Put(T item, Bounds bounds)
    {
        item.WorldBoundingBox = new(bounds.Min, bounds.Max);
        if (item.IsInTree)
            _tree.Update(item);
        else
            _tree.AddProxy(item, active: false);
        item.IsInTree = true;
    }

    public void Remove(T item)
    {
        if (item.IsInTree)
            _tree.RemoveProxy(item);
        item.IsInTree = false;
    }

    public ReadOnlySpan<T> Within(Bounds region)
    {
        _tree.Query(_proxies, new JBoundingBox(region.Min, region.Max));
        return TakeFinds();
    }

    public ReadOnlySpan<T> Along(Vector3 origin, Vector3 direction)
    {
        _tree.Query(_proxies, (JVector)origin, (JVector)direction);
        return TakeFinds();
    }

    private ReadOnlySpan<T> TakeFinds()
    {
        _found.Clear();
        foreach (var proxy in _proxies)
            _found.Add((T)proxy);
        _proxies.Clear();
        _found.Sort(static (first, second) => first.Order - second.Order);
        return CollectionsMarshal.AsSpan(_found);
    }
}

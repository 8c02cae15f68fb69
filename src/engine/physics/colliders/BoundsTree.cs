using System.Runtime.InteropServices;
using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Swervolane.Engine;

internal abstract class BoundsTreeItem(int order) : IDynamicTreeProxy
{
    /// <summary>Searches give their finds in this order, whatever shape the tree has grown into.</summary>
    public int Order => order;

    public bool IsInTree { get; set; }

    /// <summary>Where the item is, as it was last put.</summary>
    public Bounds Bounds { get; set; }

    /// <summary>The box that the tree holds, which may be larger.</summary>
    public Bounds FiledBounds { get; set; }

    public JBoundingBox WorldBoundingBox { get; set; }

    public int NodePtr { get; set; }

    public int SetIndex { get; set; } = -1;

    public JVector Velocity => JVector.Zero;
}

/// <summary>Finds items by their bounds. What a search returns is good until the next one.</summary>
internal sealed class BoundsTree<T>
    where T : BoundsTreeItem
{
    // Room around a box filed with a lead, so that a small turn or sway does not leave it at once.
    private const float LeadMargin = 0.05f;

    private readonly DynamicTree _tree = new(static (_, _) => false);
    private readonly List<IDynamicTreeProxy> _proxies = [];
    private readonly List<T> _found = [];

    /// <summary>
    /// Files an item under its bounds. With a lead, the tree holds a box that reaches that far ahead as well, and is
    /// only touched again when the item leaves it: something that moves a little every tick costs one check instead
    /// of a new place in the tree. Searches still answer by the exact bounds.
    /// </summary>
    public void Put(T item, Bounds bounds, Vector3 lead = default)
    {
        item.Bounds = bounds;
        if (item.IsInTree && item.FiledBounds.Contains(bounds.Min) && item.FiledBounds.Contains(bounds.Max))
            return;

        item.FiledBounds = lead == Vector3.Zero ? bounds : bounds.Swept(lead).Grow(LeadMargin);
        item.WorldBoundingBox = new(item.FiledBounds.Min, item.FiledBounds.Max);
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
        return TakeFinds(region);
    }

    public ReadOnlySpan<T> Along(Vector3 origin, Vector3 direction)
    {
        _tree.Query(_proxies, (JVector)origin, (JVector)direction);
        return TakeFinds();
    }

    private ReadOnlySpan<T> TakeFinds(Bounds? region = null)
    {
        _found.Clear();
        foreach (var proxy in _proxies)
        {
            var item = (T)proxy;
            if (region is not { } exact || item.Bounds.Intersects(exact))
                _found.Add(item);
        }

        _proxies.Clear();
        _found.Sort(static (first, second) => first.Order - second.Order);
        return CollectionsMarshal.AsSpan(_found);
    }
}

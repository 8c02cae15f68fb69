namespace Swervolane.Engine;

/// <summary>The running colliders, and where they are.</summary>
internal sealed class ColliderSet
{
    // Far beyond this the tree's arithmetic fails, so what has flown off that far is out of the game.
    private static readonly Bounds KnownWorld = Bounds.Around(Vector3.Zero, new Vector3(1e6f));

    // A collider that keeps moving as it did is filed in the tree for this many ticks ahead.
    private const float LeadTicks = 8;

    private int _nextOrder;

    public ActiveList<ColliderProxy> All { get; } = new();

    /// <summary>
    /// Up to date as of the last <see cref="Refresh"/>. It is made with the run, since making it takes a few hundred
    /// kilobytes, which a collider that first comes into play in the middle of a level should not cost.
    /// </summary>
    public BoundsTree<ColliderProxy> Tree { get; } = new();

    public ColliderProxy Add(Collider collider)
    {
        var proxy = new ColliderProxy(collider, _nextOrder++);
        All.Add(proxy);
        return proxy;
    }

    public void Remove(ColliderProxy proxy)
    {
        All.Remove(proxy);
        Tree.Remove(proxy);
    }

    public void Refresh()
    {
        foreach (var proxy in All)
        {
            if (!proxy.Refresh())
                continue;

            if (KnownWorld.Contains(proxy.Reach.Min) && KnownWorld.Contains(proxy.Reach.Max))
                Tree.Put(proxy, proxy.Reach, lead: proxy.Motion * LeadTicks);
            else
                Tree.Remove(proxy);
        }
    }
}

namespace Swervolane.Engine;

/// <summary>
/// Places the active rectangles among its children. It acts only when they or their sizes change, so a child can be animated
/// in between.
/// </summary>
public abstract class LayoutGroup : Layout, IContent
{
    private readonly List<(RectNode Node, Rect Area)> _items = [];
    private Rect? _arrangedIn;

    public Insets Padding { get; init; }

    public float Spacing { get; init; }

    /// <summary>Where the children gather when there is room to spare: an <see cref="Anchor"/>.</summary>
    public Vector2 Alignment { get; init; } = Anchor.Center;

    private protected int Count => _items.Count;

    private protected RectNode this[int index] => _items[index].Node;

    public Vector2 Measure(float maxWidth)
    {
        CollectItems();
        return BlockSize() + Padding.Total;
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        _arrangedIn = null;
    }

    private protected static void MoveCorner(RectNode item, Vector2 bottomLeft) =>
        item.LocalPosition = new(bottomLeft - item.Area.Min, item.LocalPosition.Z);

    /// <summary>The size of the children taken together.</summary>
    private protected abstract Vector2 BlockSize();

    private protected abstract void Arrange(Rect room, Rect block);

    private protected sealed override bool Apply()
    {
        CollectItems();
        if (_arrangedIn == RectNode.Area)
            return false;

        _arrangedIn = RectNode.Area;
        var (room, size) = (Padding.Shrink(RectNode.Area), BlockSize());
        var corner = room.PointAt(Alignment) - size * Alignment;
        Arrange(room, new(corner, corner + size));
        return true;
    }

    private void CollectItems()
    {
        var count = 0;
        for (var i = 0; i < Node.Children.Count; i++)
        {
            if (Node.Children[i] is not RectNode { Active: true } child)
                continue;

            if (count == _items.Count || _items[count] != (child, child.Area))
            {
                ForgetFrom(count);
                _items.Add((child, child.Area));
            }

            count++;
        }

        if (count < _items.Count)
            ForgetFrom(count);
    }

    private void ForgetFrom(int index)
    {
        _items.RemoveRange(index, _items.Count - index);
        _arrangedIn = null;
    }
}

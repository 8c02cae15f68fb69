namespace Swervolane.Engine;

/// <summary>Children side by side, from the left.</summary>
public sealed class RowLayout() : LineLayout(Vector2.UnitX);

/// <summary>Children one below the other, from the top.</summary>
public sealed class ColumnLayout() : LineLayout(Vector2.UnitY);

/// <summary>Children in a line, each keeping its own length.</summary>
public abstract class LineLayout(Vector2 along) : LayoutGroup
{
    private readonly Vector2 _across = Vector2.One - along;

    /// <summary>Makes the children as wide as a column, or as high as a row.</summary>
    public bool Stretches { get; init; }

    private protected override Vector2 BlockSize()
    {
        var size = along * Spacing * Math.Max(Count - 1, 0);
        for (var i = 0; i < Count; i++)
            size = Vector2.Max(size + this[i].Size * along, this[i].Size * _across);
        return size;
    }

    private protected override void Arrange(Rect room, Rect block)
    {
        var pen = block.PointAt(Anchor.TopLeft);
        for (var i = 0; i < Count; i++)
        {
            var item = this[i];
            if (Stretches)
                item.Size = item.Size * along + room.Size * _across;

            var aligned = room.PointAt(Alignment) - item.Size * Alignment;
            MoveCorner(item, (pen - item.Size * Vector2.UnitY) * along + aligned * _across);
            pen += (item.Size + new Vector2(Spacing)) * new Vector2(1, -1);
        }
    }
}

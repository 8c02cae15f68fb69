/*
 * Sizes and places the items that LayoutGroup has collected, row by row from the block's top left.
 */
namespace Swervolane.Engine;

/// <summary>Children in cells of one size, in reading order.</summary>
public sealed class GridLayout(int columns, Vector2 cellSize) : LayoutGroup
{
    private Vector2 Pitch => cellSize + new Vector2(Spacing);

    /// <summary>
    /// Rows round up and the last gap comes off: 7 items in 3 columns take 3 by 3 cells. Columns
    /// must be at least 1.
    /// </summary>
    private protected override Vector2 BlockSize() => Count == 0
        ? Vector2.Zero
        : new Vector2(Math.Min(Count, columns), (Count + columns - 1) / columns) * Pitch - new Vector2(Spacing);

    private protected override void Arrange(Rect room, Rect block)
    {
        var first = new Vector2(block.Min.X, block.Max.Y - cellSize.Y);
        for (var i = 0; i < Count; i++)
        {
            this[i].Size = cellSize;
            MoveCorner(this[i], first + new Vector2(i % columns, -(i / columns)) * Pitch);
        }
    }
}

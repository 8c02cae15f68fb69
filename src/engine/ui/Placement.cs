namespace Swervolane.Engine;

/// <summary>Words for placing rectangles in a template. Each returns its subject, so they chain.</summary>
public static class Placement
{
    /// <summary>Adds an empty rectangle: a group or a marked area.</summary>
    public static RectNode AddRect(this SceneObject parent, string name) => parent.Add(new RectNode(name));

    extension(RectNode node)
    {
        /// <summary>Covers the parent, but for a margin.</summary>
        public RectNode Fill(Insets margin = default) => node.Span(Vector2.Zero, Vector2.One, margin);

        /// <summary>Covers the part of the parent between two fractions of its size, but for a margin.</summary>
        public RectNode Span(Vector2 min, Vector2 max, Insets margin = default)
        {
            (node.AnchorMin, node.AnchorMax, node.SizeDelta) = (min, max, -margin.Total);
            node.AnchoredPosition = margin.Min - margin.Total * node.Pivot;
            return node;
        }

        /// <summary>Becomes a strip along one side of the parent: <see cref="Anchor.Top"/>, Bottom, Left or Right.</summary>
        public RectNode Dock(Vector2 side, float thickness, Insets margin = default)
        {
            var along = side.X == 0.5f ? Vector2.UnitX : Vector2.UnitY;
            var across = Vector2.One - along;
            node.Pivot = side;
            node.Span(side * across, side * across + along, margin);
            node.SizeDelta = node.SizeDelta * along + thickness * across;
            return node;
        }

        /// <summary>Sets the offset from the anchors, which at first are the parent's centre.</summary>
        public RectNode At(float x, float y)
        {
            node.AnchoredPosition = new(x, y);
            return node;
        }

        /// <summary>Pins a point of this rectangle, such as its top left corner, to the same point of the parent.</summary>
        public RectNode At(Vector2 anchor, float x = 0, float y = 0)
        {
            node.AnchorMin = node.AnchorMax = node.Pivot = anchor;
            return node.At(x, y);
        }

        /// <summary>A square, unless a height is given.</summary>
        public RectNode Sized(float width, float? height = null)
        {
            node.Size = new(width, height ?? width);
            return node;
        }

        public RectNode Pivoted(Vector2 pivot)
        {
            node.Pivot = pivot;
            return node;
        }
    }
}

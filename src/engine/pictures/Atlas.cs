namespace Swervolane.Engine;

/// <summary>Packs small images into shared pages, shelf by shelf, so that many of them take one draw call.</summary>
/// <param name="padding">Pixels around each image that repeat its rim, so that filtering never mixes in a neighbour.</param>
internal sealed class Atlas(TextureFormat format, int pageSide, int padding)
{
    private const float TallestUsefulShelf = 1.5f;

    private readonly List<(int Y, int Height, int UsedWidth)> _shelves = [];
    private Texture? _page;

    /// <summary>
    /// The distance fields of glyphs and shapes. The page is large because a text that straddles two costs many draw calls.
    /// </summary>
    public static Atlas Fields { get; } = new(TextureFormat.Gray, pageSide: 4096, padding: 1);

    public TextureRegion Add(ReadOnlySpan<byte> pixels, int width, int height)
    {
        var (left, bottom) = Reserve(width + 2 * padding, height + 2 * padding);
        var page = _page!;
        var depth = page.BytesPerRow / page.Width;
        for (var y = -padding; y < height + padding; y++)
        {
            var source = pixels.Slice(Math.Clamp(y, 0, height - 1) * width * depth, width * depth);
            var row = page.Pixels.AsSpan((bottom + padding + y) * page.BytesPerRow + left * depth);
            source.CopyTo(row[(padding * depth)..]);
            for (var x = 0; x < padding; x++)
            {
                source[..depth].CopyTo(row[(x * depth)..]);
                source[^depth..].CopyTo(row[((padding + width + x) * depth)..]);
            }
        }

        page.MarkChanged(bottom, height + 2 * padding);
        var corner = new Vector2(left + padding, bottom + padding);
        return new(page, new(corner / pageSide, (corner + new Vector2(width, height)) / pageSide));
    }

    /// <summary>Starts the current page afresh. Every region handed out so far is void.</summary>
    public void Clear() => _shelves.Clear();

    private (int X, int Y) Reserve(int width, int height)
    {
        for (var i = 0; i < _shelves.Count; i++)
        {
            var shelf = _shelves[i];
            if (height > shelf.Height || shelf.Height > height * TallestUsefulShelf || shelf.UsedWidth + width > pageSide)
                continue;

            _shelves[i] = shelf with { UsedWidth = shelf.UsedWidth + width };
            return (shelf.UsedWidth, shelf.Y);
        }

        var y = _shelves.Count == 0 ? 0 : _shelves[^1].Y + _shelves[^1].Height;
        if (_page is null || y + height > pageSide)
        {
            _page = new Texture(pageSide, pageSide, format) { HasMipmaps = format == TextureFormat.Rgba };
            _shelves.Clear();
            y = 0;
        }

        _shelves.Add((y, height, width));
        return (0, y);
    }
}

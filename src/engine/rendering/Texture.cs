namespace Swervolane.Engine;

public enum TextureFormat
{
    /// <summary>Four bytes a pixel: sRGB colour, premultiplied by alpha.</summary>
    Rgba,

    /// <summary>One byte a pixel: a mask or a distance field.</summary>
    Gray,
}

/// <summary>A picture held on the CPU and uploaded when drawn. Row 0 of its pixels is at v = 0.</summary>
public class Texture(int width, int height, TextureFormat format = TextureFormat.Rgba)
{
    private (int First, int End) _changedRows;

    public int Width { get; } = width;

    public int Height { get; } = height;

    public TextureFormat Format { get; } = format;

    public bool HasMipmaps { get; init; } = true;

    public bool Repeats { get; init; }

    public int BytesPerRow => Width * (Format == TextureFormat.Rgba ? 4 : 1);

    /// <summary>After writing to these, call <see cref="MarkChanged"/>.</summary>
    public byte[] Pixels => field ??= new byte[BytesPerRow * Height];

    public void MarkChanged(int firstRow, int rowCount) => _changedRows = _changedRows.End == 0
        ? (firstRow, firstRow + rowCount)
        : (Math.Min(_changedRows.First, firstRow), Math.Max(_changedRows.End, firstRow + rowCount));

    /// <summary>For the renderer: the rows written since it last asked.</summary>
    public bool TryTakeChangedRows(out int firstRow, out int rowCount)
    {
        (firstRow, rowCount) = (_changedRows.First, _changedRows.End - _changedRows.First);
        _changedRows = default;
        return rowCount > 0;
    }
}

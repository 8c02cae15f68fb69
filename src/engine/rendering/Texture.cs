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
    /// <summary>Apart, changes on distant parts of a texture cost what they cover; beyond these, the nearest merge.</summary>
    private const int MostChanges = 4;

    private readonly List<PixelRegion> _changes = [];

    public int Width { get; } = width;

    public int Height { get; } = height;

    public TextureFormat Format { get; } = format;

    public bool HasMipmaps { get; init; } = true;

    public bool Repeats { get; init; }

    public int BytesPerRow => Width * (Format == TextureFormat.Rgba ? 4 : 1);

    /// <summary>After writing to these, call <see cref="MarkChanged"/>.</summary>
    public byte[] Pixels => field ??= new byte[BytesPerRow * Height];

    /// <summary>The colour of a pixel of an <see cref="TextureFormat.Rgba"/> texture, with straight alpha.</summary>
    public Color GetPixel(int x, int y)
    {
        var pixel = RgbaPixel(x, y);
        var alpha = pixel[3] / (float)byte.MaxValue;
        return alpha <= 0 ? Color.Clear : new(Channel(pixel[0]), Channel(pixel[1]), Channel(pixel[2]), alpha);

        float Channel(byte premultiplied) => MathF.Min(premultiplied / (alpha * byte.MaxValue), 1);
    }

    /// <summary>Writes a colour with straight alpha; call <see cref="MarkChanged"/> once the writing is done.</summary>
    public void SetPixel(int x, int y, Color color)
    {
        var pixel = RgbaPixel(x, y);
        (pixel[0], pixel[1], pixel[2], pixel[3]) =
            (Byte(color.R * color.A), Byte(color.G * color.A), Byte(color.B * color.A), Byte(color.A));
    }

    public void MarkChanged(int firstRow, int rowCount) => MarkChanged(new(0, firstRow, Width, rowCount));

    public void MarkChanged(PixelRegion region)
    {
        if (region.Area <= 0)
            return;

        var nearest = -1;
        for (var i = 0; i < _changes.Count; i++)
        {
            if (_changes[i].Touches(region))
            {
                nearest = i;
                break;
            }

            if (_changes.Count == MostChanges && (nearest < 0 || Growth(i) < Growth(nearest)))
                nearest = i;
        }

        if (nearest < 0)
        {
            _changes.Add(region);
            return;
        }

        region = region.Union(_changes[nearest]);
        _changes.RemoveAt(nearest);
        MarkChanged(region);

        int Growth(int index) => _changes[index].Union(region).Area - _changes[index].Area;
    }

    /// <summary>For the renderer: one of the regions written since it last asked.</summary>
    public bool TryTakeChange(out PixelRegion region)
    {
        region = _changes.Count > 0 ? _changes[^1] : default;
        if (_changes.Count > 0)
            _changes.RemoveAt(_changes.Count - 1);
        return region.Area > 0;
    }

    private static byte Byte(float value) => (byte)MathF.Round(Maths.Clamp01(value) * byte.MaxValue);

    private Span<byte> RgbaPixel(int x, int y)
    {
        if (Format != TextureFormat.Rgba || (uint)x >= Width || (uint)y >= Height)
        {
            throw new ArgumentOutOfRangeException(
                nameof(x), $"({x}, {y}) is no colour pixel of a {Width} x {Height} {Format} texture.");
        }


        return Pixels.AsSpan(y * BytesPerRow + 4 * x, 4);
    }
}

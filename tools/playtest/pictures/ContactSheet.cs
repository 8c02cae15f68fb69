/*
 * Lays pictures out row by row on a dark page and returns the page as PNG bytes. Album passes the
 * files it has written and saves the result.
 */
using SkiaSharp;

namespace Swervolane.Playtest;

public static class ContactSheet
{
    private const int MostColumns = 6;
    private const int CellWidth = 324;
    private const int CellHeight = 576;
    private const int Gap = 8;
    private const int CaptionHeight = 26;

    /// <summary>A PNG of the given pictures in a grid, each above its name.</summary>
    public static byte[] Compose(IReadOnlyList<string> files)
    {
        // The list must not be empty, or the next line divides by zero; Album checks this before
        // it calls.
        var columns = Math.Min(files.Count, MostColumns);
        // Rounds up: 8 files make 6 columns and (8 + 5) / 6 = 2 rows, on a page of 2000 by 1212.
        var rows = (files.Count + columns - 1) / columns;
        using var surface =
            SKSurface.Create(new SKImageInfo(columns * (CellWidth + Gap) + Gap, rows * (CellHeight + CaptionHeight) + Gap));
        using var font = new SKFont(SKTypeface.Default, 16);
        using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true };
        surface.Canvas.Clear(new SKColor(0xFF252A4A));

        for (var i = 0; i < files.Count; i++)
        {
            // File 7 falls in column 1 of row 1, so its corner is at 340, 610. The picture is
            // stretched to fill the cell, whatever its shape.
            var cell = SKRect.Create(
                Gap + i % columns * (CellWidth + Gap), Gap + i / columns * (CellHeight + CaptionHeight), CellWidth, CellHeight);
            using var picture = SKImage.FromEncodedData(files[i]);
            surface.Canvas.DrawImage(picture, cell, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
            surface.Canvas.DrawText(
                Path.GetFileNameWithoutExtension(files[i]), cell.MidX, cell.Bottom + 18, SKTextAlign.Center, font, paint);
        }

        using var sheet = surface.Snapshot();
        using var png = sheet.Encode(SKEncodedImageFormat.Png, 100);
        return png.ToArray();
    }
}

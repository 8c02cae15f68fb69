namespace Swervolane.Engine;

/// <summary>A rectangle of a texture's pixels, from its corner nearest to pixel (0, 0).</summary>
public readonly record struct PixelRegion(int X, int Y, int Width, int Height)
{
    public int Area => Width * Height;

    /// <summary>Whether the two overlap or share an edge, so that one rectangle covers both with nothing to spare.</summary>
    public bool Touches(PixelRegion other) =>
        X <= other.X + other.Width && other.X <= X + Width && Y <= other.Y + other.Height && other.Y <= Y + Height;

    public PixelRegion Union(PixelRegion other)
    {
        var (left, bottom) = (Math.Min(X, other.X), Math.Min(Y, other.Y));
        return new(left, bottom, Math.Max(X + Width, other.X + other.Width) - left,
            Math.Max(Y + Height, other.Y + other.Height) - bottom);
    }
}

namespace Swervolane.Desktop;

/// <summary>Where the virtual screen lies in a window: as large as fits, in the middle.</summary>
internal readonly record struct Letterbox(int X, int Y, int Width, int Height)
{
    public static Letterbox In(int windowWidth, int windowHeight)
    {
        var scale = MathF.Min((float)windowWidth / Screen.Width, (float)windowHeight / Screen.Height);
        var width = Math.Max(1, (int)MathF.Round(Screen.Width * scale));
        var height = Math.Max(1, (int)MathF.Round(Screen.Height * scale));
        return new((windowWidth - width) / 2, (windowHeight - height) / 2, width, height);
    }

    /// <param name="windowPoint">From the window's top left corner.</param>
    public Vector2 ToScreen(Vector2 windowPoint) =>
        new Vector2((windowPoint.X - X) / Width, 1 - (windowPoint.Y - Y) / Height) * Screen.Size;
}

namespace Swervolane.Engine;

/// <summary>The one virtual screen, with its origin at the bottom left. No rule ever sees a real pixel.</summary>
public static class Screen
{
    public const int Width = 1080;
    public const int Height = 1920;
    public const float Dpi = 400;
    public const float Aspect = (float)Width / Height;

    public static Vector2 Size => new(Width, Height);

    public static Vector2 Center => Size / 2;

    public static Rect Area => new(Vector2.Zero, Size);
}

using SDL;
using Silk.NET.OpenGL;
using SkiaSharp;
using Svg.Skia;
using static SDL.SDL3;

namespace Swervolane.Desktop;

/// <summary>The window on the player's display.</summary>
internal sealed unsafe class PlayerWindow : IDisposable
{
    /// <summary>The rest is left for the title bar.</summary>
    private const float ShareOfDisplayHeight = 0.92f;

    private const int SmallestWidth = 180;
    private const int IconSize = 128;

    private readonly GlWindow _window;

    public PlayerWindow(string title)
    {
        // Mouse and fingers are each read as themselves, so neither may be echoed as the other.
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0");
        SDL_SetHint(SDL_HINT_MOUSE_TOUCH_EVENTS, "0");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        SDL_SetHint(SDL_HINT_APP_NAME, title);

        // Through XInput2, SDL misses a release outside the window. Without it, X11 reports the first finger as the mouse.
        SDL_SetHint("SDL_VIDEO_X11_XINPUT2", "0");

        _window = GlWindow.OnDisplay(title);
        FitToDisplay();
        SetIcon();
        SDL_ShowWindow(Handle);
        SDL_GL_SetSwapInterval(1);
    }

    public GL Gl => _window.Gl;

    public bool IsMinimised => (SDL_GetWindowFlags(Handle) & SDL_WindowFlags.SDL_WINDOW_MINIMIZED) != 0;

    /// <summary>In the units of mouse positions, which on a dense display are larger than pixels.</summary>
    public Vector2 Size
    {
        get
        {
            int width, height;
            SDL_GetWindowSize(Handle, &width, &height);
            return new(width, height);
        }
    }

    public Letterbox LetterboxInPixels
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(Handle, &width, &height);
            return Letterbox.In(width, height);
        }
    }

    private SDL_Window* Handle => _window.Handle;

    /// <summary>The point of the virtual screen under a mouse position.</summary>
    public Vector2 ToScreen(Vector2 windowPoint) => LetterboxInPixels.ToScreen(windowPoint * SDL_GetWindowPixelDensity(Handle));

    public void Present() => SDL_GL_SwapWindow(Handle);

    public void Dispose() => _window.Dispose();

    private void FitToDisplay()
    {
        SDL_Rect room;
        if (!SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &room))
            room = new SDL_Rect { w = Screen.Width / 2, h = Screen.Height / 2 };

        var box = Letterbox.In(room.w, (int)(room.h * ShareOfDisplayHeight));
        SDL_SetWindowMinimumSize(Handle, SmallestWidth, (int)(SmallestWidth / Screen.Aspect));
        SDL_SetWindowSize(Handle, box.Width, box.Height);
        SDL_SetWindowPosition(Handle, room.x + box.X, room.y + (room.h - box.Height) / 2);
    }

    private void SetIcon()
    {
        using var svg = SKSvg.CreateFromSvg(EmbeddedText.Read("icon.svg"));
        using var bitmap = new SKBitmap(IconSize, IconSize, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        canvas.DrawPicture(svg.Picture);

        var format = SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888;
        var surface = SDL_CreateSurfaceFrom(IconSize, IconSize, format, bitmap.GetPixels(), bitmap.RowBytes);
        SDL_SetWindowIcon(Handle, surface);
        SDL_DestroySurface(surface);
    }
}

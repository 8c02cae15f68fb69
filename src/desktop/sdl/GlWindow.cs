/*
 * Opens SDL video, makes a hidden window and binds an OpenGL 3.3 core context to it, which callers
 * use through Gl and Handle. Both factories go through the private constructor, which either
 * completes or undoes its own work and throws a PlatformException. Dispose releases the context,
 * then the window, then the video subsystem.
 */
using SDL;
using Silk.NET.OpenGL;
using static SDL.SDL3;

namespace Swervolane.Desktop;

/// <summary>A hidden SDL window with a current OpenGL 3.3 context.</summary>
internal sealed unsafe class GlWindow : IDisposable
{
    private readonly SDL_GLContextState* _context;

    private GlWindow(string title, SDL_WindowFlags flags)
    {
        StartVideo();
        // SDL reads these attributes when the window and context are created, so they must be set
        // first.
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_FLAGS, (int)SDL_GLContextFlag.SDL_GL_CONTEXT_FORWARD_COMPATIBLE_FLAG);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_ALPHA_SIZE, 0);
        var xErrors = 0;
        using (var errors = XErrors.Caught())
        {
            Handle = SDL_CreateWindow(title, 90, 160, flags | SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_HIDDEN);
            _context = Handle is null ? null : SDL_GL_CreateContext(Handle);
            // Read while the handler is still installed; an X error counts as failure even if a
            // context came back.
            xErrors = errors.Count;
        }

        if (_context is null || xErrors > 0)
        {
            // The error text is taken before Dispose, whose own SDL calls could replace it.
            var reason = _context is null ? SDL_GetError() : "the X server refused the GL context";
            Dispose();
            throw new PlatformException($"OpenGL 3.3 is not available; a newer graphics driver may help ({reason}).");
        }

        // Looking up the functions needs the context that SDL_GL_CreateContext has just made
        // current.
        Gl = GL.GetApi(name => SDL_GL_GetProcAddress(name));
    }

    public SDL_Window* Handle { get; }

    public GL Gl { get; }

    /// <summary>A window that is only there for its context. On Linux it needs no display.</summary>
    public static GlWindow Unseen()
    {
        // The hint must precede the constructor's video start; being set, it also keeps StartVideo
        // from rejecting the offscreen driver.
        if (OperatingSystem.IsLinux())
            SDL_SetHintWithPriority(SDL_HINT_VIDEO_DRIVER, "offscreen", SDL_HintPriority.SDL_HINT_OVERRIDE);
        return new GlWindow("", 0);
    }

    /// <summary>A window for a player, not shown yet.</summary>
    public static GlWindow OnDisplay(string title) =>
        new(title, SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY);

    public void Dispose()
    {
        if (_context is not null)
            SDL_GL_DestroyContext(_context);
        if (Handle is not null)
            SDL_DestroyWindow(Handle);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
    }

    private static void StartVideo()
    {
        // Signals are the runtime's to handle.
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO))
            throw new PlatformException($"There is no display to open a window on ({SDL_GetError()}).");

        // Unasked, SDL falls back on a driver without a display, and the game would run unseen.
        if (SDL_GetHint(SDL_HINT_VIDEO_DRIVER) is null && SDL_GetCurrentVideoDriver() is "offscreen" or "dummy")
        {
            // The constructor has not reached its own cleanup yet, so the start is undone here.
            SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
            throw new PlatformException("There is no display to open a window on.");
        }
    }
}

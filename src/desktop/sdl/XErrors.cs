using System.Runtime.InteropServices;

namespace Swervolane.Desktop;

/// <summary>
/// Keeps the X server's refusals while a GL context is made from ending the process. Left to itself, Xlib prints them
/// and exits, as it does when no GL driver can be loaded; kept, they are counted and the game can name the trouble.
/// </summary>
internal sealed unsafe partial class XErrors : IDisposable
{
    private const string Xlib = "libX11.so.6";

    private static int _count;

    private readonly nint? _previous;

    private XErrors()
    {
        _count = 0;
        if (OperatingSystem.IsLinux() && NativeLibrary.TryLoad(Xlib, out _))
            _previous = XSetErrorHandler((nint)(delegate* unmanaged<nint, nint, int>)&OnError);
    }

    public int Count => _count;

    /// <summary>Counts the X errors from now until disposal.</summary>
    public static XErrors Caught() => new();

    public void Dispose()
    {
        if (_previous is { } handler)
            XSetErrorHandler(handler);
    }

    [UnmanagedCallersOnly]
    private static int OnError(nint display, nint error)
    {
        _count++;
        return 0;
    }

    [LibraryImport(Xlib)]
    private static partial nint XSetErrorHandler(nint handler);
}

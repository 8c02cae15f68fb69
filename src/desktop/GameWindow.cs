using System.Diagnostics;
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Swervolane.Desktop;

/// <summary>Plays a run in a window: feeds it input, ticks it in real time and draws it.</summary>
public sealed class GameWindow : IDisposable
{
    private static readonly Color BarColor = Color.Hex(0x252A4A);
    private static readonly TimeSpan SuspendedNap = TimeSpan.FromMilliseconds(50);

    private readonly PlayerWindow _window;
    private readonly GlRenderer _renderer;
    private readonly PosixSignalRegistration[] _signals;
    private volatile bool _isSignalled;

    private GameWindow(PlayerWindow window)
    {
        (_window, _renderer) = (window, new GlRenderer(window.Gl));
        _signals = [CloseOn(PosixSignal.SIGTERM), CloseOn(PosixSignal.SIGINT), CloseOn(PosixSignal.SIGHUP)];
    }

    /// <exception cref="PlatformException">There is no display or no OpenGL 3.3.</exception>
    public static GameWindow Open(string title) => new(new PlayerWindow(title));

    /// <summary>Returns when the window is closed or the process is asked to end.</summary>
    public void Play(Run run)
    {
        var events = new WindowEvents(_window, run.Input);
        var pacer = new FramePacer();
        var lastLap = Stopwatch.GetTimestamp();
        while (!events.IsCloseRequested && !_isSignalled)
        {
            events.Pump();
            var now = Stopwatch.GetTimestamp();
            var elapsed = Stopwatch.GetElapsedTime(lastLap, now);
            lastLap = now;

            run.IsSuspended = _window.IsMinimised;
            if (run.IsSuspended)
            {
                Thread.Sleep(SuspendedNap);
                continue;
            }

            var ticks = pacer.TakeTicks(elapsed);
            for (var i = 0; i < ticks; i++)
                run.Tick();

            if (pacer.TakeFrame(ticks, Time.TargetFrameRate))
                Draw();
            else
                Platform.Sleep(pacer.UntilNextTick - Stopwatch.GetElapsedTime(now));
        }
    }

    public void Dispose()
    {
        _renderer.Dispose();
        _window.Dispose();
        foreach (var signal in _signals)
            signal.Dispose();
    }

    private PosixSignalRegistration CloseOn(PosixSignal signal) => PosixSignalRegistration.Create(signal, context =>
    {
        // A second signal ends a game that hangs.
        context.Cancel = !_isSignalled;
        _isSignalled = true;
    });

    private void Draw()
    {
        var box = _window.LetterboxInPixels;
        var (picture, _) = _renderer.Draw(box.Width, box.Height);

        var gl = _window.Gl;
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
        gl.ClearColor(BarColor.R, BarColor.G, BarColor.B, 1);
        gl.Clear(ClearBufferMask.ColorBufferBit);
        picture.CopyTo(framebuffer: 0, box.X, box.Y);
        _window.Present();
        Time.FramesDrawn++;
    }
}

/*
 * Runs a program with its output and errors redirected and lets a test wait for its lines and its
 * end. Callbacks on other threads fill two thread-safe collections: ReadLine uses up the output
 * line by line, while Errors can be read again and again. A wait that outlasts Patience fails the
 * test. Disposing kills a program that still runs.
 */
using System.Collections.Concurrent;
using System.Diagnostics;

namespace Swervolane.Tests.Desktop;

/// <summary>A program that a test starts and reads line by line. Every wait is for an event, with a generous limit.</summary>
internal sealed class ChildProcess : IDisposable
{
    public static readonly TimeSpan Patience = TimeSpan.FromSeconds(90);

    private readonly Process _process;
    /// <summary>
    /// The end of the output arrives as a null, which makes ReadLine fail at once instead of
    /// waiting out the limit.
    /// </summary>
    private readonly BlockingCollection<string?> _lines = [];
    private readonly ConcurrentQueue<string?> _errors = [];

    /// <param name="environment">A null value removes the variable.</param>
    public ChildProcess(string program, IEnumerable<string> arguments, params (string Name, string? Value)[] environment)
    {
        var start = new ProcessStartInfo(program, arguments) { RedirectStandardOutput = true, RedirectStandardError = true };
        foreach (var (name, value) in environment)
        {
            if (value is null)
                start.Environment.Remove(name);
            else
                start.Environment[name] = value;
        }

        _process = Process.Start(start)!;
        // The handlers are attached before reading begins, so the first lines can't be missed.
        _process.OutputDataReceived += (_, line) => _lines.Add(line.Data);
        _process.ErrorDataReceived += (_, line) => _errors.Enqueue(line.Data);
        _process.BeginOutputReadLine();
        _process.BeginErrorReadLine();
    }

    /// <summary>
    /// Leaves out empty lines and the null that marks the end of the stream.
    /// </summary>
    public IReadOnlyList<string> Errors => [.. _errors.OfType<string>().Where(line => line != "")];

    /// <summary>Starts a program of this solution on a display, or on none.</summary>
    public static ChildProcess Dotnet(
        string assembly, string? display, string[] arguments, params (string, string?)[] environment) => new(
        "dotnet",
        [Path.Combine(AppContext.BaseDirectory, $"{assembly}.dll"), .. arguments],
        [
            ("DISPLAY", display), ("WAYLAND_DISPLAY", "none"), ("XDG_RUNTIME_DIR", null),
            ("SDL_VIDEO_DRIVER", null), ("SDL_AUDIO_DRIVER", "none"), .. environment,
        ]);

    public static void WaitUntil(Func<bool> condition) =>
        Assert.True(SpinWait.SpinUntil(condition, Patience), "It never happened.");

    public string ReadLine() => _lines.TryTake(out var line, Patience) && line is not null
        ? line
        : throw new TimeoutException($"No further line came. Errors: {string.Join('\n', Errors)}");

    public int WaitForExit()
    {
        Assert.True(_process.WaitForExit(Patience), "The program did not end.");
        // The wait with a limit can return before the last lines are handed over. This one,
        // without a limit, also waits for both streams to end, so Errors is complete afterwards.
        _process.WaitForExit();
        return _process.ExitCode;
    }

    /// <summary>Sends SIGTERM and returns the exit code.</summary>
    public int Terminate()
    {
        // The shell's kill returns once the signal is sent, so the program's own end is awaited
        // separately.
        using var kill = new ChildProcess("sh", ["-c", $"kill {_process.Id}"]);
        kill.WaitForExit();
        return WaitForExit();
    }

    public void Dispose()
    {
        _process.Kill();
        _process.Dispose();
    }
}

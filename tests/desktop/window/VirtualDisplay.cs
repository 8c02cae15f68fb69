/*
 * Gives a test its own Xvfb server and works its windows through xdotool. The server's first line
 * of output is its display number, which Name passes on to the programs that are to appear there.
 * Each xdotool call runs to its end before the next step.
 */
namespace Swervolane.Tests.Desktop;

/// <summary>A test that needs Xvfb and xdotool.</summary>
public sealed class LinuxFactAttribute : FactAttribute
{
    /// <summary>
    /// A null Skip lets the test run; a text skips it and is shown as the reason.
    /// </summary>
    public LinuxFactAttribute() => Skip = OperatingSystem.IsLinux() ? null : "Needs an X server of its own.";
}

/// <inheritdoc cref="LinuxFactAttribute"/>
public sealed class LinuxTheoryAttribute : TheoryAttribute
{
    public LinuxTheoryAttribute() => Skip = OperatingSystem.IsLinux() ? null : "Needs an X server of its own.";
}

/// <summary>An X server of a test's own, with no window manager.</summary>
internal sealed class VirtualDisplay : IDisposable
{
    public const int Height = 800;

    /// <summary>
    /// Told to write to descriptor 1, the server picks a free display number and prints it when it
    /// is ready for clients.
    /// </summary>
    private readonly ChildProcess _server = new("Xvfb", ["-displayfd", "1", "-noreset", "-screen", "0", $"1400x{Height}x24"]);

    public VirtualDisplay() => Name = $":{_server.ReadLine()}";

    public string Name { get; }

    /// <summary>Runs xdotool with these space-separated arguments.</summary>
    public void Do(string commands) => Xdotool(commands.Split(' ')).Dispose();

    /// <summary>
    /// A depth of 0 finds only the root window, so the focus leaves the program's window.
    /// </summary>
    public void FocusDesktop() => Xdotool("search", "--maxdepth", "0", "--name", "", "windowfocus").Dispose();

    public string FindWindow(string title)
    {
        using var search = Xdotool("search", "--sync", "--onlyvisible", "--name", $"^{title}$");
        return search.ReadLine();
    }

    public Vector2 SizeOf(string window)
    {
        using var geometry = Xdotool("getwindowgeometry", "--shell", window);
        // The lines read like WIDTH=360, in the order WINDOW, X, Y, WIDTH, HEIGHT.
        var values = Enumerable.Range(0, 5).Select(_ => float.Parse(geometry.ReadLine().Split('=')[1])).ToList();
        return new(values[3], values[4]);
    }

    public void Dispose()
    {
        _server.Terminate();
        _server.Dispose();
    }

    /// <summary>
    /// The returned process has ended with code 0; the caller disposes it after reading its output.
    /// </summary>
    private ChildProcess Xdotool(params string[] arguments)
    {
        var tool = new ChildProcess("xdotool", arguments, ("DISPLAY", Name));
        Assert.Equal(0, tool.WaitForExit());
        return tool;
    }
}

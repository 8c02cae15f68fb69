namespace Swervolane.Tests.Desktop;

/// <summary>A running <see cref="Probe"/> and what it has printed.</summary>
internal sealed class ProbeWindow(VirtualDisplay display, params (string, string?)[] environment) : IDisposable
{
    public ChildProcess Process { get; } =
        ChildProcess.Dotnet(typeof(Probe).Assembly.GetName().Name!, display.Name, [], environment);

    /// <summary>Waits until the window is up, and returns its id.</summary>
    public string WaitUntilReady()
    {
        Assert.Equal("Ready", Process.ReadLine());
        return display.FindWindow(Probe.Title);
    }

    public void ExpectTouch(TouchPhase phase, Vector2 position)
    {
        var words = Process.ReadLine().Split(' ');
        Assert.Equal($"{phase}", words[0]);
        Near.Equal(position, new Vector2(float.Parse(words[1]), float.Parse(words[2])), tolerance: 5);
    }

    public void Dispose() => Process.Dispose();
}

using Swervolane.Desktop;

namespace Swervolane.Playtest;

/// <summary>What the commands share: the options, a renderer that is only opened if needed, and the tally of misses.</summary>
public sealed class Workshop : IDisposable
{
    private readonly Lazy<OffscreenRenderer> _renderer = new(OffscreenRenderer.Create);

    public Workshop(PlaytestOptions options)
    {
        Options = options;
        Album = new Album(options.Shots, _renderer);
    }

    public PlaytestOptions Options { get; }

    public Album Album { get; }

    public OffscreenRenderer Renderer => _renderer.Value;

    public int Misses { get; private set; }

    /// <summary>Prints one line: the subject, then what the trial says or why it missed.</summary>
    public void Report(object subject, Func<string> trial)
    {
        try
        {
            Console.WriteLine($"{subject,-5} {trial()}");
        }
        catch (Exception exception) when (exception is not PlatformException)
        {
            Misses++;
            Console.WriteLine($"{subject,-5} MISS {(exception is MissException ? exception.Message : exception)}");
        }
    }

    public void Dispose()
    {
        if (_renderer.IsValueCreated)
            _renderer.Value.Dispose();
    }
}

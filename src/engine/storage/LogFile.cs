namespace Swervolane.Engine;

/// <summary>Copies the log of the current run to <c>game.log</c> in the data folder, until disposed.</summary>
public sealed class LogFile : IDisposable
{
    private const string FileName = "game.log";

    // An error that repeats on every tick must not fill the disk.
    private const int MostEntries = 20_000;

    private readonly Run _run = Run.Current;
    private int _entries;

    public LogFile()
    {
        if (DataFolder.TryWrite(FileName, ""))
            Log.OnEntry += Write;
    }

    public void Dispose() => Log.OnEntry -= Write;

    private void Write(LogEntry entry)
    {
        if (!_run.IsEnded && ++_entries <= MostEntries)
            DataFolder.TryAppendLine(FileName, entry.ToString());
    }
}

namespace Swervolane.Engine;

public enum LogLevel
{
    Info,
    Warning,
    Error,
}

public readonly record struct LogEntry(LogLevel Level, string Message)
{
    public override string ToString() => $"{Level}: {Message}";
}

/// <summary>Where everything reports. The host decides where the lines go; tests and playtests fail on an error.</summary>
public static class Log
{
    public static event Action<LogEntry>? OnEntry;

    public static void Info(string message) => OnEntry?.Invoke(new(LogLevel.Info, message));

    public static void Warning(string message) => OnEntry?.Invoke(new(LogLevel.Warning, message));

    public static void Error(string message) => OnEntry?.Invoke(new(LogLevel.Error, message));

    /// <summary>Reports an exception that was kept from stopping the game.</summary>
    public static void Exception(Exception exception, object? source) => Error($"{source}: {exception}");
}

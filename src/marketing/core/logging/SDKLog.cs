/*
 * Filters messages by level, formats them and passes them to the engine's log. The level is static
 * state shared by the whole layer: it starts at Error, and the facade sets it from the settings in
 * OnCreate. Levels are thresholds, not flags to combine, so Warning (2) lets errors (1) and
 * warnings through and stops Info (4).
 */
using System.Runtime.CompilerServices;
using LogLevel = Vendrel.MarketingSDK.Logging.LogLevel;

namespace Vendrel.MarketingSDK;

/// <summary>The marketing layer's log, with a verbosity of its own. A line's tag is the operation that writes it.</summary>
public static class SDKLog
{
    /// <summary>
    /// A level chosen in one run does not outlast a reset of the run state.
    /// </summary>
    static SDKLog() => RunState.OnReset(() => LogLevel = LogLevel.Error);

    public static LogLevel LogLevel { get; private set; } = LogLevel.Error;

    public static void SetLogLevel(LogLevel level) => LogLevel = level;

    /// <summary>
    /// The compiler fills in the tag with the calling member's name. Helpers and lambdas pass it
    /// themselves when another name says more.
    /// </summary>
    public static void Debug<T>(T message, [CallerMemberName] string tag = "")
    {
        if (LogLevel >= LogLevel.Debug)
            Log.Info(Format(tag, "DEBUG", message));
    }

    public static void Info<T>(T message, [CallerMemberName] string tag = "")
    {
        if (LogLevel >= LogLevel.Info)
            Log.Info(Format(tag, "INFO", message));
    }

    public static void Warning<T>(T message, [CallerMemberName] string tag = "")
    {
        if (LogLevel >= LogLevel.Warning)
            Log.Warning(Format(tag, "WARNING", message));
    }

    public static void Error<T>(T message, [CallerMemberName] string tag = "")
    {
        if (LogLevel >= LogLevel.Error)
            Log.Error(Format(tag, "ERROR", message));
    }

    public static void Exception<T>(T message, [CallerMemberName] string tag = "")
    {
        // A message that is no exception is wrapped in a new one, so the log still receives an
        // Exception.
        if (LogLevel >= LogLevel.Error)
            Log.Exception(message as Exception ?? new Exception($"{message}"), tag);
    }

    /// <summary>Written at every level.</summary>
    public static void Editor<T>(T message, [CallerMemberName] string tag = "") => Log.Info(Format(tag, "EDITOR", message));

    /// <summary>
    /// Info("Ready") called from OnCreate at tick 120 gives "[Vendrel-INFO] [Fr:120] Ready |
    /// OnCreate".
    /// </summary>
    public static string Format<T>(string tag, string level, T message) =>
        $"[Vendrel-{level}] [Fr:{Time.TickCount}] {message} | {tag}";
}

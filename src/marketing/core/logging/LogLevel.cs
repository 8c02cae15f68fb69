// A namespace of its own keeps it from clashing with the engine's log level wherever the game uses both layers.
namespace Vendrel.MarketingSDK.Logging;

public enum LogLevel
{
    None = 0,
    Error = 1,
    Warning = 2,
    Info = 4,
    Debug = 8,
}

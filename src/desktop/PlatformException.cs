namespace Swervolane.Desktop;

/// <summary>The machine lacks something that the game needs. The message is one line, fit to show to a player.</summary>
public sealed class PlatformException(string message) : Exception(message.ReplaceLineEndings(" "));

namespace Swervolane.Playtest;

/// <summary>The game did not do what the playtest came to see.</summary>
public sealed class MissException(string message) : Exception(message);

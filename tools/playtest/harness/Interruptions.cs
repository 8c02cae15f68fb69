namespace Swervolane.Playtest;

/// <summary>How a patient player answers the screens that the marketing layer puts in the way.</summary>
public static class Interruptions
{
    /// <summary>Null when nothing is in the way.</summary>
    public static Gesture? NextMove() => null;
}

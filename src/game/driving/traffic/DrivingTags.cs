namespace Vendrel.LinearRoadTrafficCreator;

/// <summary>How the things on a road know each other when they meet.</summary>
public static class DrivingTags
{
    /// <summary>The solid body of the player's car.</summary>
    public const string Player = "Player";

    /// <summary>The space ahead of the player's car in which people take fright.</summary>
    public const string PersonTrigger = "PersonTrigger";

    public const string Car = "Car";
    public const string Person = "Person";
    public const string EnvironmentSegment = "EnvironmentSegment";
}

namespace Swervolane.Engine;

public enum ForceMode
{
    /// <summary>Acts for the length of one tick; a heavier body gains less.</summary>
    Force,

    /// <summary>Acts for the length of one tick, whatever the mass.</summary>
    Acceleration,

    /// <summary>A blow; a heavier body gains less.</summary>
    Impulse,

    /// <summary>Is added to the velocity as it is.</summary>
    VelocityChange,
}

namespace Swervolane.Engine;

/// <summary>How a camera goes over from one view to the next.</summary>
/// <param name="Seconds">In scaled time; 0 is a cut.</param>
public readonly record struct CameraBlend(float Seconds, Ease Ease = Ease.InOutCubic)
{
    public static CameraBlend Cut => new(0, Ease.Linear);
}

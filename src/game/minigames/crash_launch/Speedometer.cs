namespace _FlatOutMiniGame.Scripts;

/// <summary>A dial whose needle follows a reading while it is enabled, and stays where it was once it is not.</summary>
public sealed class Speedometer : Component
{
    public required SceneObject needle;

    /// <summary>The readings at the two ends of the scale, and the needle's turns there, in degrees about its face.</summary>
    public (float Reading, float Angle) low, high;

    public float Reading { get; set; }

    protected override void OnLateTick()
    {
        var share = Maths.InverseLerp(low.Reading, high.Reading, Reading);
        needle.LocalRotation = Rotations.Euler(0, 0, Maths.Lerp(low.Angle, high.Angle, share));
    }
}

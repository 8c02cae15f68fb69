namespace Swervolane.Engine;

/// <summary>Puts its object at a place on a spline when it comes into play or the place is set. It fires no triggers.</summary>
public class SplinePositioner : Component
{
    public Spline? Spline { get; set; }

    /// <summary>From the start of the spline. Points that are added to the spline do not shift it.</summary>
    public float Distance
    {
        get;
        set
        {
            field = value;
            Place();
        }
    }

    public float Fraction
    {
        get => Spline?.FractionAt(Distance) ?? 0;
        set => Distance = Spline?.DistanceAt(value) ?? 0;
    }

    /// <summary>To the spline's right, above it and along it.</summary>
    public Vector3 Offset { get; set; }

    /// <summary>Whether it also turns the object to look along the spline.</summary>
    public bool TurnsObject { get; set; } = true;

    /// <summary>It faces the spline's start, and a follower travels that way.</summary>
    public bool IsReversed { get; set; }

    protected override void OnEnable() => Place();

    private void Place()
    {
        if (!IsRunning || Spline is not { Points.Count: > 0 })
            return;

        var sample = Spline.Evaluate(Fraction);
        Node.Position = sample.Position + sample.Rotation.Rotate(Offset);
        if (TurnsObject && Spline.Length > 0)
            Node.Rotation = Rotations.Look(IsReversed ? -sample.Forward : sample.Forward);
    }
}

/// <summary>A dirty car in the queue.</summary>
public sealed class MovingCar : MovingObject
{
    public override void Initialize(Spline spline, float travelDistance, double initialPercent)
    {
        base.Initialize(spline, travelDistance, initialPercent);
        isCar = true;
    }
}

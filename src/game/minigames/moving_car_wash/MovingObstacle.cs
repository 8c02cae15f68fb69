/// <summary>Something in the queue that the brushes must stay off.</summary>
public sealed class MovingObstacle : MovingObject
{
    /// <summary>The tag of an obstacle's collider, which stuns a brush that meets it.</summary>
    public const string Tag = "Obstacle";

    public override void Initialize(Spline spline, float travelDistance, double initialPercent)
    {
        base.Initialize(spline, travelDistance, initialPercent);
        isCar = false;
    }
}

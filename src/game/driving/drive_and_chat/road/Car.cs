/*
 * Moves a traffic car along its spline while its wheels turn. StartMoving joins the spline, and
 * each tick calls Drive for as long as IsMoving holds; StopTheCar clears that flag.
 */
namespace MiniGame.GeneralMiniGame;

/// <summary>A car of the traffic.</summary>
public class Car : SplineTraveller
{
    public const float CruisingSpeed = 8;

    private const float WheelDegreesPerUnit = 100;

    public required SceneObject frontLeftWheel;
    public required SceneObject frontRightWheel;
    public required SceneObject backLeftWheel;
    public required SceneObject backRightWheel;

    protected float SpeedOnSpline { get; set; } = CruisingSpeed;

    public void StartMoving() => JoinSpline();

    public void StopTheCar() => IsMoving = false;

    protected override void OnTick()
    {
        if (IsMoving)
            Drive();
    }

    protected virtual void Drive()
    {
        // Wheels and travel use the same speed: at 8 units a second they turn 800 degrees a
        // second.
        foreach (var wheel in (ReadOnlySpan<SceneObject>)[frontLeftWheel, frontRightWheel, backLeftWheel, backRightWheel])
            wheel.Turn(Vector3.Right, SpeedOnSpline * WheelDegreesPerUnit * Time.Delta);
        FollowInZ(SpeedOnSpline);
    }
}

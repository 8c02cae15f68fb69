/*
 * Plays the stage around a mini-game. StartEntrance puts the phone aside and rolls the cockpit up
 * while yellow turns to red, then FinishEntrance starts the cross traffic, brings the phone in and
 * raises OnEntranceEnded. StartExit undoes this after a delay, and relies on the phone position
 * that StartEntrance stored, so the entrance has to come first.
 */
namespace Swervolane.Game.Phone;

/// <summary>
/// The stage around some phone mini-games: the car rolls up to a red light and the phone slides into the player's hands;
/// afterwards the light turns green and the car drives off.
/// </summary>
public sealed class LightEnvironment : Component
{
    private const float PhoneAwayOffset = 10;
    private const float CrossingLength = 45;
    private const float CrossingDuration = 4;
    private const float CrossingInterval = 1.4f;

    public required SceneObject phone;
    public required SceneObject carCockpit;
    public required SceneObject redLight;
    public required SceneObject yellowLight;
    public required SceneObject greenLight;
    public SceneObject[] leftMovingCars = [];
    public SceneObject[] rightMovingCars = [];
    public RenderSettingsChanger.CustomRenderSettings renderSettings = new();

    /// <summary>The local Z at which the cockpit stops at the light, and the one it drives off to.</summary>
    public float carEntranceEndPoint;
    public float carExitEndPoint;

    /// <summary>
    /// Cleared at the exit and read at the end of each car's pass, which is how the traffic runs
    /// out.
    /// </summary>
    private bool _isActiveTraffic;
    private float _initialPhoneLocalPosX;

    public event Action? OnEntranceEnded;

    public void StartEntrance()
    {
        // Taken before the phone is moved aside, because both slides are measured from this
        // resting place.
        _initialPhoneLocalPosX = phone.LocalPosition.X;
        phone.LocalPosition += Vector3.Right * PhoneAwayOffset;
        SetLights(red: false, yellow: true, green: false);
        this.Sequence()
            .Append(carCockpit.MoveLocalTo(Axis3.Z, carEntranceEndPoint, 1.5f))
            .InsertCall(0.7f, () => SetLights(red: true, yellow: false, green: false))
            .OnComplete(FinishEntrance);
    }

    public void StartExit(float delay) => this.After(delay, () =>
    {
        phone.MoveLocalTo(Axis3.X, _initialPhoneLocalPosX + PhoneAwayOffset, 0.5f).Delayed(0.5f).Eased(Ease.InQuad);
        _isActiveTraffic = false;
        // Red stays lit beside yellow until green replaces both at 0.8 s. The drive starts at 1.5
        // s and takes 1.5 s, so the car is gone 3 s after the delay.
        yellowLight.Active = true;
        this.Sequence()
            .InsertCall(0.8f, () => SetLights(red: false, yellow: false, green: true))
            .Insert(1.5f, carCockpit.MoveLocalTo(Axis3.Z, carExitEndPoint, 1.5f).Eased(Ease.InQuad));
    });

    private void FinishEntrance()
    {
        _isActiveTraffic = true;
        StartCrossing(leftMovingCars);
        StartCrossing(rightMovingCars);
        phone.MoveLocalTo(Axis3.X, _initialPhoneLocalPosX, 0.5f);
        OnEntranceEnded?.Invoke();
    }

    /// <summary>
    /// Sends the cars off 1.4 s apart: the first at 0 s, the second at 1.4 s, the third at 2.8 s.
    /// Both lists move by the same amount on local X, so a difference in direction has to come from
    /// their parents.
    /// </summary>
    private void StartCrossing(SceneObject[] cars)
    {
        foreach (var (i, car) in cars.Index())
        {
            var move = car.MoveLocalTo(Axis3.X, CrossingLength, CrossingDuration).Relative();
            move.Linear().Looped().Delayed(i * CrossingInterval).OnPassEnd(() =>
            {
                // Killed only at the end of a pass, so that no car stops in the middle of the
                // crossing.
                if (!_isActiveTraffic)
                    move.Kill();
            });
        }
    }

    private void SetLights(bool red, bool yellow, bool green) =>
        (redLight.Active, yellowLight.Active, greenLight.Active) = (red, yellow, green);
}

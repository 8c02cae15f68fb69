/*
 * Eases the car between its initial and its slow speed: a request sets the target and a duration
 * in proportion to the gap, and AdjustSpeed works it off tick by tick until _t passes 1.
 */
namespace MiniGame.SwervoPlayerController;

public sealed partial class PlayerController
{
    private const float FullSpeedChangeSeconds = 4;

    private float _initialSpeed;
    private float _slowSpeed;
    private float _targetSpeed;
    private float _calculatedSpeedAdjustmentTime;
    private float _t;
    private bool _changeSpeed;

    public void MoveWithSlowSpeed() => ChangeSpeedTo(_slowSpeed);

    public void MoveWithInitialSpeed() => ChangeSpeedTo(_initialSpeed);

    private void ChangeSpeedTo(float speed)
    {
        (_targetSpeed, _t) = (speed, 0);
        // If both speeds are equal there is nothing to change, and the division below by their
        // zero difference is not reached.
        _changeSpeed = speed != Speed;
        // With speeds of 12 and 6, going from 9 back to 12 takes 4 * 3 / 6 = 2 seconds.
        if (_changeSpeed)
            _calculatedSpeedAdjustmentTime = FullSpeedChangeSeconds * MathF.Abs((speed - Speed) / (_initialSpeed - _slowSpeed));
    }

    // Each tick closes a growing share of the gap, so the speed leaves slowly and arrives quickly.
    private void AdjustSpeed()
    {
        if (!_changeSpeed)
            return;

        Speed = Maths.Lerp(Speed, _targetSpeed, _t);
        _t += Time.Delta / _calculatedSpeedAdjustmentTime;
        if (_t > 1)
            (Speed, _changeSpeed) = (_targetSpeed, false);
    }
}

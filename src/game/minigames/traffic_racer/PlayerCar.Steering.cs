namespace _TrafficRacer.Scripts;

/// <summary>
/// Steering: the finger's screen x is smoothed, and the car slides sideways by how far the smoothed value moved this frame,
/// leaning into the move and straightening once the finger rests.
/// </summary>
public sealed partial class PlayerCar
{
    /// <summary>How far either way of the road's middle the car may go.</summary>
    public const float SideLimit = 4;

    private const float Smoothing = 0.2f;
    private const float BounceFactor = 2.6f;
    private const float Straightening = 0.1f;
    private const float LeanRightFrom = 0.04f;
    private const float LeanLeftFrom = -0.06f;
    private const float LeanFactor = 5;
    private const float MostLeanPerFrame = 7;

    private float _horizontalLerp;
    private float _horizontalStart;
    private float _horizontalCurrent;

    /// <summary>Where the smoothed finger is, in screen pixels; the car has yet to slide by the rest of the way to it.</summary>
    public float SmoothedFingerX => _horizontalLerp;

    public void MoveHorizontal() => SlideBy((_horizontalLerp - _horizontalStart) * horizontalSpeed * Time.Delta);

    /// <summary>A push back the way the car came from, after which it cannot steer until it has recovered.</summary>
    public void HorizontalBounce()
    {
        SlideBy(Time.Delta * (_horizontalStart - _horizontalLerp) * BounceFactor);
        horizontalSpeed = 0;
    }

    private void Steer()
    {
        var x = InputHandler.GetMousePosition().X;
        if (InputHandler.GetMouseButtonDown())
        {
            _horizontalStart = x;
        }
        else if (InputHandler.GetMouseButton())
        {
            if (_horizontalCurrent != 0)
                _horizontalStart = _horizontalLerp;
            _horizontalCurrent = x;
        }

        if (InputHandler.GetMouseButtonUp())
        {
            _horizontalCurrent = 0;
            Straighten();
            return;
        }

        if (_horizontalCurrent == 0)
        {
            Straighten();
            return;
        }

        if (_horizontalStart == 0)
            _horizontalStart = _horizontalCurrent;
        _horizontalLerp = Smoothing * _horizontalCurrent + (1 - Smoothing) * _horizontalStart;
        MoveHorizontal();
    }

    private void SlideBy(float distance)
    {
        var position = Node.Position;
        var x = Maths.Clamp(position.X + distance, -SideLimit, SideLimit);
        var moved = x - position.X;
        Node.Position = position with { X = x };

        var yaw = Node.LocalEuler.Y;
        if (moved > LeanRightFrom)
        {
            if (yaw is < 10 or > 300)
                Lean(Maths.Clamp((moved - LeanRightFrom) * LeanFactor, 0, MostLeanPerFrame));
        }
        else if (moved < LeanLeftFrom)
        {
            if (yaw is > 350 or < 20)
                Lean(Maths.Clamp((moved + LeanRightFrom) * LeanFactor, -MostLeanPerFrame, 0));
        }
        else
        {
            Straighten();
        }
    }

    private void Lean(float degrees) => Node.Turn(Vector3.Up, degrees);

    private void Straighten() =>
        Node.LocalRotation = Quaternion.Slerp(Node.LocalRotation, Quaternion.Identity, Straightening);
}

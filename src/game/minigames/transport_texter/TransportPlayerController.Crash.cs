namespace _TransportTexterMiniGame.Scripts;

// The lever, the caution sign, and what a crash does to both.
public sealed partial class TransportPlayerController : ITriggerEnterListener
{
    /// <summary>The only layer with traffic on it.</summary>
    public const int TrafficLayer = 15;

    /// <summary>How fast the vehicle rolls back from a crash, for each percent that the lever was up.</summary>
    private const float RollBack = 1.5f;

    private const float LeverReturnSeconds = 0.6f;
    private const float RayHeight = 1;

    /// <summary>What the caution rays see.</summary>
    public LayerMask layerMask = LayerMask.Of(TrafficLayer);

    private float _gearDefaultZ;
    private float _gearPercentage;
    private int _triggerCount;
    private bool _crashMoment;
    private Tween? _leverReturn;

    /// <summary>From 0 to 100.</summary>
    public float GearPercentage => _gearPercentage;

    public bool IsCrashing => _crashMoment;

    public bool IsCautionShown => caution.Active;

    public void UpdateSpeed(float percentage) => _currentSpeed = fullSpeed * percentage / 100;

    public void ShowSign(bool isShown) => caution.Active = isShown;

    /// <summary>Sees what lies on the road ahead, towards the place one second of driving away and then straight on.</summary>
    public void RayToCheck(Vector3 target)
    {
        var origin = Node.Position + Vector3.Up * RayHeight;
        var isSeen = Physics.Raycast(new Ray(origin, (target - origin).Normalized()), out _, _currentSpeed, layerMask)
            || Physics.Raycast(new Ray(origin, Node.Forward), out _, _currentSpeed, layerMask);
        ShowSign(isSeen);
    }

    public void CrashOnSpline()
    {
        _currentSpeed = fullSpeed * (_gearPercentage * -RollBack) / 100;
        PlaceLever();
        if (_gearPercentage == 0)
        {
            (_crashMoment, _currentSpeed) = (false, 0);
            return;
        }

        // The road has no back end to roll past.
        _totalTravel = MathF.Max(_totalTravel + _currentSpeed * Time.Delta, 0);
        _percent = splinePath.FractionAt(_totalTravel);
        Node.Position = splinePath.PositionAt(_percent) with { Y = Node.Position.Y };
    }

    public void OnTriggerEnter(Collider other)
    {
        if (!isActive || other.Node.Layer != TrafficLayer)
            return;

        _crashMoment = true;
        ShowSign(false);
        OnCrash?.Invoke();
        _leverReturn?.Kill();
        _leverReturn = this.TweenValue(() => _gearPercentage, value => _gearPercentage = value, 0, LeverReturnSeconds)
            .Linear();
    }

    private void MoveLever()
    {
        var dy = InputHandler.DeltaMousePosition.Y;
        if (dy == 0)
            return;

        _gearPercentage = Maths.Clamp(_gearPercentage + dy * gearCoefficient, 0, 100);
        PlaceLever();
        UpdateSpeed(_gearPercentage);
    }

    private void PlaceLever() => gearTransform.LocalPosition =
        gearTransform.LocalPosition with { Z = _gearDefaultZ + _gearPercentage * gearMovementMax / 100 };
}

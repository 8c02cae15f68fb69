namespace _CarPhotoShootingMiniGame.Scripts;

/// <summary>
/// The phone's camera: its picture starts out of focus, and in the second stage a focus wheel on the screen brings it
/// sharp. The grip's local y is the focus offset, and each notch's local y the blur that it stands for.
/// </summary>
public sealed class CarPhotoPhone : Component
{
    public const float GripTravel = 1.6f;
    public const float InFocus = 0.35f;

    private const float GripStep = 0.4f;
    private const float GripToValue = 10 * 0.25f;
    private const float NotchToValue = 10 * 0.5f;
    private const float ValueToSize = 0.25f * 1.5f;
    private const float RayLength = 30;
    private const float GripFollow = 25;
    private const float ClickMargin = 0.2f;
    private static readonly Vector3 NearNotch = new(0.1f, 0.1f, 1);
    private static readonly Vector3 FarNotch = new(0.05f, 0.05f, 1);

    /// <summary>What the model's gaze is aimed at, turned by <see cref="additionalAngle"/> when the phone is made.</summary>
    public required SceneObject ikTarget;
    public required CarPhotoBlurCameraTest blurMat;
    public required SceneObject spinnerParent;
    public required Collider spinnerCollider;
    public required MeshRenderer[] focusLines;
    public Vector3 additionalAngle;

    /// <summary>Wheel travel per inch of sideways finger movement.</summary>
    public float sliderSpeed = 1;

    private Gradient _colors = Gradient.Between(Color.White, Color.White);
    private bool _isActive;
    private bool _isBlurStage;
    private bool _isSpinning;
    private int _randomTarget;
    private int _lastVibratedValue;
    private float _currentValue;

    public event Action? CorrectAngle;

    public event Action? VibrationRequested;

    /// <summary>The blur that is left: 0 is sharp.</summary>
    public float CurrentValue => _currentValue;

    public bool IsSpinning => _isSpinning;

    private SceneObject Grip => spinnerCollider.Node;

    public void Initialize(Gradient colors)
    {
        (_isBlurStage, _colors) = (false, colors);
        var side = Rng.Range(0, 100) < 50 ? -1 : 1;
        _randomTarget = side * Rng.Range(2, 5);
        Grip.LocalPosition = new(0, _randomTarget * GripStep, 0);
        _currentValue = MathF.Abs(Grip.LocalPosition.Y * GripToValue);
        blurMat.intensity = _currentValue * ValueToSize;
        var span = (focusLines.Length - 1) * 0.5f;
        foreach (var notch in focusLines)
            notch.Tint = _colors.Evaluate(NotchValue(notch) / span);
        SetNotchSizes(_currentValue);
        _isActive = true;
    }

    /// <summary>The notch nearest the current blur stands out.</summary>
    public void SetNotchSizes(float currentValue)
    {
        foreach (var notch in focusLines)
            notch.Node.LocalScale = MathF.Abs(NotchValue(notch) - currentValue) <= 0.5f ? NearNotch : FarNotch;
    }

    public void StartBlurStage()
    {
        if (_isBlurStage)
            return;

        _isBlurStage = true;
        spinnerParent.Active = true;
    }

    protected override void OnCreate() => ikTarget.LocalEuler += additionalAngle;

    protected override void OnTick()
    {
        if (!_isActive || !_isBlurStage)
            return;

        if (InputHandler.GetMouseButtonDown())
            _isSpinning = InputHandler.RaycastWithMousePosition(out _, RayLength, spinnerCollider);
        if (InputHandler.GetMouseButtonUp())
            _isSpinning = false;
        if (_isSpinning)
            Spin();

        SetNotchSizes(_currentValue);
        Click();
        if (_currentValue <= InFocus)
        {
            Grip.LocalPosition = Vector3.Zero;
            CorrectAngle?.Invoke();
        }
    }

    private static float NotchValue(MeshRenderer notch) => MathF.Abs(notch.Node.LocalPosition.Y * NotchToValue);

    private void Spin()
    {
        var grip = Grip.LocalPosition;
        var aim = Maths.Clamp(grip.Y + InputHandler.DeltaMouseInchesPosition.X * sliderSpeed, -GripTravel, GripTravel);
        Grip.LocalPosition = Vector3.Lerp(grip, grip with { Y = aim }, Time.Delta * GripFollow);
        _currentValue = MathF.Abs(Grip.LocalPosition.Y * GripToValue);
        blurMat.intensity = _currentValue * ValueToSize;
    }

    // One click each time the value passes just above a new whole number.
    private void Click()
    {
        var whole = (int)_currentValue;
        if (whole == _lastVibratedValue || _currentValue - whole > ClickMargin)
            return;

        _lastVibratedValue = whole;
        VibrationRequested?.Invoke();
    }
}

namespace _CarPhotoShootingMiniGame.Scripts;

/// <summary>
/// A photo shoot in two stages. First the player turns the model until the framing grid says the pose is right; then
/// spins the phone's focus wheel until the picture is sharp, and holds it there while the bar fills. It cannot be lost,
/// and the bar never drains.
/// </summary>
public sealed class CarPhotoShootingMiniGame : BaseMiniGame
{
    public const float AngleTolerance = 0.5f;

    private const float OutlineFrom = 1;
    private const float OutlineTo = 5;
    private const float OutlinePulse = 0.5f;
    private const float FinishDelay = 0.5f;

    public required CarPhotoPhone phone;
    public required CarPhotoCharacter character;

    /// <summary>The focus bar, shown in the second stage.</summary>
    public required Image fillImage;

    /// <summary>The car's paint, whose outline pulses.</summary>
    public required MeshRenderer car;

    /// <summary>The framing grid of the first stage.</summary>
    public required Image grid;

    /// <summary>From right at 0 to far off at 1: for the grid and the focus notches.</summary>
    public required Gradient colors;
    public Color outlineColor = Color.White;

    /// <summary>Screen pixels of outline per unit of the pulse, which runs from 1 to 5.</summary>
    public float outlinePixels = 1;

    /// <summary>The heading to reach, above 150 and at most 210 degrees.</summary>
    public float targetYRotation = 180;

    private Tween? _outlineTween;
    private bool _isBlurStage;
    private float _outline;

    public event Action? OnStartedBlurStage;

    public bool IsBlurStage => _isBlurStage;

    /// <summary>Degrees between the model's heading and the one wanted.</summary>
    public float AngleToTarget => MathF.Abs(character.Node.Euler.Y - targetYRotation);

    protected override void OnMiniGamePrepare()
    {
        phone.CorrectAngle += PhoneOnCorrectAngle;
        phone.VibrationRequested += Phone_OnVibrationRequested;
    }

    protected override void OnMiniGameStart()
    {
        phone.Initialize(colors);
        character.Initialize();
        SetOutline(OutlineFrom);
        _outlineTween = this.TweenValue(() => _outline, SetOutline, OutlineTo, OutlinePulse)
            .Linear().Yoyo();
    }

    protected override void OnTick()
    {
        if (!IsActive)
            return;

        var closeness = AngleToTarget;
        grid.Color = colors.Evaluate(closeness / (targetYRotation - CarPhotoCharacter.MinYaw));
        if (closeness <= AngleTolerance && !_isBlurStage)
            StartBlurStage();
    }

    protected override void OnDestroy() => _outlineTween?.Kill();

    private void StartBlurStage()
    {
        _isBlurStage = true;
        fillImage.Node.Active = true;
        phone.StartBlurStage();
        character.Deactivate();
        grid.Node.Active = false;
        OnStartedBlurStage?.Invoke();
    }

    private void PhoneOnCorrectAngle()
    {
        if (!IsActive)
            return;

        fillImage.FillAmount += Time.Delta;
        if (fillImage.FillAmount < 1)
            return;

        fillImage.Node.Active = false;
        FinishMiniGame(FinishDelay);
    }

    private void Phone_OnVibrationRequested() => Vibrate(HapticPattern.LightImpact);

    private void SetOutline(float width)
    {
        _outline = width;
        car.Outline = new Outline(outlineColor, width * outlinePixels);
    }
}

namespace _PhoneCleaningMiniGame.Scripts;

/// <summary>Wipe the dirt off a screen with a cleaner that follows the finger. It cannot be lost.</summary>
public sealed class PhoneCleaningMiniGame : BaseMiniGame
{
    private const float WinningShare = 0.91f;

    /// <summary>The share at which the bar would be full, so that it runs a little ahead.</summary>
    private const float FullBarShare = 0.92f;
    private const float RayLength = 10;
    private const float FollowRate = 15;
    private const float VibrationDistance = 0.15f;
    private const float VibrationInterval = 0.05f;
    private const float FinishDelay = 1;

    public required PhoneCleaner phoneCleaner;
    public required Collider moveAreaCollider;

    /// <summary>The dirt. Its object has a <see cref="PaintableTexture"/>.</summary>
    public required MeshRenderer targetRenderer;
    public required Material cleanMaterial;
    public required ParticleEmitter sparkle;

    /// <summary>The instruction in the scene, for languages other than English, where the panel shows none.</summary>
    public SceneObject? taskText;
    public bool isInfoTextOnUI;

    private float _firstPaintPercentage;
    private RaycastHit? _lastRaycastHit;

    /// <summary>From the touch to the cleaner, in inches, while a drag is under way.</summary>
    private Vector2? _inputOffset;
    private float _vibrationTimer;
    private Vector3 _lastHitPoint;

    public bool IsFullyPainted => GetNormalizedPercentage() >= WinningShare;

    /// <summary>The cleaner is pressed on the glass.</summary>
    public bool IsPainting => IsActive && _lastRaycastHit is not null && InputHandler.GetMouseButton();

    private PaintableTexture PaintableTexture => field ??= targetRenderer.Node.Require<PaintableTexture>();

    /// <summary>How much of the dirt that was there at the start is gone.</summary>
    public float GetNormalizedPercentage() =>
        _firstPaintPercentage >= 1 ? 1 : (PaintableTexture.Coverage - _firstPaintPercentage) / (1 - _firstPaintPercentage);

    protected override void OnMiniGamePrepare() =>
        taskText?.Active = !isInfoTextOnUI && LocalizationManager.CurrentLanguage != Language.EN;

    protected override void OnMiniGameStart() => _firstPaintPercentage = PaintableTexture.Coverage;

    protected override void OnTick()
    {
        if (!IsActive)
            return;

        MoveCleaner();
        PaintTexture();
    }

    protected override void OnLateTick()
    {
        if (!IsActive)
            return;

        SendProgress(GetNormalizedPercentage() / FullBarShare);
        if (!IsFullyPainted)
            return;

        targetRenderer.Material = cleanMaterial;
        sparkle.Play();
        FinishMiniGame(FinishDelay);
    }

    private void MoveCleaner()
    {
        if (!InputHandler.IsPointerOverGameView())
            return;

        var cleaner = phoneCleaner.Node;
        var offset = _inputOffset
            ?? (miniGameCamera.WorldToScreen(cleaner.Position) - InputHandler.GetMousePosition()).XY / InputHandler.ScreenDPI;
        if (!InputHandler.RaycastWithMousePosition(out var hit, RayLength, moveAreaCollider, offset.WithZ()))
            return;

        (_lastRaycastHit, _inputOffset) = (hit, offset);
        cleaner.Position = Maths.Lerp(cleaner.Position, hit.Point, Time.Delta * FollowRate);
        _vibrationTimer += Time.Delta;
        if (_vibrationTimer <= VibrationInterval || Vector3.Distance(hit.Point, _lastHitPoint) <= VibrationDistance)
            return;

        (_vibrationTimer, _lastHitPoint) = (0, hit.Point);
        Vibrate(HapticPattern.LightImpact);
    }

    private void PaintTexture()
    {
        if (!InputHandler.GetMouseButton())
            _inputOffset = null;
        else if (_lastRaycastHit is { } hit)
            phoneCleaner.decalPainter.Dab(facing: -hit.Normal);
    }
}

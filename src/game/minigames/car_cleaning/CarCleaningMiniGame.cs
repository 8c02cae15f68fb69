namespace _CarCleaningMiniGame.Scripts;

/// <summary>Scrub the mud off a car with a cleaner that follows the finger over its body. It cannot be lost.</summary>
public sealed class CarCleaningMiniGame : BaseMiniGame
{
    private const float RayLength = 30;
    private const float Hover = 0.005f;
    private const float FollowRate = 15;
    private const float TurnRate = 5;

    /// <summary>A finger that moves less than this, in pixels per tick, keeps the cleaner's heading.</summary>
    private const float LeastTurningMove = 1;

    /// <summary>How near its target the cleaner must be to wash: on its way from afar it flies over the car.</summary>
    private const float ContactDistance = 0.45f;
    private const float PointsInterval = 0.2f;
    private const int PointsPerInterval = 10;
    private const float FinishDelay = 1.75f;

    public required CarCleaner carCleaner;

    /// <summary>The muddy body. Its object has a <see cref="PaintableTexture"/>.</summary>
    public required MeshRenderer targetRenderer;

    /// <summary>What the touch ray may hit to move the cleaner.</summary>
    public required LayerMask moveArea;
    public required ParticleEmitter sparkles;

    /// <summary>Moved and turned by the finger; the cleaner hangs below it.</summary>
    public required SceneObject cleanerParent;
    public required Material cleanMaterial;

    /// <summary>The share of the dirt that was there at the start which has to go, above 0 and up to 1.</summary>
    public required float divider;

    /// <summary>Hidden until the car is clean.</summary>
    public required SceneObject kissCam;

    private float _firstPaintPercentage;
    private RaycastHit? _lastRaycastHit;
    private Vector3 _targetPosition;
    private Vector3 _targetAngles;
    private bool _isPainting;
    private float _vibrationTimer;

    public bool IsFullyPainted => GetNormalizedPercentage() >= divider;

    /// <summary>The cleaner is pressed on the car and washing it.</summary>
    public bool IsPainting => IsActive && _isPainting;

    /// <summary>Where the finger last put the cleaner on the car, with the body's normal there.</summary>
    public RaycastHit? LastHit => _lastRaycastHit;

    private PaintableTexture PaintableTexture => field ??= targetRenderer.Node.Require<PaintableTexture>();

    /// <summary>
    /// How much of the dirt that was there at the start is gone. A car with no dirt within reach is done from the start.
    /// </summary>
    public float GetNormalizedPercentage() =>
        _firstPaintPercentage >= 1 ? 1 : (PaintableTexture.Coverage - _firstPaintPercentage) / (1 - _firstPaintPercentage);

    protected override void OnMiniGamePrepare()
    {
        (_lastRaycastHit, _targetPosition) = (null, cleanerParent.Position);
        _targetAngles = cleanerParent.Euler;
    }

    protected override void OnMiniGameStart()
    {
        kissCam.Active = false;
        PaintableTexture.OnModified -= PaintableTexture_OnModified;
        PaintableTexture.OnModified += PaintableTexture_OnModified;
        _firstPaintPercentage = PaintableTexture.Coverage;
    }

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

        SendProgress(GetNormalizedPercentage() / divider);
        if (!IsFullyPainted)
            return;

        targetRenderer.Material = cleanMaterial;
        kissCam.Active = true;
        carCleaner.Node.Active = false;
        sparkles.Play();
        FinishMiniGame(FinishDelay);
    }

    private void MoveCleaner()
    {
        if (InputHandler.GetMouseButton() && InputHandler.RaycastWithMousePosition(out var hit, RayLength, moveArea))
            (_lastRaycastHit, _targetPosition) = (hit, hit.Point + new Vector3(0, Hover, 0));

        cleanerParent.Position = Maths.Lerp(cleanerParent.Position, _targetPosition, Time.Delta * FollowRate);
        var move = InputHandler.DeltaMousePosition;
        if (move.Length() > LeastTurningMove)
            _targetAngles = cleanerParent.Euler with { Y = move.SignedAngleTo(new Vector2(0, -1)) };
        cleanerParent.Rotation = Maths.Slerp(cleanerParent.Rotation, Rotations.Euler(_targetAngles), Time.Delta * TurnRate);
    }

    private void PaintTexture()
    {
        _isPainting = InputHandler.GetMouseButton() && _lastRaycastHit is not null
            && Vector3.Distance(cleanerParent.Position, _targetPosition) <= ContactDistance;
        if (!InputHandler.GetMouseButton())
            _lastRaycastHit = null;
        if (_isPainting)
            carCleaner.decalPainter.Dab();
    }

    private void PaintableTexture_OnModified()
    {
        if (!IsActive)
            return;

        _vibrationTimer += Time.Delta;
        if (_vibrationTimer < PointsInterval)
            return;

        _vibrationTimer = 0;
        GainGamePoints(PointsPerInterval);
        Vibrate(HapticPattern.LightImpact);
    }
}

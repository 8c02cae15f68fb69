namespace MiniGame.MosaicRemoval;

/// <summary>
/// A picture of cubes stands on a board and a ruler lies across its top. Dragging anywhere moves the ruler, which knocks
/// off every cube it touches; once the target share of them is down the rest fall too, and the board is clean. It cannot
/// be lost.
/// </summary>
public sealed class MosaicRemovalMiniGame : BaseMiniGame
{
    private const int Points = 15;
    private const float FinishDelay = 2;
    private const float RayLength = 30;

    /// <summary>Cubes that must fall before the hint goes.</summary>
    private const int HintCubes = 5;

    private const float VibrationInterval = 0.1f;

    /// <summary>The ruler covers this share of the way to its target in a second's worth of steps.</summary>
    private const float Follow = 15;

    private const float PulseScale = 1.15f;
    private const float PulseSeconds = 0.4f;

    public required Table table;

    /// <summary>What the finger's ray is cast against, and nothing else.</summary>
    public required Collider moveAreaCollider;

    public required ParticleEmitter cleanParticle;

    public required TablePair[] tables;

    /// <summary>With this on, <see cref="tableIndex"/> picks the picture instead of chance.</summary>
    public bool isActiveTesting;

    public int tableIndex;

    /// <summary>The ruler never leaves this box, wherever the finger goes.</summary>
    public required Bounds moveAreaBound;

    /// <summary>The share of the cubes to knock off.</summary>
    public float targetRatio = 0.7f;

    private Vector3 _moveOffset;
    private Vector3 _targetPosition;
    private bool _isHiddenTutorial;
    private float _vibrationTimer;
    private Tween? _rulerScaleTween;

    public event Action? OnHideTutorial;

    public bool IsHiddenTutorial => _isHiddenTutorial;

    protected override void OnMiniGamePrepare() { }

    protected override void OnMiniGameStart()
    {
        var index = isActiveTesting ? tableIndex : Rng.Range(0, tables.Length);
        table.Init(tables[index], targetRatio);
        table.OnTableCleaned += Table_OnTableCleaned;
        table.OnCubeReleased += Table_OnCubeReleased;
        _targetPosition = table.ruler.Position;
        var ruler = table.ruler;
        _rulerScaleTween = ruler.ScaleTo(ruler.LocalScale * PulseScale, PulseSeconds).Eased(Ease.InQuad).Yoyo();
    }

    protected override void OnTick()
    {
        if (!IsActive)
            return;

        if (InputHandler.GetMouseButtonDown(InputHandler.LastTouch))
        {
            if (InputHandler.RaycastWithMousePosition(out var hit, RayLength, moveAreaCollider))
            {
                _moveOffset = table.ruler.Position - hit.Point;
                _rulerScaleTween?.Kill();
            }
        }
        else if (InputHandler.GetMouseButton(InputHandler.LastTouch)
            && InputHandler.RaycastWithMousePosition(out var hit, RayLength, moveAreaCollider))
        {
            _targetPosition = hit.Point + _moveOffset;
        }

        _vibrationTimer += Time.Delta;
    }

    // Also after the end of the level, so that the ruler settles where the finger left it.
    protected override void OnPhysicsTick()
    {
        _targetPosition = moveAreaBound.ClosestPoint(_targetPosition);
        var ruler = table.rulerRigidbody.Node;
        ruler.Position = Vector3.Lerp(ruler.Position, _targetPosition, Time.TickLength * Follow);
    }

    private void Table_OnCubeReleased(int released, int target)
    {
        if (released > HintCubes && !_isHiddenTutorial)
        {
            _isHiddenTutorial = true;
            OnHideTutorial?.Invoke();
        }

        if (_vibrationTimer > VibrationInterval)
        {
            _vibrationTimer = 0;
            Vibrate(HapticPattern.LightImpact);
        }

        // The rest falling at once carry this past 1.
        SendProgress((float)released / target);
    }

    private void Table_OnTableCleaned()
    {
        GainGamePoints(Points);
        FinishMiniGame(FinishDelay);
        cleanParticle.Play();
    }

    /// <summary>A picture to build the board from, and what shows behind it.</summary>
    /// <param name="tableTexture">Its pixels become the cubes.</param>
    public sealed record TablePair(Texture tableTexture, Sprite background);
}

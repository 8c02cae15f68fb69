/*
 * Turns a phone by dragging and fills a scan ring while its angle is near enough to the target.
 * Each active tick first judges the angle, then turns the phone, pulses and, on a match, scans.
 * The angle is kept in _targetRotation and written to the phone, whose TurnToTarget and Remoteness
 * feed the next judgement. At 100 percent the phone confirms the face and the game finishes.
 */
namespace _FaceIDMiniGame.Scripts;

/// <summary>Tilt the phone until it sees its owner's face, and hold it there. It cannot be lost.</summary>
public sealed class FaceIdMiniGame : BaseMiniGame
{
    /// <summary>
    /// A full scan takes about 2.2 seconds of matched time (100 / 45).
    /// </summary>
    private const float FillPerSecond = 45;
    private const float MinVibrationInterval = 0.15f;
    private const float MaxVibrationInterval = 0.6f;
    private const int PulsePoints = 10;
    private const float FinishDelay = 1;
    private static readonly Vector2 LowerLimits = new(-10, -0.5f);

    public required FaceIDPhone phone;

    /// <summary>Degrees per inch of drag and per second of tick time.</summary>
    public float rotationSpeed;

    /// <summary>The greatest pitch and yaw.</summary>
    public Vector2 rotationLimits;
    public bool isInverted;

    /// <summary>In degrees, for the pitch and the yaw each.</summary>
    public float errorMargin;
    public Vector3 finishRotation;

    private Vector2 _targetRotation;
    private float _currentPercentage;
    private float _vibrationTimer;

    /// <summary>
    /// Pitch and yaw must both be within the margin: with a margin of 5, being off by 4 and 6 is no
    /// match.
    /// </summary>
    public bool IsMatched => Vector2.LessThanOrEqualAll(Vector2.Abs(phone.TurnToTarget), new(errorMargin));

    protected override void OnMiniGamePrepare() => (phone.TargetRotation, _currentPercentage) = (finishRotation, 0);

    protected override void OnMiniGameStart() => _targetRotation = Vector2.Zero;

    protected override void OnTick()
    {
        if (!IsActive)
            return;

        // Read before Turn, so this tick scores the pose that the last one left.
        var (isMatched, remoteness) = (IsMatched, phone.Remoteness);
        Turn(InputHandler.DeltaMouseInchesPosition);
        // The pulses quicken near the target: 0.15 s apart on it, 0.6 s at remoteness 1. The
        // interpolation is not clamped, so remoteness 2 gives 1.05 s.
        Pulse(float.Lerp(MinVibrationInterval, MaxVibrationInterval, remoteness));
        if (isMatched)
            Scan();
    }

    private void Turn(Vector2 drag)
    {
        var turn = new Vector2(isInverted ? -drag.Y : drag.Y, -drag.X) * rotationSpeed * Time.Delta;
        // Clamping the stored angle keeps a drag beyond the limit from piling up, so dragging back
        // turns the phone at once.
        _targetRotation = Vector2.Clamp(_targetRotation + turn, LowerLimits, rotationLimits);
        phone.Node.LocalEuler = _targetRotation.WithZ();
    }

    private void Pulse(float interval)
    {
        _vibrationTimer += Time.Delta;
        if (_vibrationTimer < interval)
            return;

        _vibrationTimer = 0;
        GainGamePoints(PulsePoints);
        Vibrate(HapticPattern.LightImpact);
    }

    private void Scan()
    {
        // Losing the match only pauses the scan; the progress stays. The cap makes the last step
        // land on exactly 100.
        _currentPercentage = MathF.Min(_currentPercentage + FillPerSecond * Time.Delta, 100);
        phone.SetFill(_currentPercentage);
        if (_currentPercentage < 100)
            return;

        phone.ConfirmFace();
        FinishMiniGame(FinishDelay);
    }
}

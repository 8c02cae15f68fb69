namespace _RushHourMiniGame.Scripts;

/// <summary>
/// The runner: carried along the road at its speed, while the finger moves the visible character from side to side in
/// the runner's own space and turns it a little towards the way it moves.
/// </summary>
public sealed partial class PlayerManager : Component
{
    /// <summary>The stretch of the road with the stairs, on which the stairs view is shown.</summary>
    public const double StairsFrom = 0.65;

    public const double StairsTo = 0.79;

    private const float ReleaseTurnFactor = 30;

    public required Spline roadSpline;

    /// <summary>The view shown on the stairs.</summary>
    public required VirtualCamera stairs;

    /// <summary>The visible character, moved sideways in local space.</summary>
    public required SceneObject playerCharacter;

    /// <summary>Kept level with the character sideways, for a camera to aim at.</summary>
    public required SceneObject tracker;

    public required CharacterPlayer playerChar;
    public required Animator animator;

    /// <summary>In world units per second along the road.</summary>
    public float speed;

    /// <summary>In local units per inch of finger movement.</summary>
    public float horizontalSpeed;

    /// <summary>The speed while bumped.</summary>
    public float speedDiscrease;

    /// <summary>The largest sideways offset, in local units.</summary>
    public float clampFromEdges;

    /// <summary>In degrees of yaw per unit of sideways movement.</summary>
    public float lookAmount;

    public float lookSpeed;

    /// <summary>The limits of the turn after a release, in degrees.</summary>
    public float minimumY = -100;

    public float maximumY = 100;

    /// <summary>The place on the road; its design value is the start.</summary>
    public double splinePercent;

    public float rotationY;

    private float _speedDefault;
    private float _defaultTrackerZ;
    private Quaternion _originalRotation;
    private Quaternion _qTo;
    private bool _isStairActive;

    public void Activate() => animator.SetTrigger(Run);

    public void MoveOnSpline()
    {
        var from = splinePercent;
        splinePercent = roadSpline.Travel(from, Time.Delta * speed);
        var point = roadSpline.PositionAt(splinePercent);

        // Only the heading follows the road, so the runner stays upright on the stairs.
        var heading = (point - Node.Position) with { Y = 0 };
        if (heading.LengthSquared() > 0)
            Node.Rotation = Rotations.Look(heading);
        Node.Position = point;

        roadSpline.FireTriggers(from, splinePercent);
        if (splinePercent is > StairsFrom and < StairsTo && !_isStairActive)
            stairs.Enabled = _isStairActive = true;
        else if (splinePercent > StairsTo)
            stairs.Enabled = false;
    }

    public void HorizontalMove()
    {
        var delta = InputHandler.DeltaMouseInchesPosition.X * horizontalSpeed;
        var place = playerCharacter.LocalPosition;
        var x = Maths.Clamp(place.X + delta, -clampFromEdges, clampFromEdges);
        playerCharacter.LocalPosition = place with { X = x };
        SetLookDirection(delta);
        tracker.LocalPosition = new(x, tracker.LocalPosition.Y, _defaultTrackerZ);
    }

    public void SetLookDirection(float lineOffsetDelta)
    {
        var look = Rotations.Euler(0, lookAmount * lineOffsetDelta, 0);
        playerCharacter.LocalRotation = Maths.Slerp(playerCharacter.LocalRotation, look, Time.Delta * lookSpeed);
    }

    /// <summary>Turns the character back towards the way it faced at first.</summary>
    public void RotateCharacter(float speedMultiplier)
    {
        // A mouse is a finger here, so the finger's own movement is the axis; it is nothing once the finger is off.
        var moved = InputHandler.DeltaMouseInchesPosition.X;
        rotationY += moved * Time.Delta * _speedDefault * ReleaseTurnFactor * moved;
        rotationY = ClampAngle(rotationY, minimumY, maximumY);
        _qTo = _originalRotation * Rotations.Euler(0, rotationY, 0);
        playerCharacter.LocalRotation =
            Maths.Slerp(playerCharacter.LocalRotation, _qTo, _speedDefault * speedMultiplier * Time.Delta);
    }

    public static float ClampAngle(float angle, float min, float max)
    {
        if (angle < -360)
            angle += 360;
        if (angle > 360)
            angle -= 360;
        return Maths.Clamp(angle, min, max);
    }

    protected override void OnCreate()
    {
        playerChar.OnCharacterHit += HitWalker;
        _speedDefault = speed;
        Node.Position = roadSpline.PositionAt(splinePercent);
        _originalRotation = _qTo = playerCharacter.LocalRotation;
        _defaultTrackerZ = tracker.LocalPosition.Z;
    }
}

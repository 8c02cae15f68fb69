namespace MiniGame.SwervoPlayerController;

/// <summary>The player's car. It drives on by itself, and a sideways drag turns it.</summary>
public sealed partial class PlayerController : Component
{
    /// <summary>Degrees off the road's direction at full lock.</summary>
    public const float MaxYaw = 30;

    /// <summary>The share of the way to the wanted heading that is made up per second.</summary>
    public const float TurnRate = 5;

    private const float RollRate = 15;
    private const float WheelLock = -75;
    private const float WheelTurnSpeed = 300;
    private const float WheelReturnSpeed = 550;

    /// <summary>How strongly the car rolls in a turn.</summary>
    public float zAngleFactor;

    public required SceneObject wheelTransform;

    private Camera _miniGameCamera = null!;
    private float _initialLaneX;
    private float _maxZ;
    private Vector3 _wheelDefaultRot;
    private float _multiplier = 250;

    public event Action<bool>? OnFinishGameplayRequested;

    public float Speed { get; private set; }
    public bool IsInitialized { get; private set; }
    public bool IsActive { get; private set; }
    public float MinX { get; private set; }
    public float MaxX { get; private set; }

    public void MapController_OnPlayerNeededValuesReady(Vector2 clampValues, float maxZ, float initialLaneX) =>
        (MinX, MaxX, _maxZ, _initialLaneX) = (clampValues.X, clampValues.Y, maxZ, initialLaneX);

    public void Initialize(
        float speed,
        bool changeSpeedWhileMessaging,
        float slowSpeed,
        Camera miniGameCamera,
        GameData.SwervolaneModeType swervolaneModeType)
    {
        Speed = _initialSpeed = speed;
        _slowSpeed = changeSpeedWhileMessaging ? slowSpeed : speed;
        (_miniGameCamera, _modeType) = (miniGameCamera, swervolaneModeType);
        SetCollidersStates();
        Node.Teleport(Node.Position with { X = _initialLaneX });
        InputHandler.SetGameCamera(miniGameCamera);
        _wheelDefaultRot = wheelTransform.LocalEuler;
        IsInitialized = true;
    }

    public void StartGameplay() => IsActive = true;

    public void DeactivatePlayerOnGameFinished() => IsActive = false;

    protected override void OnTick()
    {
        if (!IsActive)
            return;

        Advance();
        AdjustSpeed();

        var input = InputHandler.GetHorizontal();
        if (InputHandler.GetMouseButtonDown())
            _multiplier = WheelTurnSpeed;
        RotatePlayer(input);
        RotateWheel(input);
        if (input == 0 && InputHandler.GetMouseButtonUp())
            _multiplier = WheelReturnSpeed;
    }

    private void Advance()
    {
        Node.Position += Vector3.Forward * Speed * Maths.CosDegrees(Node.LocalEuler.Y) * Time.Delta;
        if (Node.Position.Z >= _maxZ)
            Finish(success: true);
    }

    private void RotatePlayer(float inputX)
    {
        var before = Node.LocalRotation;
        var turned = Maths.Slerp(before, Rotations.Euler(0, inputX * MaxYaw, 0), Time.Delta * TurnRate);

        // The quaternions' components serve as degrees here; zAngleFactor is tuned to that.
        var roll = Maths.Lerp(turned.Z, (turned.Y - before.Y) * zAngleFactor, Time.Delta * RollRate);
        Node.LocalRotation = turned * Rotations.Euler(0, 0, roll);

        var x = Node.Position.X + Speed * Maths.SinDegrees(Node.LocalEuler.Y) * Time.Delta;
        Node.Position = Node.Position with { X = Maths.Clamp(x, MinX, MaxX) };
    }

    private void RotateWheel(float inputX)
    {
        var (now, wanted) = (wheelTransform.LocalRotation, Rotations.Euler(_wheelDefaultRot with { Z = inputX * WheelLock }));
        var (angle, step) = (now.AngleTo(wanted), Time.Delta * _multiplier);
        wheelTransform.LocalRotation = angle <= step ? wanted : Maths.Slerp(now, wanted, step / angle);
    }

    private void Finish(bool success)
    {
        IsActive = false;
        if (!success)
        {
            brokenGlass.Active = true;
            failParticleSystem.Play();
        }

        OnFinishGameplayRequested?.Invoke(success);
    }
}

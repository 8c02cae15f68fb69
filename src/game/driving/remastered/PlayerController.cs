/*
 * Moves the car on each active tick: Advance takes it along Z, AdjustSpeed eases its speed, and
 * the step that Steering returns for the drag is added to X between MinX and MaxX.
 * MapController_OnPlayerNeededValuesReady has to run before Initialize, which places the car at
 * the lane X stored there; StartGameplay then lets the ticks through. Reaching _maxZ or a losing
 * hit leads to Finish, which stops the car and reports the result.
 */
using Swervolane.Game.Driving;

namespace MiniGame.SwervoPlayerController;

/// <summary>The player's car. It drives on by itself, and a sideways drag turns it.</summary>
public sealed partial class PlayerController : Component
{
    /// <summary>Degrees off the road's direction at full lock.</summary>
    public const float MaxYaw = 30;

    /// <summary>How strongly the car rolls in a turn.</summary>
    public float zAngleFactor;

    public required SceneObject wheelTransform;

    private Camera _miniGameCamera = null!;
    private float _initialLaneX;
    private float _maxZ;
    private Steering _steering = null!;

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
        // With the option off both speeds are equal, so a request to slow down changes nothing.
        _slowSpeed = changeSpeedWhileMessaging ? slowSpeed : speed;
        (_miniGameCamera, _modeType) = (miniGameCamera, swervolaneModeType);
        // Reads _modeType, so the mode has to be stored first.
        SetCollidersStates();
        Node.Teleport(Node.Position with { X = _initialLaneX });
        InputHandler.SetGameCamera(miniGameCamera);
        _steering = new(Node, wheelTransform, MaxYaw, zAngleFactor);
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
            _steering.Grip();
        var x = Node.Position.X + _steering.Steer(input, Speed);
        Node.Position = Node.Position with { X = Maths.Clamp(x, MinX, MaxX) };
        if (input == 0 && InputHandler.GetMouseButtonUp())
            _steering.LetGo();
    }

    private void Advance()
    {
        // The yaw shortens the forward step by its cosine: at speed 12 and 30 degrees the car
        // gains about 10.4 units of Z per second.
        Node.Position += Vector3.Forward * Speed * Maths.CosDegrees(Node.LocalEuler.Y) * Time.Delta;
        if (Node.Position.Z >= _maxZ)
            Finish(success: true);
    }

    private void Finish(bool success)
    {
        // Cleared before subscribers hear of the end, so later ticks and car triggers are ignored.
        // A tick that ends the run in Advance still completes its steering.
        IsActive = false;
        if (!success)
        {
            brokenGlass.Active = true;
            failParticleSystem.Play();
        }

        OnFinishGameplayRequested?.Invoke(success);
    }
}

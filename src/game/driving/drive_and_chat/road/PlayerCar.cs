using MiniGame.GeneralMiniGame.UI;
using Swervolane.Game.Driving;
using Vendrel.LinearRoadTrafficCreator;

namespace MiniGame.GeneralMiniGame;

/// <summary>
/// The player's car. Its object drives along the road by itself, and its body swerves sideways within it. One finger both
/// steers and taps the phone's answers.
/// </summary>
public abstract class PlayerCar : SplineTraveller, ITriggerEnterListener
{
    public const string EndTag = "End";
    public const float FullLockYaw = 15;

    private const float TapReach = 500;

    public bool isActive;
    public LayerMask layerMaskUI;

    /// <summary>How far the body rolls as it turns.</summary>
    public float zAngleFactor;

    public required SceneObject childModel;
    public required SceneObject wheelTransform;

    /// <summary>The least and the greatest local X of the body.</summary>
    public Vector2 xOffsetLimits;

    public event Action<bool>? OnFinishGameplayRequested;

    /// <summary>Forwards, and sideways at a right angle.</summary>
    public abstract float Speed { get; }

    /// <summary>The limits that hold in this drive.</summary>
    public virtual Vector2 OffsetLimits => xOffsetLimits;

    protected Steering Steering { get; private set; } = null!;

    public void StartPlayerGameplay() => isActive = IsMoving = true;

    public void Stop() => isActive = IsMoving = false;

    public void OnTriggerEnter(Collider other)
    {
        if (isActive && other.Tag == DrivingTags.Car)
            Hit(other.Node.Require<Car>());
        else if (isActive && other.Tag == EndTag)
            RequestFinish(isSuccess: true);
    }

    protected override void OnCreate() => Node.Position = spline.PositionAt(0) with { Y = Node.Position.Y };

    protected abstract void Hit(Car car);

    protected void SetOff(Camera camera)
    {
        InputHandler.SetGameCamera(camera);
        Steering = new(childModel, wheelTransform, FullLockYaw, zAngleFactor);
        StartPlayerGameplay();
    }

    protected void RequestFinish(bool isSuccess) => OnFinishGameplayRequested?.Invoke(isSuccess);

    /// <summary>Whether the touch is on anything of the phone's layer. If that is an answer button, it is tapped.</summary>
    protected bool TryTapPhone(out bool isButton)
    {
        var isHit = InputHandler.RaycastWithMousePosition(out var hit, TapReach, layerMaskUI);
        isButton = isHit && hit.Collider.Tag == UIButton.Tag;
        if (isButton)
            hit.Collider.Node.Require<UIButton>().Tap();
        return isHit;
    }

    protected void Steer(float input)
    {
        var x = childModel.LocalPosition.X + Steering.Steer(input, Speed);
        childModel.LocalPosition = childModel.LocalPosition with { X = Maths.Clamp(x, OffsetLimits.X, OffsetLimits.Y) };
    }

    protected void MovePlayerOnSpline()
    {
        Node.Position = Travel(Speed * Maths.CosDegrees(Node.LocalEuler.Y) * Time.Delta) with { Y = Node.Position.Y };
        if (percent >= 1)
            RequestFinish(isSuccess: true);
    }
}

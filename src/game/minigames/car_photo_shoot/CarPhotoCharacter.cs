namespace _CarPhotoShootingMiniGame.Scripts;

/// <summary>The model, who turns on the spot while a finger holds the joystick, and never beyond a pose that suits the car.</summary>
public sealed class CarPhotoCharacter : Component
{
    public const float MinYaw = 150;
    public const float MaxYaw = 210;

    /// <summary>Degrees a second at full joystick.</summary>
    public float rotationSpeed;

    private bool _isActive;

    public void Initialize() => _isActive = true;

    public void Deactivate() => _isActive = false;

    protected override void OnTick()
    {
        if (!_isActive || !InputHandler.GetMouseButton())
            return;

        var yaw = Node.Euler.Y + InputHandler.GetJoystickInput().X * rotationSpeed * Time.Delta;
        Node.Euler = new(0, Maths.Clamp(yaw, MinYaw, MaxYaw), 0);
    }
}

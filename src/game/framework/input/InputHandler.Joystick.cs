/*
 * Turns one finger into a joystick vector and draws the ring and knob. UpdateJoystick claims the
 * newest touch on a press, follows it while it is held and releases it afterwards. The static
 * getters read the resulting centre and position, and add the keyboard axes where a combined input
 * is wanted.
 */
namespace Vendrel.InputHandler;

public sealed partial class InputHandler
{
    /// <summary>The ring. Its parent is the joystick's container, anchored like the screen at its bottom left.</summary>
    public required Image joystickBackground;
    public required Image joystickImage;
    public bool isActiveJoystickVisual;

    /// <summary>The centre follows a finger that goes beyond the radius.</summary>
    public bool isFloatingJoystickCenterPoint = true;
    public float joystickDragThresholdInches = 0.05f;
    public float joystickMaxDistanceInches = 0.5f;
    public float joystickDragThresholdPixels = 10;
    public float joystickMaxDistancePixels = 250;

    /// <summary>
    /// LastTouch doubles as the idle mark, so an active joystick must hold a concrete index.
    /// </summary>
    private int _joystickTouchIndex = LastTouch;
    private Vector2 _joystickCenter;
    private Vector2 _joystickPosition;

    public static bool IsActiveJoystick => Instance._joystickTouchIndex != LastTouch;

    public static Vector2 JoystickCenter => Instance._joystickCenter;

    public static Vector2 JoystickPosition => Instance._joystickPosition;

    private RectNode JoystickContainer => (RectNode)joystickBackground.Node.Parent!;

    public static float JoystickRadius =>
        Instance.InPixels(Instance.joystickMaxDistanceInches, Instance.joystickMaxDistancePixels);

    /// <summary>Up to length 1; zero inside the dead zone.</summary>
    public static Vector2 GetJoystickInput()
    {
        var offset = JoystickPosition - JoystickCenter;
        var deadZone = Instance.InPixels(Instance.joystickDragThresholdInches, Instance.joystickDragThresholdPixels);
        // The dead zone only gates the input and is not subtracted: with a radius of 250 and a
        // dead zone of 10, an offset of 9 gives 0 and one of 125 gives 0.5. Centre and position
        // keep their last values after release, hence the IsActiveJoystick check.
        return IsActiveJoystick && offset.Length() > deadZone ? (offset / JoystickRadius).ClampLength(1) : Vector2.Zero;
    }

    /// <summary>
    /// Keyboard and joystick add up, so 1 and 0.5 are clamped to 1.
    /// </summary>
    public static float GetHorizontal() => Maths.Clamp(Keyboard.Horizontal + GetJoystickInput().X, -1, 1);

    public static float GetVertical() => Maths.Clamp(Keyboard.Vertical + GetJoystickInput().Y, -1, 1);

    public static Vector2 GetInput() => new(GetHorizontal(), GetVertical());

    public static Vector3 Get3DInput() => new(GetHorizontal(), 0, GetVertical());

    private void UpdateJoystick()
    {
        if (!IsActiveJoystick && GetMouseButtonDown())
        {
            // The newest touch is the last in the list. Its index is stored, not LastTouch, which
            // would read as idle.
            _joystickTouchIndex = Touches.Current.Count - 1;
            _joystickCenter = GetMousePosition().XY;
        }

        // Also runs on the tick of the press, where the finger is at the centre and the offset is
        // zero.
        if (IsActiveJoystick && GetMouseButton(_joystickTouchIndex))
            MoveJoystick(GetMousePosition(_joystickTouchIndex).XY);
        else
            _joystickTouchIndex = LastTouch;
        JoystickContainer.Active = IsActiveJoystick && isActiveJoystickVisual;
    }

    private void MoveJoystick(Vector2 finger)
    {
        var offset = (finger - _joystickCenter).ClampLength(JoystickRadius);
        // With a radius of 250 and the centre at 0, a finger at 300 pulls the centre to 50 and the
        // knob sits at 300. With a fixed centre the knob stops at 250.
        if (isFloatingJoystickCenterPoint)
            _joystickCenter = finger - offset;
        _joystickPosition = _joystickCenter + offset;

        // Converts screen pixels to the container's units: a container 1080 wide on a screen 2160
        // wide halves x, so 600 becomes 300.
        var rectFactor = JoystickContainer.Size / Screen.Size;
        joystickBackground.RectNode.AnchoredPosition = _joystickCenter * rectFactor;
        joystickImage.RectNode.AnchoredPosition = _joystickPosition * rectFactor;
    }
}

namespace Vendrel.InputHandler;

public enum SwipeDirection
{
    None = 0,
    Left = 1,
    Right = 2,
    Up = 3,
    Down = 4,
}

/// <summary>
/// The game's reader of touches. A touch index of -1 means the finger that came last, and one beyond the fingers there are
/// means the first.
/// </summary>
public sealed partial class InputHandler : Component
{
    public const int LastTouch = -1;

    public DistanceType distanceType = DistanceType.Inches;

    /// <summary>The least speed of a swipe, per second.</summary>
    public float swipeThresholdInches = 3;
    public float swipeThresholdPixels = 800;

    private static InputHandler? _instance;

    private Camera? _gameCamera;
    private Vector2 _firstMousePosition;
    private Vector2 _lastMousePosition;
    private Vector2 _deltaMousePosition;
    private float _mouseDownTime;
    private float _dragTime;
    private SwipeDirection _swipeDirection;

    static InputHandler() => RunState.OnReset(() => _instance = null);

    public enum DistanceType
    {
        Inches = 0,
        Pixels = 1,
    }

    public static float ScreenDPI => Screen.Dpi;

    /// <summary>The camera of all touch rays.</summary>
    public static Camera GameCamera => Instance._gameCamera ?? Camera.Main ?? Camera.Overlay;

    /// <summary>How far the last touch has moved since the previous tick.</summary>
    public static Vector2 DeltaMousePosition => Instance._deltaMousePosition;

    public static Vector2 DeltaMouseInchesPosition => DeltaMousePosition / ScreenDPI;

    /// <summary>How far the last touch has moved since it went down.</summary>
    public static Vector2 DragVector => Instance._lastMousePosition - Instance._firstMousePosition;

    public static float DragMovementTime => Instance._dragTime - Instance._mouseDownTime;

    public static Vector2 DragVelocityPixels => DragMovementTime > 0 ? DragVector / DragMovementTime : Vector2.Zero;

    public static Vector2 DragVelocityInches => DragVelocityPixels / ScreenDPI;

    /// <summary>None, except on the lift tick of a fast drag.</summary>
    public static SwipeDirection SwipeDirection => Instance._swipeDirection;

    protected override int TickOrder => -100;

    private static InputHandler Instance => _instance ?? throw new InvalidOperationException("The scene has no InputHandler.");

    public static void SetGameCamera(Camera camera) => Instance._gameCamera = camera;

    public static bool GetMouseButtonDown(int touchIndex = LastTouch) => TouchAt(touchIndex) is { Phase: TouchPhase.Began };

    public static bool GetMouseButton(int touchIndex = LastTouch) => TouchAt(touchIndex) is { IsLifted: false };

    public static bool GetMouseButtonUp(int touchIndex = LastTouch) => TouchAt(touchIndex) is { IsLifted: true };

    /// <summary>The lift is not the player's doing: a modal screen has opened, or the window has lost the focus.</summary>
    public static bool IsTouchCanceled(int touchIndex = LastTouch) => TouchAt(touchIndex) is { Phase: TouchPhase.Canceled };

    public static Vector3 GetMousePosition(int touchIndex = LastTouch) => TouchAt(touchIndex)?.Position.WithZ() ?? Vector3.Zero;

    /// <summary>A finger is held, and the chosen one is not on the interface.</summary>
    public static bool IsPointerOverGameView(int touchIndex = LastTouch) =>
        GetMouseButton() && !HitTest.IsOverUi(GetMousePosition(touchIndex).XY);

    protected override void OnCreate()
    {
        if (_instance is not null)
        {
            DestroyComponent();
            return;
        }

        _instance = this;
        JoystickContainer.Active = false;
    }

    protected override void OnTick()
    {
        FollowLastTouch();
        UpdateJoystick();
        _swipeDirection = GetMouseButtonUp() ? DetectSwipe() : SwipeDirection.None;
    }

    private static Touch? TouchAt(int touchIndex)
    {
        var touches = Touches.Current;
        return touches.Count == 0
            ? null
            : touches[touchIndex < 0 ? touches.Count - 1 : touchIndex < touches.Count ? touchIndex : 0];
    }

    private void FollowLastTouch()
    {
        _deltaMousePosition = Vector2.Zero;
        if (TouchAt(LastTouch) is not { } touch)
            return;

        if (touch.Phase == TouchPhase.Began)
            (_firstMousePosition, _mouseDownTime) = (touch.Position, Time.Now);
        if (touch.IsLifted)
            _isActiveDeltaScreenPositionWithRay = false;

        // The touch's own movement, so that the gap between two fingers never counts as a drag when one of them lifts.
        _deltaMousePosition = touch.Delta;
        (_lastMousePosition, _dragTime) = (touch.Position, Time.Now);
    }

    private SwipeDirection DetectSwipe()
    {
        var velocity = DragVelocityPixels;
        if (velocity.Length() <= InPixels(swipeThresholdInches, swipeThresholdPixels))
            return SwipeDirection.None;
        if (MathF.Abs(velocity.X) > MathF.Abs(velocity.Y))
            return velocity.X > 0 ? SwipeDirection.Right : SwipeDirection.Left;
        return velocity.Y > 0 ? SwipeDirection.Up : SwipeDirection.Down;
    }

    private float InPixels(float inches, float pixels) => distanceType == DistanceType.Pixels ? pixels : inches * ScreenDPI;
}

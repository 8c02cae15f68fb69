/*
 * Casts rays from a touch into the scene and measures how far a drag has moved. The raycast
 * overloads differ in what they test and all check for a touch through TryGetRay. The delta
 * methods pass the raycast's result to SincePress, SinceLastHit or OnScreen, which keep their
 * reference points in instance fields. Those fields are shared by all callers and touch indexes,
 * so interleaved drags affect each other's deltas.
 */
namespace Vendrel.InputHandler;

// Offsets move the screen point, in inches. With no touch, nothing is hit.
public sealed partial class InputHandler
{
    private Vector3 _firstRayWorldPosition;
    /// <summary>
    /// Written by both SincePress and SinceLastHit. If both handle the same hit in one tick, with
    /// SincePress first on a held finger, SinceLastHit finds no movement.
    /// </summary>
    private Vector3 _lastRayWorldPosition;
    private Vector3 _lastRayScreenPosition;
    /// <summary>
    /// Set when a press lands on a hit; until then OnScreen reports no drag.
    /// </summary>
    private bool _isActiveDeltaScreenPositionWithRay;

    /// <summary>
    /// An offset of 0.5 inches at 320 DPI moves the point by 160 pixels. This does not check for a
    /// touch, as TryGetRay does for the raycasts.
    /// </summary>
    public static Ray RayForRaycastWithMousePosition(Vector3 offset, int touchIndex = LastTouch) =>
        GameCamera.ScreenPointToRay((GetMousePosition(touchIndex) + offset * ScreenDPI).XY);

    public static bool RaycastWithMousePosition(
        float distance, LayerMask layerMask, Vector3? offset = null, int touchIndex = LastTouch) =>
        RaycastWithMousePosition(out _, distance, layerMask, offset, touchIndex);

    public static bool RaycastWithMousePosition(Vector3 offset, out RaycastHit hit, float distance) =>
        RaycastWithMousePosition(out hit, distance, offset);

    public static bool RaycastWithMousePosition(
        out RaycastHit hit, float distance, Vector3? offset = null, int touchIndex = LastTouch) =>
        RaycastWithMousePosition(out hit, distance, LayerMask.All, offset, touchIndex);

    public static bool RaycastWithMousePosition(
        Vector3 offset, out RaycastHit hit, float distance, LayerMask layerMask, TriggerQuery triggers = TriggerQuery.Default)
    {
        // Assigned up front because the cast is not reached without a touch, and the caller then
        // gets an empty hit.
        hit = default;
        return TryGetRay(offset, LastTouch, out var ray) && Physics.Raycast(ray, out hit, distance, layerMask, triggers);
    }

    public static bool RaycastWithMousePosition(
        out RaycastHit hit, float distance, LayerMask layerMask, Vector3? offset = null, int touchIndex = LastTouch)
    {
        hit = default;
        return TryGetRay(offset, touchIndex, out var ray) && Physics.Raycast(ray, out hit, distance, layerMask);
    }

    /// <summary>
    /// Tests this collider alone, so other objects in front of it do not block the ray.
    /// </summary>
    public static bool RaycastWithMousePosition(
        out RaycastHit hit, float distance, Collider collider, Vector3? offset = null, int touchIndex = LastTouch)
    {
        hit = default;
        return TryGetRay(offset, touchIndex, out var ray) && collider.Raycast(ray, out hit, distance);
    }

    /// <summary>How far the hit point has moved since the press. A held finger that hits nothing keeps the last answer.</summary>
    public static bool DeltaWorldPositionWithRay(
        out Vector3 deltaPosition, out RaycastHit hit, float distance, LayerMask layerMask, int touchIndex = LastTouch) =>
        Instance.SincePress(
            RaycastWithMousePosition(out hit, distance, layerMask, null, touchIndex), hit, touchIndex, out deltaPosition);

    /// <summary>
    /// C# evaluates arguments from left to right, so the raycast has filled hit before it is passed
    /// on as the second argument.
    /// </summary>
    public static bool DeltaWorldPositionWithRay(
        out Vector3 deltaPosition, out RaycastHit hit, float distance, Collider collider, int touchIndex = LastTouch) =>
        Instance.SincePress(
            RaycastWithMousePosition(out hit, distance, collider, null, touchIndex), hit, touchIndex, out deltaPosition);

    /// <summary>How far the hit point has moved since the previous hit.</summary>
    public static bool DeltaWorldPositionWithRayForFrame(
        out Vector3 deltaPosition, out RaycastHit hit, float distance, LayerMask layerMask, int touchIndex = LastTouch) =>
        Instance.SinceLastHit(
            RaycastWithMousePosition(out hit, distance, layerMask, null, touchIndex), hit, touchIndex, out deltaPosition);

    public static bool DeltaWorldPositionWithRayForFrame(
        out Vector3 deltaPosition, out RaycastHit hit, float distance, Collider collider, int touchIndex = LastTouch) =>
        Instance.SinceLastHit(
            RaycastWithMousePosition(out hit, distance, collider, null, touchIndex), hit, touchIndex, out deltaPosition);

    /// <summary>How far a finger that went down on a hit has moved on screen since the previous call.</summary>
    public static bool DeltaScreenPositionWithRay(
        out Vector3 deltaPosition, out RaycastHit hit, float distance, LayerMask layerMask, int touchIndex = LastTouch) =>
        Instance.OnScreen(
            RaycastWithMousePosition(out hit, distance, layerMask, null, touchIndex), touchIndex, out deltaPosition);

    public static bool DeltaScreenPositionWithRay(
        out Vector3 deltaPosition, out RaycastHit hit, float distance, Collider collider, int touchIndex = LastTouch) =>
        Instance.OnScreen(RaycastWithMousePosition(out hit, distance, collider, null, touchIndex), touchIndex, out deltaPosition);

    /// <summary>
    /// The ray is only meaningful when this returns true; a null offset means none.
    /// </summary>
    private static bool TryGetRay(Vector3? offset, int touchIndex, out Ray ray)
    {
        var isTouching = TouchAt(touchIndex) is not null;
        ray = isTouching ? RayForRaycastWithMousePosition(offset ?? Vector3.Zero, touchIndex) : default;
        return isTouching;
    }

    private bool SincePress(bool isHit, in RaycastHit hit, int touchIndex, out Vector3 delta)
    {
        var isHeld = GetMouseButton(touchIndex);
        // The start point is taken only from a press that hits.
        if (isHit && GetMouseButtonDown(touchIndex))
            _firstRayWorldPosition = hit.Point;
        // Only a held finger moves the end point, so it stays where the drag last touched the
        // surface.
        if (isHit && isHeld)
            _lastRayWorldPosition = hit.Point;
        // Pressed at x = 2 and dragged to x = 5, this gives 3. If the held finger then leaves the
        // surface, it still gives 3 and returns true, though hit is empty, so callers should not
        // rely on hit.Point.
        delta = isHit || isHeld ? _lastRayWorldPosition - _firstRayWorldPosition : Vector3.Zero;
        return isHit || isHeld;
    }

    /// <summary>
    /// A press only sets the reference point and returns false, so a new drag does not jump from
    /// where the last one ended.
    /// </summary>
    private bool SinceLastHit(bool isHit, in RaycastHit hit, int touchIndex, out Vector3 delta)
    {
        var isPress = GetMouseButtonDown(touchIndex);
        delta = isHit && !isPress ? hit.Point - _lastRayWorldPosition : Vector3.Zero;
        if (isHit && isPress)
            _firstRayWorldPosition = hit.Point;
        // A miss leaves the reference alone, so the next hit covers the gap: hits at 2 and 5, a
        // miss, then a hit at 9 give 3, nothing and 4.
        if (isHit)
            _lastRayWorldPosition = hit.Point;
        return isHit && !isPress;
    }

    /// <summary>
    /// Only the press has to hit; the drag goes on when the finger later leaves the target.
    /// </summary>
    private bool OnScreen(bool isHit, int touchIndex, out Vector3 delta)
    {
        var isPress = GetMouseButtonDown(touchIndex);
        _isActiveDeltaScreenPositionWithRay |= isHit && isPress;
        var isDragging = _isActiveDeltaScreenPositionWithRay && !isPress;
        delta = isDragging ? GetMousePosition(touchIndex) - _lastRayScreenPosition : Vector3.Zero;
        // Updated on every call, dragging or not, so the press itself becomes the first reference:
        // 100 at the press and 130 at the next call give 30. A caller that leaves out ticks gets
        // their movement in one piece.
        _lastRayScreenPosition = GetMousePosition(touchIndex);
        return isDragging;
    }
}

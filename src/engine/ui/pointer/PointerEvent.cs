namespace Swervolane.Engine;

/// <summary>A finger as the interface and the world's colliders see it, in screen points.</summary>
/// <param name="IsCanceled">The touch was taken away rather than lifted.</param>
/// <param name="Over">What is under the finger now: a rectangle, a collider's object, or nothing.</param>
/// <param name="WorldHit">Where the finger's ray meets the collider under it, when that is what it is over.</param>
public readonly record struct PointerEvent(
    int FingerId, Vector2 Position, Vector2 Delta, Vector2 PressPosition, bool IsCanceled, SceneObject? Over = null,
    RaycastHit? WorldHit = null)
{
    /// <summary>
    /// Ends this finger's drag at once: the dragged object hears the end of its drag, and the finger moves, crosses and
    /// clicks nothing more. Lifting it still ends its press.
    /// </summary>
    public void EndDrag() => PerRun<PointerEvents>.Value.EndDrag(FingerId);
}

/// <summary>A component that makes its rectangle catch touches. It also hears of those that land on what is below it.</summary>
public interface IPointerTarget;

/// <summary>A press, a lift and a click all go to the nearest object that takes any of the three.</summary>
public interface IPressTarget : IPointerTarget;

public interface IPointerDown : IPressTarget
{
    void OnPointerDown(PointerEvent pointer);
}

public interface IPointerUp : IPressTarget
{
    /// <summary>The press is over, wherever the finger is now.</summary>
    void OnPointerUp(PointerEvent pointer);
}

public interface IPointerClick : IPressTarget
{
    /// <summary>The finger was lifted over the object it had pressed.</summary>
    void OnPointerClick(PointerEvent pointer);
}

/// <summary>A drag that starts on another object's press, as on a button in a list, ends that press without a click.</summary>
public interface IPointerDrag : IPointerTarget
{
    void OnDragStart(PointerEvent pointer) { }

    void OnDrag(PointerEvent pointer);

    void OnDragEnd(PointerEvent pointer) { }
}

/// <summary>Hears of a finger that is down as it comes onto the rectangle and leaves it.</summary>
public interface IPointerCrossing : IPointerTarget
{
    void OnPointerEnter(PointerEvent pointer);

    void OnPointerExit(PointerEvent pointer) { }
}

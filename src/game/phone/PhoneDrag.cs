namespace Swervolane.Game.Phone;

/// <summary>Reads a finger that drags something across a phone's screen.</summary>
public static class PhoneDrag
{
    private const float RayLength = 30;

    /// <summary>A mouse that jitters during a brief click is fast too, but does not get this far, in screen points.</summary>
    private const float ShortestSwipe = 60;

    /// <summary>On the lift tick of a swipe, 1 to the right and -1 to the left; else 0.</summary>
    public static int SidewaysSwipe => InputHandler.SwipeDirection switch
    {
        SwipeDirection.Right when InputHandler.DragVector.X >= ShortestSwipe => 1,
        SwipeDirection.Left when InputHandler.DragVector.X <= -ShortestSwipe => -1,
        _ => 0,
    };

    /// <summary>How far the finger has moved over the area since its press, in a node's space. Ask from the press on.</summary>
    public static Vector3 Offset(Collider area, SceneObject space)
    {
        InputHandler.DeltaWorldPositionWithRay(out var delta, out _, RayLength, area);
        return space.ToLocalPoint(space.Position + delta);
    }
}

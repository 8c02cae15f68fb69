namespace Swervolane.Engine;

/// <summary>From the screen to the interface and back.</summary>
public static class HitTest
{
    /// <summary>
    /// The frontmost object that catches a touch at a screen point. Screen canvases come before those in the world, then
    /// the higher sort order, then the nearer.
    /// </summary>
    public static SceneObject? At(Vector2 screenPoint)
    {
        SceneObject? front = null;
        (bool IsOverlay, int Order, float Nearness) frontRank = default;
        foreach (var canvas in Canvas.Running)
        {
            if (!canvas.IsOutermost || canvas.Viewer is not { } camera)
                continue;

            var ray = camera.ScreenPointToRay(screenPoint);
            if (Vector3.Dot(ray.Direction, canvas.Node.Forward) <= 0 || Below(canvas.Node, ray) is not { } hit)
                continue;

            var distance = 0f;
            if (!canvas.IsOverlay)
                ray.TryHitPlane(hit.Position, hit.Forward, out distance);
            var rank = (canvas.IsOverlay, canvas.SortOrder, -distance);
            if (front is null || rank.CompareTo(frontRank) >= 0)
                (front, frontRank) = (hit, rank);
        }

        return front;
    }

    public static bool IsOverUi(Vector2 screenPoint) => At(screenPoint) is not null;

    extension(SceneObject node)
    {
        /// <summary>Where it is seen: the middle of a rectangle or the position of another object, on a canvas or not.</summary>
        public Vector2 ScreenCenter => node.ToScreenPoint(node is RectNode rect ? rect.Area.Center.WithZ() : Vector3.Zero);

        /// <summary>Whether a touch in its middle would land on it or on something below it.</summary>
        public bool IsTouchable => Screen.Area.Contains(node.ScreenCenter) && At(node.ScreenCenter)?.IsWithin(node) == true;

        public Vector2 ToScreenPoint(Vector3 localPoint) =>
            (ViewerOf(node) ?? Camera.Overlay).WorldToScreen(node.ToWorldPoint(localPoint)).XY;
    }

    extension(RectNode node)
    {
        /// <summary>The point of the rectangle's plane that is seen at a screen point, in the object's own space.</summary>
        public bool TryScreenToLocal(Vector2 screenPoint, out Vector2 localPoint) =>
            node.TryProject((ViewerOf(node) ?? Camera.Overlay).ScreenPointToRay(screenPoint), out localPoint);
    }

    private static Camera? ViewerOf(SceneObject node) => Canvas.Of(node)?.Viewer ?? Camera.Main;

    private static SceneObject? Below(SceneObject node, in Ray ray)
    {
        if (!node.Active || node.Get<CanvasGroup>() is { Enabled: true, BlocksRaycasts: false })
            return null;

        if (node.Get<ClipArea>() is not { Enabled: true } || Covers(node, ray))
        {
            for (var i = node.Children.Count - 1; i >= 0; i--)
            {
                if (Below(node.Children[i], ray) is { } hit)
                    return hit;
            }
        }

        return node.Get<Modal>() is { IsRunning: true } || (CatchesTouches(node) && Covers(node, ray)) ? node : null;
    }

    private static bool Covers(SceneObject node, in Ray ray) =>
        node is RectNode rect && rect.TryProject(ray, out var point) && rect.Area.Contains(point);

    private static bool CatchesTouches(SceneObject node)
    {
        for (var i = 0; i < node.Components.Count; i++)
        {
            if (node.Components[i] is { IsRunning: true } and (IPointerTarget or Graphic { CatchesTouches: true }))
                return true;
        }

        return false;
    }
}

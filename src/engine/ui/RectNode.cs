namespace Swervolane.Engine;

/// <summary>
/// A scene object with a rectangle in its XY plane. Its anchors are fractions of the parent's rectangle: together they pin
/// it to a point, apart they stretch it. It follows a change of its parent at once.
/// </summary>
public class RectNode(string name) : SceneObject(name)
{
    private const float DefaultSide = 100;

    private Vector2 _anchorPoint;

    public Vector2 AnchorMin { get; set => Change(ref field, value); } = Anchor.Center;

    public Vector2 AnchorMax { get; set => Change(ref field, value); } = Anchor.Center;

    /// <summary>The point of the rectangle that lies at the object's position, and that it turns and scales about.</summary>
    public Vector2 Pivot { get; set => Change(ref field, value); } = Anchor.Center;

    /// <summary>How much larger it is than the space between its anchors.</summary>
    public Vector2 SizeDelta { get; set => Change(ref field, value); } = new(DefaultSide);

    /// <summary>The pivot's offset from the anchors. It is another view of the local position: each moves the other.</summary>
    public Vector2 AnchoredPosition
    {
        get => LocalPosition.XY - _anchorPoint;
        set => LocalPosition = new(_anchorPoint + value, LocalPosition.Z);
    }

    public Vector2 Size
    {
        get => AnchorSpan + SizeDelta;
        set => SizeDelta = value - AnchorSpan;
    }

    public float Width
    {
        get => Size.X;
        set => SizeDelta = SizeDelta with { X = value - AnchorSpan.X };
    }

    public float Height
    {
        get => Size.Y;
        set => SizeDelta = SizeDelta with { Y = value - AnchorSpan.Y };
    }

    /// <summary>The rectangle in the object's own space.</summary>
    public Rect Area { get; private set; } = Rect.Around(Vector2.Zero, new(DefaultSide));

    public Vector3 WorldCenter => WorldPointAt(Anchor.Center);

    private Rect ParentArea => Parent is RectNode parent ? parent.Area : default;

    private Vector2 AnchorSpan => ParentArea.Size * (AnchorMax - AnchorMin);

    private Vector2 AnchorPoint => ParentArea.PointAt(AnchorMin + (AnchorMax - AnchorMin) * Pivot);

    public Vector3 WorldPointAt(Vector2 fraction) => ToWorldPoint(Area.PointAt(fraction).WithZ());

    /// <summary>Where a ray meets the rectangle's plane, in the object's own space.</summary>
    public bool TryProject(in Ray ray, out Vector2 localPoint)
    {
        localPoint = default;
        var (right, up) = (Vector3.TransformNormal(Vector3.Right, WorldMatrix), Vector3.TransformNormal(Vector3.Up, WorldMatrix));
        var normal = Vector3.Cross(right, up);
        if (normal.LengthSquared() == 0 || !ray.TryHitPlane(Position, Vector3.Normalize(normal), out var distance))
            return false;

        var offset = ray.PointAt(distance) - Position;
        var perArea = normal / normal.LengthSquared();
        localPoint = new(Vector3.Dot(Vector3.Cross(offset, up), perArea), Vector3.Dot(Vector3.Cross(right, offset), perArea));
        return true;
    }

    protected override void OnParentChanged(SceneObject? oldParent, bool keptWorldPose)
    {
        if (keptWorldPose)
            (_anchorPoint, Size) = (AnchorPoint, Area.Size);
        Refresh();
    }

    private void Change(ref Vector2 setting, Vector2 value)
    {
        if (setting == value)
            return;

        setting = value;
        Refresh();
    }

    private void Refresh()
    {
        if (AnchorPoint != _anchorPoint)
        {
            var offset = AnchoredPosition;
            _anchorPoint = AnchorPoint;
            AnchoredPosition = offset;
        }

        var area = new Rect(-Pivot * Size, (Vector2.One - Pivot) * Size);
        if (area == Area)
            return;

        Area = area;
        for (var i = 0; i < Children.Count; i++)
            (Children[i] as RectNode)?.Refresh();
    }
}

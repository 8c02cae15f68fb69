namespace Swervolane.Engine;

/// <summary>
/// A window onto a larger child, which a finger drags and flings. Content that is beyond its limits glides back; content that
/// is smaller than the window rests at the side of its pivot. Disabling it stops the scrolling, not the clipping.
/// </summary>
public sealed class ScrollArea : RectComponent, IPointerDrag
{
    private const float Friction = 3;
    private const float ReturnRate = 14;
    private const float OverscrollGive = 0.35f;
    private const float VelocityBlend = 0.4f;

    private int? _finger;
    private Vector2 _grip;
    private Vector2 _velocity;
    private Vector2 _lastPosition;

    public required RectNode Content { get; init; }

    /// <summary>1 along each axis that scrolls.</summary>
    public Vector2 Axes { get; init; } = Vector2.UnitY;

    /// <summary>
    /// From (0, 0), which shows the content's bottom left, to (1, 1). Setting it settles the content's layout first.
    /// </summary>
    public Vector2 NormalizedPosition
    {
        get => new(
            Maths.InverseLerp(Limits.Max.X, Limits.Min.X, Position.X), Maths.InverseLerp(Limits.Max.Y, Limits.Min.Y, Position.Y));
        set
        {
            Layout.Settle(Content);
            (Position, _velocity) = (Limits.PointAt(Vector2.One - value), Vector2.Zero);
        }
    }

    private Vector2 Position
    {
        get => Content.LocalPosition.XY;
        set => Content.LocalPosition = new(Vector2.Lerp(Position, value, Axes), Content.LocalPosition.Z);
    }

    private Rect Limits
    {
        get
        {
            var spare = Vector2.Max(RectNode.Size - Content.Size, Vector2.Zero);
            return new(RectNode.Area.Max - Content.Area.Max - spare * (Vector2.One - Content.Pivot),
                RectNode.Area.Min - Content.Area.Min + spare * Content.Pivot);
        }
    }

    /// <summary>A clipped, vertical list whose content hangs from the top and grows with the rows that are added to it.</summary>
    public static ScrollArea List(float spacing = 0, Insets padding = default)
    {
        var window = new RectNode(nameof(ScrollArea)).With(new ClipArea());
        var rows = new ColumnLayout { Spacing = spacing, Padding = padding, Alignment = Anchor.Top, Stretches = true };
        var content = window.AddRect(nameof(Content)).Dock(Anchor.Top, 0).With(rows, new SizeToContent());
        return window.Attach(new ScrollArea { Content = content });
    }

    public void OnDragStart(PointerEvent pointer)
    {
        if (_finger is null && RectNode.TryScreenToLocal(pointer.Position - pointer.Delta, out var point))
            (_finger, _grip, _velocity, _lastPosition) = (pointer.FingerId, Position - point, Vector2.Zero, Position);
    }

    public void OnDrag(PointerEvent pointer)
    {
        if (_finger == pointer.FingerId && RectNode.TryScreenToLocal(pointer.Position, out var point))
            Position = Vector2.Lerp(Limited(point + _grip), point + _grip, OverscrollGive);
    }

    public void OnDragEnd(PointerEvent pointer)
    {
        if (_finger == pointer.FingerId)
            _finger = null;
    }

    protected internal override void OnLateTick()
    {
        var step = Time.UnscaledDelta;
        if (_finger is not null)
        {
            (_velocity, _lastPosition) = (Vector2.Lerp(_velocity, (Position - _lastPosition) / step, VelocityBlend), Position);
            return;
        }

        var flung = Position + _velocity * step;
        var limited = Limited(flung);
        _velocity *= 1 - step * (limited == flung ? Friction : 2 * ReturnRate);
        Position = flung + (limited - flung) * (ReturnRate * step);
    }

    protected override void OnDisable() => (_finger, _velocity) = (null, Vector2.Zero);

    private Vector2 Limited(Vector2 position) => Vector2.Min(Vector2.Max(position, Limits.Min), Limits.Max);
}

namespace Swervolane.Engine;

/// <summary>Paints every <see cref="PaintableTexture"/> that is near its object.</summary>
public sealed class PaintBrush : Component
{
    private Vector3 _lastPosition;
    private int? _lastTick;

    /// <summary>In world units.</summary>
    public required float Radius { get; set; }

    /// <inheritdoc cref="PaintStroke.Softness"/>
    public float Softness { get; set; } = 0.2f;

    /// <summary>Paints where the brush is. Dabs on ticks that follow one another are joined up, however far apart.</summary>
    /// <param name="facing">See <see cref="PaintStroke.Facing"/>.</param>
    public void Dab(Vector3 facing = default)
    {
        var from = Time.TickCount - _lastTick <= 1 ? _lastPosition : Node.Position;
        (_lastPosition, _lastTick) = (Node.Position, Time.TickCount);
        foreach (var surface in PaintableTexture.Running)
            surface.Paint(new(from, _lastPosition, Radius, Softness, facing));
    }
}

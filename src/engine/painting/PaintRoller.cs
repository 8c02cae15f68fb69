namespace Swervolane.Engine;

/// <summary>
/// While enabled, paints every tick all that lies near a line through its object, along the object's up, as a roller
/// pressed on a surface does: whatever moves past it is painted in a band as wide as the roller is long.
/// </summary>
public sealed class PaintRoller : Component
{
    /// <summary>In world units, from the line.</summary>
    public required float Radius { get; set; }

    /// <summary>In world units, from end to end of the line.</summary>
    public required float Length { get; set; }

    /// <inheritdoc cref="PaintStroke.Softness"/>
    public float Softness { get; set; } = 0.2f;

    protected internal override void OnTick()
    {
        var half = Node.Up * (Length / 2);
        var stroke = new PaintStroke(Node.Position - half, Node.Position + half, Radius, Softness);
        foreach (var surface in PaintableTexture.Running)
            surface.Paint(stroke);
    }
}

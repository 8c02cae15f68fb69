/*
 * Lets a test supply drawing code as a delegate, and offers a ready square and its corners to draw
 * with.
 */
namespace Swervolane.Tests;

/// <summary>A drawable that draws whatever a test tells it to.</summary>
public class Sketch(Action<IDrawTarget> draw) : Drawable
{
    /// <summary>A unit square that faces -Z.</summary>
    public static Mesh Square { get; } = new(
        [.. Corners(Rect.Around(default, Vector2.One), Color.White)
            .Select(corner => new MeshVertex(corner.Position, Vector3.Back, corner.Color, corner.Uv))],
        [0, 1, 2, 0, 2, 3]);

    /// <summary>
    /// The corners run around the edge, from (0, 0) by (0, 1) and (1, 1) to (1, 0). Square's
    /// indices rely on this order to split it along the diagonal.
    /// </summary>
    public static FlatVertex[] Corners(Rect area, Color color, float z = 0, float edge = 0) =>
    [
        .. new Vector2[] { new(0, 0), new(0, 1), new(1, 1), new(1, 0) }
            .Select(uv => new FlatVertex(area.PointAt(uv).WithZ(z), uv, color, edge)),
    ];

    public override void Draw(IDrawTarget target) => draw(target);
}

public sealed class SketchGroup(bool isOverlay, Action<IDrawTarget> draw) : Sketch(draw), IDrawGroup
{
    public bool IsOverlay => isOverlay;
}

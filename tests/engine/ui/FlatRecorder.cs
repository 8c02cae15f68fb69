/*
 * Runs a drawable's own Draw against a target that culls nothing and ignores meshes, and hands
 * back the flat polygons in drawing order.
 */
namespace Swervolane.Engine.Tests;

/// <summary>A target that sees everything. It keeps polygons only during <see cref="Record"/>.</summary>
internal sealed class FlatRecorder : IDrawTarget
{
    private List<FlatVertex[]>? _polygons;

    public Camera Camera => Camera.Overlay;

    public static List<FlatVertex[]> Record(Drawable drawable)
    {
        var recorder = new FlatRecorder { _polygons = [] };
        drawable.Draw(recorder);
        return recorder._polygons;
    }

    public bool IsVisible(in Bounds worldBounds) => true;

    public void DrawMesh(Mesh mesh, Material material, in Matrix4x4 world, Color tint, bool castsShadow) { }

    /// <summary>
    /// The span is copied because a span cannot be stored. Without a list the copy is skipped too,
    /// so nothing is allocated.
    /// </summary>
    public void DrawFlat(in FlatStyle style, ReadOnlySpan<FlatVertex> polygon) => _polygons?.Add(polygon.ToArray());
}

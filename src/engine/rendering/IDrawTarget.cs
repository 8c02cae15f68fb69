namespace Swervolane.Engine;

/// <summary>What a <see cref="Drawable"/> hands its geometry to.</summary>
public interface IDrawTarget
{
    /// <summary>The camera being drawn for.</summary>
    Camera Camera { get; }

    /// <summary>Whether anything inside these world bounds can be seen.</summary>
    bool IsVisible(in Bounds worldBounds);

    /// <summary>A colour or tint that is not fully opaque blends the mesh, whatever its material says.</summary>
    void DrawMesh(Mesh mesh, Material material, in Matrix4x4 world, Color tint, bool castsShadow);

    /// <summary>Draws the outline of a mesh that is drawn as well. A target that copies what it is given may leave it out.</summary>
    void DrawOutline(Mesh mesh, in Matrix4x4 world, Outline outline)
    {
    }

    /// <summary>
    /// Casts the shadow of a mesh that is not itself seen: a coarse stand-in for something that is drawn finely, whose shadow
    /// would cost as much again. A target without shadows ignores it.
    /// </summary>
    void DrawShadow(Mesh mesh, in Matrix4x4 world) { }

    /// <summary>
    /// Draws a convex polygon, visible from both sides, tested against depth without writing it. What one drawable draws
    /// this way keeps its order.
    /// </summary>
    void DrawFlat(in FlatStyle style, ReadOnlySpan<FlatVertex> polygon);
}

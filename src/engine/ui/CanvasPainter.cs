/*
 * Paint sets the target, empties the clip planes and walks the tree depth first, drawing an
 * object's own components before its children. During that walk the painter passes itself as the
 * draw target, so each call comes back here to be faded by _alpha before it goes on to the real
 * target. Flat polygons are also cut by _clipPlanes, which works as a stack along the current
 * branch.
 */
using System.Runtime.InteropServices;

namespace Swervolane.Engine;

/// <summary>Walks a canvas and passes on what its drawables draw, faded by their groups and cut by their clip areas.</summary>
internal sealed class CanvasPainter : IDrawTarget
{
    private readonly List<Plane> _clipPlanes = [];
    private readonly FlatClipper _clipper = new();
    private IDrawTarget _target = null!;
    private float _alpha;

    public Camera Camera => _target.Camera;

    public void Paint(SceneObject root, IDrawTarget target)
    {
        _target = target;
        _clipPlanes.Clear();
        Paint(root, 1);
    }

    /// <summary>
    /// A box is out of view when its centre lies further behind a plane than the box reaches along
    /// the normal. With normal (1, 0, 0) and extents (2, 1, 0) the reach is 2, so a centre at -3 is
    /// rejected and one at -1 passes.
    /// </summary>
    public bool IsVisible(in Bounds worldBounds)
    {
        foreach (var plane in _clipPlanes)
        {
            if (Plane.DotCoordinate(plane, worldBounds.Center) < -Vector3.Dot(Vector3.Abs(plane.Normal), worldBounds.Extents))
                return false;
        }

        return _target.IsVisible(worldBounds);
    }

    public void DrawMesh(Mesh mesh, Material material, in Matrix4x4 world, Color tint, bool castsShadow) =>
        _target.DrawMesh(mesh, material, world, tint.WithAlpha(tint.A * _alpha), castsShadow);

    public void DrawOutline(Mesh mesh, in Matrix4x4 world, Outline outline) =>
        _target.DrawOutline(mesh, world, outline with { Color = outline.Color.WithAlpha(outline.Color.A * _alpha) });

    /// <summary>
    /// A shadow takes no tint here, so it is dropped once the alpha is 0.5 or less.
    /// </summary>
    public void DrawShadow(Mesh mesh, in Matrix4x4 world)
    {
        if (_alpha > 0.5f)
            _target.DrawShadow(mesh, world);
    }

    public void DrawFlat(in FlatStyle style, ReadOnlySpan<FlatVertex> polygon)
    {
        if (_alpha == 1 && _clipPlanes.Count == 0)
        {
            _target.DrawFlat(style, polygon);
            return;
        }

        // The planes are in world space, so the vertices must be too. The result lies in the
        // clipper's own buffer, which lets the loop recolour it without touching the caller's
        // polygon.
        var shown = _clipper.Clip(polygon, CollectionsMarshal.AsSpan(_clipPlanes));
        foreach (ref var vertex in shown)
            vertex = vertex with { Color = vertex.Color.WithAlpha(vertex.Color.A * _alpha) };
        if (!shown.IsEmpty)
            _target.DrawFlat(style, shown);
    }

    private void Paint(SceneObject node, float alpha)
    {
        if (node.Get<CanvasGroup>() is { Enabled: true } group)
            alpha *= group.Alpha;
        if (alpha <= 0)
            return;

        _alpha = alpha;
        for (var i = 0; i < node.Components.Count; i++)
        {
            // A canvas is skipped because its Draw would start painting this same object again,
            // without end. Its children are still reached by the loop below.
            if (node.Components[i] is not (Drawable { IsRunning: true } drawable and not Canvas))
                continue;

            if (drawable is Graphic graphic && node.Get<IGraphicEffect>() is { IsRunning: true } effect)
                effect.Draw(graphic, this);
            else
                drawable.Draw(this);
        }

        // The object's own components are already drawn, so its clip area cuts only its children.
        var outerPlanes = _clipPlanes.Count;
        if (node.Get<ClipArea>() is { Enabled: true } clip && !clip.TryAddPlanes(_clipPlanes))
            return;

        for (var i = 0; i < node.Children.Count; i++)
        {
            if (node.Children[i].Active)
                Paint(node.Children[i], alpha);
        }

        // Drops the planes added here so that siblings are not cut by them: 4 outer planes plus 40
        // from a rounded area go back to 4.
        CollectionsMarshal.SetCount(_clipPlanes, outerPlanes);
    }
}

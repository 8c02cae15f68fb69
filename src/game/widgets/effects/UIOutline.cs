/*
 * Outlines a graphic by drawing it four times in black, shifted towards the corners, and then once
 * as it is. Draw hands the graphic this object as its draw target, so the graphic's own draw calls
 * arrive here, are shifted and blackened, and go on to the real target. _target and _worldOffset
 * carry the state of the current pass and must be set before graphic.Draw(this).
 */
using System.Runtime.InteropServices;

namespace Vendrel.UI.Widgets;

/// <summary>A black outline around the graphic on its object, drawn as four offset copies behind it.</summary>
public sealed class UIOutline : RectComponent, IGraphicEffect, IDrawTarget
{
    public const float kMaxEffectDistance = 600;

    /// <summary>
    /// These signs cover all four diagonals, so the signs of effectDistance change the order of the
    /// copies but not where they lie.
    /// </summary>
    private static readonly Vector2[] Corners = [new(1, 1), new(1, -1), new(-1, 1), new(-1, -1)];

    private IDrawTarget _target = null!;
    private Vector3 _worldOffset;

    public Vector2 effectDistance
    {
        get;
        set => field = Vector2.Clamp(value, new(-kMaxEffectDistance), new(kMaxEffectDistance));
    } = new(1, -1);

    public bool useGraphicAlpha { get; set; } = true;

    Camera IDrawTarget.Camera => _target.Camera;

    public void Draw(Graphic graphic, IDrawTarget target)
    {
        _target = target;
        foreach (var corner in Corners)
        {
            // TransformNormal leaves out the node's translation, so the offset turns and scales
            // with the node but does not move with its position.
            _worldOffset = Vector3.TransformNormal((effectDistance * corner).WithZ(), Node.WorldMatrix);
            graphic.Draw(this);
        }

        // Drawn last and straight to the real target, so it lies over the copies in its own
        // colours.
        graphic.Draw(target);
    }

    bool IDrawTarget.IsVisible(in Bounds worldBounds) => _target.IsVisible(worldBounds);

    /// <summary>
    /// Multiplying the translation on the right applies it after the world matrix, as the offset is
    /// already in world space.
    /// </summary>
    void IDrawTarget.DrawMesh(Mesh mesh, Material material, in Matrix4x4 world, Color tint, bool castsShadow) =>
        _target.DrawMesh(mesh, material, world * Matrix4x4.CreateTranslation(_worldOffset), Color.Black, castsShadow: false);

    void IDrawTarget.DrawFlat(in FlatStyle style, ReadOnlySpan<FlatVertex> polygon)
    {
        var copy = ListPool<FlatVertex>.Get();
        foreach (var vertex in polygon)
        {
            var black = Color.Black.WithAlpha(useGraphicAlpha ? vertex.Color.A : 1);
            copy.Add(vertex with { Position = vertex.Position + _worldOffset, Color = black });
        }

        // The span looks into the list's own storage, so the list may go back to the pool, which
        // clears it, only after this draw.
        _target.DrawFlat(style, CollectionsMarshal.AsSpan(copy));
        ListPool<FlatVertex>.Release(copy);
    }
}

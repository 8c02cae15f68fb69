/*
 * Culls what drawables offer for one camera and sorts the survivors into the shadow, opaque,
 * fading and ordered lists of a view. Fill resets the view and lets Aim set up the frustums,
 * occlusion and shadow volume. Each accepted drawable is then handed this object and calls back
 * into the Draw methods, which test and queue. The queues reach the view only once the drawables
 * are done. The Draw methods read what Aim and Collect stored, so they depend on a Fill in
 * progress.
 */
namespace Swervolane.Engine;

/// <summary>Fills a view: asks the drawables for their geometry, drops what cannot be seen and sorts the rest.</summary>
internal sealed class ViewCollector : IDrawTarget
{
    /// <summary>The thickness of fog from which blended meshes fade out; the shaders have the same number.</summary>
    private const float FadingFog = 0.55f;

    /// <summary>Only what rises this far above the eye hides enough of the sky to be worth fading.</summary>
    private const float FadingHeight = 1.5f;

    private static readonly Material DoubleSidedCaster = new() { IsDoubleSided = true };

    private readonly Frustum _frustum = new();
    /// <summary>
    /// Ends at the lighting's sight distance, while the plain frustum runs to the camera's far
    /// plane for materials that fog does not hide.
    /// </summary>
    private readonly Frustum _frustumInFog = new();
    private readonly InstanceQueue _casters = new();
    private readonly InstanceQueue _opaque = new();
    private readonly InstanceQueue _fading = new();
    private readonly OrderedQueue _ordered = new();
    private readonly Occlusion _occlusion = new();
    /// <summary>
    /// Null when the view borrows another's shadow map or the lighting has no sun or shadows; the
    /// caster tests then come out false.
    /// </summary>
    private ShadowVolume? _shadows;
    private Vector3 _eye;
    private Vector3 _forward;
    private float _fadingRange;
    private bool _isInGroup;

    public Camera Camera { get; private set; } = null!;

    /// <param name="shadowSource">A view already filled whose shadow map this one is drawn with, or null for its own.</param>
    public void Fill(RenderView view, Camera? camera, Lighting lighting, bool isOverlay = false, RenderView? shadowSource = null)
    {
        view.Reset(camera, lighting, isOverlay, shadowSource);
        if (camera is null)
            return;

        Aim(view, camera, ownsShadows: shadowSource is null);
        foreach (var drawable in Drawable.Ungrouped)
        {
            // A drawable that is no group fails the pattern, so it is taken only when isOverlay is
            // false.
            if (drawable is IDrawGroup { IsOverlay: true } == isOverlay && camera.Layers.Contains(drawable.Node.Layer))
                Collect(drawable, isOverlay);
        }

        _casters.FlushTo(view.ShadowCasters);
        _opaque.FlushTo(view.Opaque);
        _fading.FlushTo(view.Fading);
        _ordered.FlushTo(view.Ordered, separatesDepth: isOverlay);
    }

    /// <summary>
    /// Leaves out occlusion and shadows: a caster outside the view gets false here, yet DrawMesh
    /// may still queue it for the shadow map.
    /// </summary>
    public bool IsVisible(in Bounds worldBounds) => _frustumInFog.Touches(worldBounds);

    public void DrawMesh(Mesh mesh, Material material, in Matrix4x4 world, Color tint, bool castsShadow)
    {
        var color = material.Color * tint;
        var bounds = mesh.Bounds.Transformed(world);
        var isSolid = material.Blend == BlendMode.Opaque;
        var isSeen = (material.IsFogged ? _frustumInFog : _frustum).Touches(bounds) && !IsBeingDrawn(material.Texture)
            && !_occlusion.Hides(mesh.Bounds, world);
        // Kept apart from isSeen because a mesh out of sight can still throw its shadow into view.
        // A tint that brings alpha to 0.5 or less ends the shadow.
        var shades = castsShadow && isSolid && color.A > 0.5f && _shadows?.IsShadedBy(bounds) == true;
        if (!(isSeen || shades) || color.A <= 0 || mesh.TriangleCount == 0 || bounds.Min == bounds.Max)
            return;

        var instance = MeshInstance.At(world, color);
        // Mirroring on an odd number of axes reverses the triangles' winding: a scale of (-1, 1,
        // 1) has determinant -1, but (-1, -1, 1) has +1.
        var isMirrored = world.GetDeterminant() < 0;
        if (shades)
        {
            var caster = material.IsDoubleSided ? DoubleSidedCaster : Material.Default;
            _casters.Add(new MeshBatch(mesh, caster, BlendMode.Opaque, isMirrored), instance, 0);
        }

        if (!isSeen)
            return;

        // An opaque material tinted to an alpha of 0.4, say, has to blend; a material that already
        // blends keeps its own mode.
        var batch = new MeshBatch(mesh, material, isSolid && color.A < 1 ? BlendMode.Transparent : material.Blend, isMirrored);
        // No corner of the box lies deeper than this. With fog fading from 32, a fogged,
        // untextured mesh at depth 30 with extents of length 5 gives 35 and may fade, if it also
        // rises high enough above the eye.
        var farDepth = DepthOf(bounds.Center) + bounds.Extents.Length();
        if (batch.Blend != BlendMode.Opaque || _isInGroup)
            _ordered.AddMesh(batch, instance, bounds.Center);
        else if (material is { IsFogged: true, Texture: null } && farDepth > _fadingRange && bounds.Max.Y > _eye.Y + FadingHeight)
            _fading.Add(batch with { Blend = BlendMode.Transparent }, instance, farDepth);
        else
            _opaque.Add(batch, instance, farDepth);
    }

    public void DrawOutline(Mesh mesh, in Matrix4x4 world, Outline outline)
    {
        var bounds = mesh.Bounds.Transformed(world);
        if (outline.Width <= 0 || outline.Color.A <= 0 || mesh.TriangleCount == 0 || !_frustumInFog.Touches(bounds)
            || _occlusion.Hides(mesh.Bounds, world))
            return;

        var isSolid = outline.Color.A >= 1;
        var blend = isSolid ? BlendMode.Opaque : BlendMode.Transparent;
        var batch = new MeshBatch(mesh, Material.Unlit, blend, world.GetDeterminant() < 0, outline.Width);
        var instance = MeshInstance.At(world, outline.Color);
        if (!isSolid || _isInGroup)
            _ordered.AddMesh(batch, instance, bounds.Center);
        else
            _opaque.Add(batch, instance, DepthOf(bounds.Center) + bounds.Extents.Length());
    }

    public void DrawShadow(Mesh mesh, in Matrix4x4 world)
    {
        // Queues a caster and nothing else, so the mesh darkens others without being seen itself.
        if (mesh.TriangleCount > 0 && _shadows?.IsShadedBy(mesh.Bounds.Transformed(world)) == true)
        {
            var batch = new MeshBatch(mesh, Material.Default, BlendMode.Opaque, world.GetDeterminant() < 0);
            _casters.Add(batch, MeshInstance.At(world, Color.White), 0);
        }
    }

    public void DrawFlat(in FlatStyle style, ReadOnlySpan<FlatVertex> polygon)
    {
        // Fewer than three points enclose no area. No frustum test is made here.
        if (polygon.Length >= 3 && !IsBeingDrawn(style.Picture))
            _ordered.AddFlat(style, polygon);
    }

    private void Aim(RenderView view, Camera camera, bool ownsShadows)
    {
        var (viewpoint, lighting) = (view.Viewpoint, view.Lighting);
        var unfogged = viewpoint.UpTo(lighting.SightDistance);
        (Camera, _eye, _forward) = (camera, viewpoint.Eye, viewpoint.Forward);
        // Linear fog from 10 to 50 gives 10 + 0.55 * 40 = 32. Otherwise the range is infinite,
        // which no depth exceeds, so the fading queue gets nothing.
        _fadingRange = lighting is { HasFog: true, FogMode: FogMode.Linear }
            ? Maths.Lerp(lighting.FogStart, lighting.FogEnd, FadingFog)
            : float.PositiveInfinity;
        _frustum.Fit(viewpoint);
        _frustumInFog.Fit(unfogged);
        _occlusion.Fit(viewpoint, camera.Occluder);

        _shadows = null;
        if (ownsShadows && lighting is { HasShadows: true, Sun: { } sun })
            (_shadows = view.ShadowVolume).Fit(unfogged, sun);
    }

    private void Collect(Drawable drawable, bool isOverlay)
    {
        // Set before Draw, because DrawMesh and DrawOutline read it to keep a group's opaque parts
        // in the ordered queue too.
        _isInGroup = drawable is IDrawGroup;
        try
        {
            drawable.Draw(this);
        }
        catch (Exception exception)
        {
            // The other drawables still get their turn, and flat or ordered geometry queued before
            // the failure is still submitted below.
            Log.Exception(exception, drawable);
        }

        // A canvas is sorted by where it stands, so its place does not change with what it shows.
        if (_ordered.OpenBounds is { } bounds)
            _ordered.Submit(drawable.SortOrder, isOverlay ? 0 : DepthOf(_isInGroup ? drawable.Node.Position : bounds.Center));
    }

    private float DepthOf(Vector3 point) => Vector3.Dot(point - _eye, _forward);

    // A picture cannot be read while it is written.
    private bool IsBeingDrawn(Texture? texture) => texture is not null && texture == Camera.Target;
}

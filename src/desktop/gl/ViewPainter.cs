/*
 * Draws a view in two calls: PaintSolids clears a surface and fills it, and PaintOrdered blends
 * the rest over whatever surface is bound. Both load the view's uniforms through LookThrough, then
 * send their lists through PaintList, which splits the calls between meshes and flat geometry. The
 * uniform, instance and flat buffers are shared and refilled as this goes on, so the order of
 * filling and drawing matters. BeginFrame has to run before a frame's first view, or an outdated
 * shadow map may be used again.
 */
using Silk.NET.OpenGL;

namespace Swervolane.Desktop;

/// <summary>Makes the GL calls for one view: shadow map, opaque meshes, sky, then everything that is drawn in order.</summary>
internal sealed class ViewPainter : IDisposable
{
    /// <summary>Casters are pushed back by their slope over this many texels, the reach of the shadow filter.</summary>
    private const float ShadowSlopeBias = 2;

    private readonly GL _gl;
    private readonly ShaderLibrary _shaders;
    private readonly GpuResources _resources;
    private readonly Surface _shadowMap;
    private readonly uint _viewBlock;
    private readonly uint _instances;
    private readonly uint _flatArray;
    private readonly uint _flatVertices;
    private readonly uint _flatIndices;
    private readonly uint _emptyArray;

    /// <summary>The view whose casters are in the shadow map this frame, which views that share it need not draw again.</summary>
    private RenderView? _shadowMapHolds;

    public ViewPainter(GL gl, ShaderLibrary shaders, GpuResources resources)
    {
        (_gl, _shaders, _resources) = (gl, shaders, resources);
        (_viewBlock, _instances, _flatVertices, _flatIndices) = (gl.GenBuffer(), gl.GenBuffer(), gl.GenBuffer(), gl.GenBuffer());
        (_flatArray, _emptyArray) = (gl.GenVertexArray(), gl.GenVertexArray());
        _shadowMap = Surface.ShadowMap(gl, ShadowVolume.MapSize);

        // The vertex array records the attribute pointers together with the vertex buffer, so both
        // are bound first.
        gl.BindVertexArray(_flatArray);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, _flatVertices);
        gl.PointAttributes<BatchedVertex>(0, [3, 2, 4, 2]);
        gl.DepthFunc(DepthFunction.Lequal);
        // This suits premultiplied colours: alpha 1 covers what lies beneath and alpha 0 adds to
        // it, without a change of blend function.
        gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
        gl.PixelStore(PixelStoreParameter.UnpackAlignment, 1);
    }

    /// <summary>Forgets the last frame's shadow map, whose casters have moved since.</summary>
    public void BeginFrame() => _shadowMapHolds = null;

    /// <summary>Starts a view with its opaque meshes and its sky.</summary>
    public void PaintSolids(RenderView view, Surface surface)
    {
        if (view.IsShadowed && _shadowMapHolds != view.ShadowSource)
        {
            // The casters need their source's uniforms, which overwrite the shared block, so the
            // view's own are loaded afterwards.
            LookThrough(view.ShadowSource);
            PaintShadowMap(view.ShadowSource);
        }

        if (view.IsShadowed)
            _gl.BindTextureAt(TextureUnits.ShadowMap, _shadowMap.DepthTexture);
        LookThrough(view);

        // Clear also binds the surface, since painting the shadow map leaves that framebuffer and
        // its viewport set.
        surface.Clear(view.Background);
        PaintList(view.Opaque, view, isSolid: true);
        if (view.Sky is not null)
        {
            // After the opaque meshes, the depth test can reject sky that they hide. The fading
            // meshes come later because they blend over it.
            _shaders.Use("sky");
            CoverSurface(testsDepth: true);
        }

        PaintList(view.Fading, view, isSolid: true);
    }

    /// <summary>Lays a view's blended geometry and canvases over the bound surface.</summary>
    public void PaintOrdered(RenderView view)
    {
        LookThrough(view);
        PaintList(view.Ordered, view, isSolid: false);
    }

    /// <summary>Runs the program in use over every pixel of the bound surface.</summary>
    public void CoverSurface(bool testsDepth)
    {
        SetState(testsDepth, isBlended: false, isCulled: false);
        // SetState has just turned depth writes on, so this has to follow it.
        _gl.DepthMask(false);
        _gl.BindVertexArray(_emptyArray);
        _gl.DrawArrays(PrimitiveType.Triangles, 0, 3);
    }

    public void Dispose()
    {
        _shadowMap.Dispose();
        _gl.DeleteBuffers([_viewBlock, _instances, _flatVertices, _flatIndices]);
        _gl.DeleteVertexArrays([_flatArray, _emptyArray]);
    }

    private static ShaderFeatures When(bool condition, ShaderFeatures features) => condition ? features : ShaderFeatures.None;

    /// <summary>
    /// Linear fog gives Fog alone, and other modes add ExponentialFog. The two exponential modes
    /// can share a program because FogCurve keeps their densities in separate components, the
    /// unused one at zero.
    /// </summary>
    private static ShaderFeatures FogOf(RenderView view) => When(
        view.Lighting.HasFog,
        ShaderFeatures.Fog | When(view.Lighting.FogMode != Engine.FogMode.Linear, ShaderFeatures.ExponentialFog));

    private void LookThrough(RenderView view)
    {
        _gl.Fill(BufferTargetARB.UniformBuffer, _viewBlock, [new ViewUniforms(view)]);
        _gl.BindBufferBase(BufferTargetARB.UniformBuffer, 0, _viewBlock);
    }

    private void PaintShadowMap(RenderView source)
    {
        var casters = source.ShadowCasters;
        _shadowMapHolds = source;
        _shadowMap.Clear(Color.Clear);
        _shaders.Use("caster");
        _gl.Fill(BufferTargetARB.ArrayBuffer, _instances, casters.Instances);
        // Solid drawing makes even blended casters write depth. A call without a batch would throw
        // here.
        foreach (var call in casters.Calls)
            DrawInstances(call, call.Batch!.Value, isSolid: true, ShadowSlopeBias);
    }

    private void PaintList(DrawList list, RenderView view, bool isSolid)
    {
        _gl.Fill(BufferTargetARB.ArrayBuffer, _instances, list.Instances);
        // The index buffer's binding belongs to the vertex array, so this comes before the indices
        // are filled, or another array would take them.
        _gl.BindVertexArray(_flatArray);
        _gl.Fill(BufferTargetARB.ArrayBuffer, _flatVertices, list.FlatVertices);
        _gl.Fill(BufferTargetARB.ElementArrayBuffer, _flatIndices, list.FlatIndices);
        foreach (var call in list.Calls)
        {
            if (call.ClearsDepth)
            {
                // Clearing obeys the depth mask, which an earlier blended draw may have turned
                // off.
                _gl.DepthMask(true);
                _gl.Clear(ClearBufferMask.DepthBufferBit);
            }

            if (call.Batch is { } batch)
                PaintMeshes(call, batch, view, isSolid);
            else
                PaintFlat(call, view);
        }
    }

    private void PaintMeshes(in DrawCall call, in MeshBatch batch, RenderView view, bool isSolid)
    {
        if (batch.OutlineWidth > 0)
        {
            PaintOutlines(call, batch, view, isSolid);
            return;
        }

        var material = batch.Material;
        var light = ShaderFeatures.Lit
            | When(view.IsShadowed, ShaderFeatures.Shadowed)
            | When(material.IsDoubleSided, ShaderFeatures.DoubleSided);
        var features = When(material.IsLit, light)
            | When(material.IsFogged, FogOf(view))
            | When(material.Texture is not null, ShaderFeatures.Picture)
            | When(material.Texture is not null && material.IsCoat, ShaderFeatures.Coat);
        if (material.Texture is not null)
            _resources.Bind(TextureUnits.Picture, material.Texture);

        var program = _shaders.Use("mesh", features);
        program.Set("glow", material.Glow.ToVector());
        // An opaque, unmirrored batch gives (gloss, 1, 1, 1), and a mirrored additive one (gloss,
        // -1, 0, 0).
        program.Set("surface", new Vector4(
            material.Gloss,
            batch.IsMirrored ? -1 : 1,
            batch.Blend == BlendMode.Additive ? 0 : 1,
            batch.Blend == BlendMode.Opaque ? 1 : 0));
        DrawInstances(call, batch, isSolid);
    }

    // Only the back of the mesh is drawn, so the mesh itself covers all but the rim.
    private void PaintOutlines(in DrawCall call, in MeshBatch batch, RenderView view, bool isSolid)
    {
        var program = _shaders.Use("hull", FogOf(view));
        // Clip space is 2 high, so a width of 3 on a screen 1080 high gives 6 / 1080, about
        // 0.0056. With a spread of 16 to 9, the sideways reach is 9/16 of that, about 0.0031,
        // which keeps the rim equally wide.
        var up = 2 * batch.OutlineWidth / Screen.Height;
        var spread = view.Viewpoint.Spread;
        program.Set("reach", new Vector4(up * spread.Y / spread.X, up, batch.IsMirrored ? -1 : 1, 0));
        // DrawInstances does not choose the culled face, so it is put back for later draws.
        _gl.CullFace(TriangleFace.Front);
        DrawInstances(call, batch, isSolid);
        _gl.CullFace(TriangleFace.Back);
    }

    private void DrawInstances(in DrawCall call, in MeshBatch batch, bool isSolid, float slopeBias = 0)
    {
        var isBlended = batch.Blend != BlendMode.Opaque;
        // An outline depends on culling, even if its material is double-sided.
        var isCulled = !batch.Material.IsDoubleSided || batch.OutlineWidth > 0;
        SetState(testsDepth: true, isBlended, isCulled, slopeBias);
        // Replaces the mask from SetState: opaque batches write depth in either pass, blended ones
        // in the solid pass alone.
        _gl.DepthMask(isSolid || !isBlended);
        // Mirroring reverses the winding of the triangles, so the front face swaps with it.
        _gl.FrontFace(batch.IsMirrored ? FrontFaceDirection.Ccw : FrontFaceDirection.CW);
        _resources.MeshOf(batch.Mesh).Draw(_instances, call.First, call.Count);
    }

    private unsafe void PaintFlat(in DrawCall call, RenderView view)
    {
        if (call.Picture is not null)
            _resources.Bind(TextureUnits.Picture, call.Picture);
        if (call.DistanceField is not null)
            _resources.Bind(TextureUnits.DistanceField, call.DistanceField);

        _shaders.Use("flat", FogOf(view)
            | When(call.Picture is not null, ShaderFeatures.Picture)
            | When(call.DistanceField is not null, ShaderFeatures.DistanceField));
        // The negative bias pulls flat geometry towards the viewer, so that it wins over a surface
        // it lies on. Being blended, it writes no depth.
        SetState(testsDepth: !view.IsOverlay, isBlended: true, isCulled: false, slopeBias: -1);
        _gl.BindVertexArray(_flatArray);
        // GL wants the offset in bytes: a first index of 6 starts at byte 24.
        var offset = (void*)(call.First * sizeof(int));
        _gl.DrawElements(PrimitiveType.Triangles, (uint)call.Count, DrawElementsType.UnsignedInt, offset);
    }

    private void SetState(bool testsDepth, bool isBlended, bool isCulled, float slopeBias = 0)
    {
        _gl.Switch(EnableCap.DepthTest, testsDepth);
        _gl.DepthMask(!isBlended);
        _gl.Switch(EnableCap.Blend, isBlended);
        _gl.Switch(EnableCap.CullFace, isCulled);
        _gl.Switch(EnableCap.PolygonOffsetFill, slopeBias != 0);
        // The first value scales with the slope and the second is constant: a bias of 2 gives 2
        // and 8, and -1 gives -1 and -4.
        _gl.PolygonOffset(slopeBias, slopeBias * 4);
    }
}

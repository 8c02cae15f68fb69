using Silk.NET.OpenGL;

namespace Swervolane.Desktop;

/// <summary>Draws the current run with OpenGL 3.3, into a surface of its own.</summary>
internal sealed class GlRenderer : IDisposable
{
    private const int Samples = 4;

    private readonly GL _gl;
    private readonly bool _isSoftware;
    private readonly RenderFrame _frame = new();
    private readonly ShaderLibrary _shaders;
    private readonly GpuResources _resources;
    private readonly ViewPainter _painter;
    private readonly PassChain _passes;
    private readonly GpuCache<(Use Use, int Width, int Height), Surface> _surfaces;

    public GlRenderer(GL gl)
    {
        var device = gl.GetStringS(StringName.Renderer);
        _isSoftware = device.Contains("llvmpipe") || device.Contains("soft", StringComparison.OrdinalIgnoreCase);
        if (_isSoftware)
            NativeHeap.KeepFreedMemory();

        _gl = gl;
        _shaders = new ShaderLibrary(gl);
        _resources = new GpuResources(gl, _isSoftware);
        _painter = new ViewPainter(gl, _shaders, _resources);
        _surfaces = new(key => key.Use == Use.MultisampledDrawing
            ? Surface.Multisampled(gl, key.Width, key.Height, Samples)
            : Surface.Readable(gl, key.Width, key.Height, hasDepth: key.Use == Use.Drawing));
        _passes = new PassChain(gl, _shaders, _resources, _painter);
    }

    private enum Use
    {
        MultisampledDrawing,
        Drawing,
        Result,
    }

    /// <summary>The meshes and textures that are held on the graphics card.</summary>
    public int LiveResourceCount => _resources.Count;

    /// <summary>The surface that comes back is good until the next frame.</summary>
    /// <param name="isStill">
    /// Multisampling takes a software rasteriser three times as long, so there only stills get it, and moving pictures
    /// have their edges filtered instead.
    /// </param>
    public (Surface Picture, FrameStats Stats) Draw(int width, int height, bool isStill = false)
    {
        var isMultisampled = isStill || !_isSoftware;
        var stats = _frame.Build();
        _painter.BeginFrame();
        foreach (var view in _frame.TextureViews)
        {
            var target = _resources.TargetOf(view.Camera!, height);
            DrawView(view, target.Width, target.Height, isMultisampled).CopyTo(target.Framebuffer);
        }

        var drawing = DrawView(_frame.World, width, height, isMultisampled);
        _painter.PaintOrdered(_frame.Overlay);
        var result = _surfaces[(Use.Result, width, height)];
        drawing.CopyTo(result.Framebuffer);

        _resources.EndFrame();
        _passes.EndFrame();

        // Dragging a window's edge asks for another size on every frame, so surfaces get no grace.
        _surfaces.Age(int.MaxValue);
        return (result, stats);
    }

    /// <summary>
    /// Frees the surfaces that frames are drawn in, along with the picture that the last one returned. A still drawn larger
    /// than the frames around it would otherwise hold several times their memory until the next frame.
    /// </summary>
    public void FreeSurfaces()
    {
        _surfaces.Dispose();
        _passes.FreeSurfaces();
    }

    public void Dispose()
    {
        _surfaces.Dispose();
        _passes.Dispose();
        _painter.Dispose();
        _resources.Dispose();
        _shaders.Dispose();
    }

    /// <summary>Returns the surface that holds the view, still bound; with screen passes it is not the one drawn into first.</summary>
    private Surface DrawView(RenderView view, int width, int height, bool isMultisampled)
    {
        var drawing = _surfaces[(isMultisampled ? Use.MultisampledDrawing : Use.Drawing, width, height)];
        _painter.PaintSolids(view, drawing);

        // Passes that draw the whole picture again from fewer pixels soften its stair steps themselves.
        var passes = view.Camera?.Passes;
        if (!isMultisampled && !view.Opaque.Calls.IsEmpty && !(passes is not null && ScreenPass.Resamples(passes)))
            FilterEdges(drawing);
        _painter.PaintOrdered(view);
        return passes is not null && ScreenPass.StepsIn(passes) > 0
            ? _passes.Run(passes, view.Viewpoint, drawing)
            : drawing;
    }

    // This comes before the canvases, whose text would blur.
    private void FilterEdges(Surface drawing)
    {
        var copy = _surfaces[(Use.Result, drawing.Width, drawing.Height)];
        drawing.CopyTo(copy.Framebuffer);
        drawing.Bind();
        _gl.BindTextureAt(TextureUnits.Picture, copy.ColorTexture);
        _shaders.Use("edges");
        _painter.CoverSurface(testsDepth: false);
    }
}

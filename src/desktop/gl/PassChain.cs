using Silk.NET.OpenGL;

namespace Swervolane.Desktop;

/// <summary>Runs a camera's active screen passes over what it has drawn, each over the result of the one before.</summary>
internal sealed partial class PassChain : IDisposable
{
    private const string StretchSource = "vec4 shade(vec2 uv) { return previous(uv); }";
    private const string WholeIncoming = "#define incoming(at) texelFetch(incomingPicture, ivec2(gl_FragCoord.xy), 0)\n";
    private const string WholePrevious = "#define previous(at) texelFetch(previousPicture, ivec2(gl_FragCoord.xy), 0)\n";

    // Slot 0 holds a copy of the scene; the others, numbered as they are needed, the results of steps.
    private const int SceneSlot = 0;

    private readonly GL _gl;
    private readonly ShaderLibrary _shaders;
    private readonly GpuResources _resources;
    private readonly ViewPainter _painter;
    private readonly GpuCache<(int Slot, (int Width, int Height) Size), Surface> _surfaces;
    private readonly LastFrames _lastFrames;
    private readonly Dictionary<(string Shader, int Step, bool ReadsInputWhole), string> _stepSources = [];
    private readonly List<Surface> _busy = [];

    public PassChain(GL gl, ShaderLibrary shaders, GpuResources resources, ViewPainter painter)
    {
        (_gl, _shaders, _resources, _painter) = (gl, shaders, resources, painter);
        _surfaces = new(key => Surface.Readable(gl, key.Size.Width, key.Size.Height, hasDepth: key.Slot == SceneSlot));
        _lastFrames = new LastFrames(gl);
    }

    /// <summary>Returns the surface that holds the last pass's result, with a depth image for the canvases to come.</summary>
    /// <remarks>
    /// A surface without anti-aliasing can be read as it is, so the passes read the scene straight from it and end in
    /// another; one with anti-aliasing is first copied into a surface that can be read, and the passes end in it.
    /// </remarks>
    public Surface Run(List<ScreenPass> passes, in Viewpoint viewpoint, Surface drawing)
    {
        var isReadable = drawing.DepthTexture != 0;
        var spare = _surfaces[(SceneSlot, (drawing.Width, drawing.Height))];
        if (!isReadable)
            drawing.CopyTo(spare.Framebuffer, images: ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit);
        var (scene, result) = isReadable ? (drawing, spare) : (spare, drawing);

        var (previous, stepsLeft) = (scene, ScreenPass.StepsIn(passes));
        for (var i = 0; i < passes.Count; i++)
        {
            if (!passes[i].IsActive)
                continue;

            var pass = passes[i];
            if (TakeSharingPasses(passes, ref i))
            {
                previous = RunShared(viewpoint, (drawing, scene, result), previous, ref stepsLeft);
                continue;
            }

            pass.WriteValues();
            var incoming = previous;
            (Surface? Last, Surface? Next) kept = pass.KeepsLastFrame ? _lastFrames.Of(pass, SizeOf(pass, pass.Steps - 1, drawing), previous) : default;
            for (var step = 0; step < pass.Steps; step++)
            {
                // A pass that keeps its result ends in the picture that the next frame reads, and the passes after it
                // read it there; only as the last of all is it copied on.
                var isLast = step == pass.Steps - 1;
                var output = isLast && kept.Next is not null ? kept.Next
                    : stepsLeft - 1 == 0 ? result
                    : FreeSurface(SizeOf(pass, step, drawing), previous, incoming);
                stepsLeft--;

                // The last step of a pointwise pass reads its input at its own pixel alone, a whole one where the sizes agree.
                var readsInputWhole = isLast && pass.IsPointwise && (incoming.Width, incoming.Height) == (output.Width, output.Height);
                Prepare(pass, step, viewpoint, (previous, incoming, scene, kept.Last), readsInputWhole);
                Cover(output);
                previous = output;
            }

            previous = stepsLeft == 0 && kept.Next is not null ? CopyOn(previous, result) : previous;
        }

        if (previous != result)
            Stretch(previous, result);

        // Screen canvases go on top of the result.
        result.Bind();
        return result;
    }

    /// <summary>Frees the surfaces that this frame did not use.</summary>
    public void EndFrame()
    {
        // Dragging a window's edge asks for another size on every frame, so surfaces get no grace.
        _surfaces.Age(int.MaxValue);
        _lastFrames.EndFrame();
    }

    /// <summary>Frees every surface, and what passes kept of the last frame.</summary>
    public void FreeSurfaces()
    {
        _surfaces.Dispose();
        _lastFrames.Clear();
    }

    public void Dispose() => FreeSurfaces();

    /// <summary>Draws a smaller picture over the whole of a surface, filtered.</summary>
    private void Stretch(Surface picture, Surface surface)
    {
        var program = _shaders.Use("pass", fragmentSuffix: StretchSource);
        program.SetUnit("previousPicture", TextureUnits.FirstOfPass);
        _gl.BindTextureAt(TextureUnits.FirstOfPass, picture.ColorTexture);
        surface.Bind();
        _painter.CoverSurface(testsDepth: false);
    }

    private string SourceOf(ScreenPass pass, int step, bool readsInputWhole)
    {
        var key = (pass.Shader, step, readsInputWhole);
        if (!_stepSources.TryGetValue(key, out var source))
        {
            // A filtered read costs a software rasteriser several unfiltered ones. In a pass of one step what came before
            // is its input too.
            var wholeReads = !readsInputWhole ? ""
                : pass.Steps == 1 ? WholeIncoming + WholePrevious
                : WholeIncoming;
            _stepSources[key] = source = $"int stepIndex() {{ return {step}; }}\n{wholeReads}{pass.Shader}";
        }

        return source;
    }

    private void Cover(Surface output)
    {
        output.Bind();
        _painter.CoverSurface(testsDepth: false);
    }

    private static Surface CopyOn(Surface picture, Surface result)
    {
        picture.CopyTo(result.Framebuffer);
        return result;
    }

    /// <summary>A surface of that size that the step does not read.</summary>
    private Surface FreeSurface((int Width, int Height) size, Surface previous, Surface incoming)
    {
        _busy.Clear();
        _busy.Add(previous);
        _busy.Add(incoming);
        return FreeSurface(size);
    }

    /// <summary>A surface of that size that nothing in use holds.</summary>
    private Surface FreeSurface((int Width, int Height) size)
    {
        for (var slot = SceneSlot + 1; ; slot++)
        {
            var surface = _surfaces[(slot, size)];
            if (!_busy.Contains(surface))
                return surface;
        }
    }

    private static (int Width, int Height) SizeOf(ScreenPass pass, int step, Surface drawing)
    {
        var divisor = Math.Max(1, pass.DownscaleOf(step));
        return (Math.Max(1, drawing.Width / divisor), Math.Max(1, drawing.Height / divisor));
    }

    private void Prepare(
        ScreenPass pass,
        int step,
        in Viewpoint viewpoint,
        (Surface Previous, Surface Incoming, Surface Scene, Surface? LastFrame) pictures,
        bool readsInputWhole = false)
    {
        var program = _shaders.Use("pass", fragmentSuffix: SourceOf(pass, step, readsInputWhole));
        var nextUnit = BindPictures(program, viewpoint, pictures);
        SetOwnValues(program, pass, ref nextUnit);
    }

    /// <summary>Binds what every pass may read, and returns the first texture unit left free.</summary>
    private int BindPictures(
        ShaderProgram program, in Viewpoint viewpoint, (Surface Previous, Surface Incoming, Surface Scene, Surface? LastFrame) pictures)
    {
        var (previous, incoming, scene, lastFrame) = pictures;
        var nextUnit = TextureUnits.FirstOfPass;
        Bind("previousPicture", previous.ColorTexture);
        Bind("incomingPicture", incoming.ColorTexture);
        Bind("scenePicture", scene.ColorTexture);
        Bind("depthPicture", scene.DepthTexture);
        Bind("lastFramePicture", (lastFrame ?? previous).ColorTexture);

        program.Set("depthRange", new Vector4(viewpoint.Near, viewpoint.Far, 0, 0));
        program.Set("lens", new Vector4(viewpoint.Spread, 0, 0));
        var virtualPixel = new Vector2((float)scene.Height / scene.Width, 1) / Screen.Height;
        program.Set("passFrame", new Vector4(virtualPixel, 0, 0));
        return nextUnit;

        void Bind(string sampler, uint texture)
        {
            program.SetUnit(sampler, nextUnit);
            _gl.BindTextureAt(nextUnit++, texture);
        }
    }

    private void SetOwnValues(ShaderProgram program, ScreenPass pass, ref int nextUnit)
    {
        foreach (var (name, texture) in pass.Textures)
        {
            program.SetUnit(name, nextUnit);
            _resources.Bind(nextUnit++, texture);
        }

        foreach (var (name, value) in pass.Values)
            program.Set(name, value);
    }
}

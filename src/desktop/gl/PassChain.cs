using System.Diagnostics;
using Silk.NET.OpenGL;

namespace Swervolane.Desktop;

/// <summary>Runs a camera's active screen passes over what it has drawn, each over the result of the one before.</summary>
internal sealed class PassChain : IDisposable
{
    private const string StretchSource = "vec4 shade(vec2 uv) { return previous(uv); }";

    private readonly GL _gl;
    private readonly ShaderLibrary _shaders;
    private readonly GpuResources _resources;
    private readonly ViewPainter _painter;
    private readonly GpuCache<(Use Use, (int Width, int Height) Size), Surface> _surfaces;
    private readonly LastFrames _lastFrames;
    private readonly Dictionary<(string Shader, int Step), string> _stepSources = [];

    public PassChain(GL gl, ShaderLibrary shaders, GpuResources resources, ViewPainter painter)
    {
        (_gl, _shaders, _resources, _painter) = (gl, shaders, resources, painter);
        _surfaces = new(key => Surface.Readable(gl, key.Size.Width, key.Size.Height, hasDepth: key.Use == Use.Scene));
        _lastFrames = new LastFrames(gl);
    }

    private enum Use
    {
        Scene,
        FirstStep,
        SecondStep,
        ThirdStep,
    }

    /// <summary>Leaves the last pass's result in <paramref name="drawing"/>.</summary>
    public void Run(List<ScreenPass> passes, in Viewpoint viewpoint, Surface drawing)
    {
        var scene = _surfaces[(Use.Scene, (drawing.Width, drawing.Height))];
        drawing.CopyTo(scene.Framebuffer, images: ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit);

        var (previous, stepsLeft) = (scene, ScreenPass.StepsIn(passes));
        foreach (var pass in passes)
        {
            if (!pass.IsActive)
                continue;

            pass.WriteValues();
            var incoming = previous;
            var lastFrame = pass.KeepsLastFrame ? _lastFrames.Of(pass, SizeOf(pass, pass.Steps - 1, drawing), previous) : null;
            for (var step = 0; step < pass.Steps; step++)
            {
                var output = --stepsLeft == 0
                    ? drawing
                    : FreeSurface(SizeOf(pass, step, drawing), previous, incoming);
                Prepare(pass, step, viewpoint, (previous, incoming, scene, lastFrame));
                output.Bind();
                _painter.CoverSurface(testsDepth: false);
                previous = output;
            }

            if (lastFrame is not null)
                previous.CopyTo(lastFrame.Framebuffer);
        }

        if (previous != drawing)
            Stretch(previous, drawing);

        // Screen canvases go on top of the result.
        drawing.Bind();
    }

    /// <summary>Frees the surfaces that this frame did not use.</summary>
    public void EndFrame()
    {
        // Dragging a window's edge asks for another size on every frame, so surfaces get no grace.
        _surfaces.Age(int.MaxValue);
        _lastFrames.EndFrame();
    }

    public void Dispose()
    {
        _surfaces.Dispose();
        _lastFrames.Dispose();
    }

    /// <summary>Draws a smaller picture over the whole of a surface, filtered.</summary>
    private void Stretch(Surface picture, Surface surface)
    {
        var program = _shaders.Use("pass", fragmentSuffix: StretchSource);
        program.SetUnit("previousPicture", TextureUnits.FirstOfPass);
        _gl.BindTextureAt(TextureUnits.FirstOfPass, picture.ColorTexture);
        surface.Bind();
        _painter.CoverSurface(testsDepth: false);
    }

    private string SourceOf(ScreenPass pass, int step)
    {
        if (!_stepSources.TryGetValue((pass.Shader, step), out var source))
            _stepSources[(pass.Shader, step)] = source = $"int stepIndex() {{ return {step}; }}\n{pass.Shader}";
        return source;
    }

    /// <summary>A surface of that size that the step does not read.</summary>
    private Surface FreeSurface((int Width, int Height) size, Surface previous, Surface incoming)
    {
        foreach (var use in (ReadOnlySpan<Use>)[Use.FirstStep, Use.SecondStep, Use.ThirdStep])
        {
            var surface = _surfaces[(use, size)];
            if (surface != previous && surface != incoming)
                return surface;
        }

        throw new UnreachableException();
    }

    private static (int Width, int Height) SizeOf(ScreenPass pass, int step, Surface drawing)
    {
        var divisor = Math.Max(1, pass.DownscaleOf(step));
        return (Math.Max(1, drawing.Width / divisor), Math.Max(1, drawing.Height / divisor));
    }

    private void Prepare(
        ScreenPass pass, int step, in Viewpoint viewpoint, (Surface Previous, Surface Incoming, Surface Scene, Surface? LastFrame) pictures)
    {
        var (previous, incoming, scene, lastFrame) = pictures;
        var program = _shaders.Use("pass", fragmentSuffix: SourceOf(pass, step));
        var nextUnit = TextureUnits.FirstOfPass;
        _gl.BindTextureAt(UnitFor("previousPicture"), previous.ColorTexture);
        _gl.BindTextureAt(UnitFor("incomingPicture"), incoming.ColorTexture);
        _gl.BindTextureAt(UnitFor("scenePicture"), scene.ColorTexture);
        _gl.BindTextureAt(UnitFor("depthPicture"), scene.DepthTexture);
        _gl.BindTextureAt(UnitFor("lastFramePicture"), (lastFrame ?? previous).ColorTexture);
        foreach (var (name, texture) in pass.Textures)
            _resources.Bind(UnitFor(name), texture);
        foreach (var (name, value) in pass.Values)
            program.Set(name, value);

        program.Set("depthRange", new Vector4(viewpoint.Near, viewpoint.Far, 0, 0));
        program.Set("lens", new Vector4(viewpoint.Spread, 0, 0));
        var virtualPixel = new Vector2((float)scene.Height / scene.Width, 1) / Screen.Height;
        program.Set("passFrame", new Vector4(virtualPixel, 0, 0));

        int UnitFor(string sampler)
        {
            program.SetUnit(sampler, nextUnit);
            return nextUnit++;
        }
    }
}

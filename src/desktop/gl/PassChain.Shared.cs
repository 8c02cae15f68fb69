using Silk.NET.OpenGL;

namespace Swervolane.Desktop;

// Pointwise passes in a row draw their last steps in one draw, each shading the colour the one before gave.
internal sealed partial class PassChain
{
    private static readonly DrawBufferMode[] BothPictures = [DrawBufferMode.ColorAttachment0, DrawBufferMode.ColorAttachment1];
    private static readonly DrawBufferMode[] FirstPicture = [DrawBufferMode.ColorAttachment0];

    private readonly SharedPassSource _sharedSources = new();
    private readonly List<ScreenPass> _sharing = [];
    private readonly List<Surface> _earlier = [];

    /// <summary>
    /// Gathers the active passes from <paramref name="index"/> on that share one draw, and moves the index to the last of
    /// them. False when the pass there draws alone.
    /// </summary>
    private bool TakeSharingPasses(List<ScreenPass> passes, ref int index)
    {
        _sharing.Clear();
        _sharing.Add(passes[index]);
        var keeps = passes[index].KeepsLastFrame;
        for (var next = index + 1; next < passes.Count; next++)
        {
            if (!passes[next].IsActive)
                continue;
            if (!_sharing[^1].SharesDrawWith(passes[next], keeps))
                break;

            _sharing.Add(passes[next]);
            keeps |= passes[next].KeepsLastFrame;
            index = next;
        }

        return _sharing.Count > 1;
    }

    /// <summary>
    /// Draws the passes gathered: first the earlier steps of each, which read the scene, their own results and the input
    /// alone, and then one draw for all their last steps. A pass among them that keeps its result for the next frame has it
    /// written as a second picture of that draw, or as the draw's only one when it is the last.
    /// </summary>
    private Surface RunShared(in Viewpoint viewpoint, (Surface Drawing, Surface Scene, Surface Result) frame, Surface input, ref int stepsLeft)
    {
        var (drawing, scene, result) = frame;
        _busy.Clear();
        _earlier.Clear();
        _busy.Add(input);
        foreach (var pass in _sharing)
        {
            pass.WriteValues();
            var previous = input;
            for (var step = 0; step < pass.Steps - 1; step++)
            {
                var output = FreeSurface(SizeOf(pass, step, drawing));
                stepsLeft--;
                Prepare(pass, step, viewpoint, (previous, input, scene, null));
                Cover(output);
                _busy.Add(previous = output);
            }

            _earlier.Add(previous);
        }

        var last = _sharing[^1];
        var size = SizeOf(last, last.Steps - 1, drawing);
        var keeper = _sharing.Find(pass => pass.KeepsLastFrame);
        (Surface? Last, Surface? Next) kept = keeper is not null ? _lastFrames.Of(keeper, size, input) : default;
        var keptBeside = keeper is not null && keeper != last ? kept.Next : null;

        // A multisampled result takes no second picture, so such a draw ends in a surface of its own and is copied on.
        var final = keeper == last ? kept.Next!
            : stepsLeft - 1 == 0 && (keptBeside is null || result.ColorTexture != 0) ? result
            : FreeSurface(size);
        stepsLeft--;
        // A last frame that is the input itself stands for none.
        var program = PrepareShared(viewpoint, (input, input, scene, kept.Last), isInputWhole: (input.Width, input.Height) == (final.Width, final.Height));
        program.Set("lastFrameKnown", new(kept.Last is not null && kept.Last != input ? 1 : 0, 0, 0, 0));
        if (keptBeside is null)
            Cover(final);
        else
            CoverBoth(final, keptBeside);
        return stepsLeft == 0 && final != result ? CopyOn(final, result) : final;
    }

    /// <summary>Draws into a surface and, through the program's second output, into another of its size.</summary>
    private void CoverBoth(Surface output, Surface second)
    {
        output.Bind();
        _gl.FramebufferTexture2D(FramebufferTarget.Framebuffer, FramebufferAttachment.ColorAttachment1, TextureTarget.Texture2D, second.ColorTexture, 0);
        _gl.DrawBuffers(BothPictures);
        _painter.CoverSurface(testsDepth: false);
        _gl.FramebufferTexture2D(FramebufferTarget.Framebuffer, FramebufferAttachment.ColorAttachment1, TextureTarget.Texture2D, 0, 0);
        _gl.DrawBuffers(FirstPicture);
    }

    private ShaderProgram PrepareShared(
        in Viewpoint viewpoint, (Surface Previous, Surface Incoming, Surface Scene, Surface? LastFrame) pictures, bool isInputWhole)
    {
        var program = _shaders.Use("pass", fragmentSuffix: _sharedSources.Of(_sharing, isInputWhole));
        var nextUnit = BindPictures(program, viewpoint, pictures);
        for (var i = 0; i < _sharing.Count; i++)
        {
            if (_sharing[i].Steps > 1)
            {
                program.SetUnit(SharedPassSource.EarlierPicture(i), nextUnit);
                _gl.BindTextureAt(nextUnit++, _earlier[i].ColorTexture);
            }

            SetOwnValues(program, _sharing[i], ref nextUnit);
        }

        return program;
    }
}

using Silk.NET.OpenGL;

namespace Swervolane.Desktop;

/// <summary>
/// The results that passes keep from one frame for the next. Each such pass has two pictures and takes turns: it reads
/// the one that it drew on the frame before and draws into the other, so nothing is copied.
/// </summary>
internal sealed class LastFrames(GL gl) : IDisposable
{
    private readonly GpuCache<(ScreenPass Pass, int Width, int Height, bool IsOdd), Surface> _pictures =
        new(key => Surface.Readable(gl, key.Width, key.Height));

    private readonly Dictionary<ScreenPass, (int Frame, int Width, int Height)> _kept = [];
    private int _frame;

    /// <summary>
    /// Where the pass's result on the frame before lies, and where this frame's goes. A pass that did not run on that frame,
    /// or ran at another size, starts from <paramref name="input"/> instead, so it never shows a frame from long ago.
    /// </summary>
    /// <remarks>An input of the pass's own size is read where it is, so a single frame, such as a still, needs one picture.</remarks>
    public (Surface Last, Surface Next) Of(ScreenPass pass, (int Width, int Height) size, Surface input)
    {
        var (width, height) = size;
        var isOdd = _frame % 2 == 1;
        var next = _pictures[(pass, width, height, isOdd)];
        var hasLast = _kept.GetValueOrDefault(pass) == (_frame - 1, width, height);
        _kept[pass] = (_frame, width, height);
        if (!hasLast && (input.Width, input.Height) == size)
            return (input, next);

        var last = _pictures[(pass, width, height, !isOdd)];
        if (!hasLast)
            input.StretchTo(last);
        return (last, next);
    }

    /// <remarks>
    /// A pass that skipped this frame starts again from its input next time, so its pictures hold nothing worth keeping.
    /// They are freed at once: a full-size pair for every level's camera would otherwise stay for hundreds of frames.
    /// </remarks>
    public void EndFrame()
    {
        _frame++;
        _pictures.Age(int.MaxValue);
        foreach (var (pass, kept) in _kept)
        {
            if (kept.Frame < _frame - 1)
                _kept.Remove(pass);
        }
    }

    /// <summary>Frees every picture; each pass starts again from its input.</summary>
    public void Clear()
    {
        _pictures.Dispose();
        _kept.Clear();
    }

    public void Dispose() => Clear();
}

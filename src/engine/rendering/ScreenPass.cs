namespace Swervolane.Engine;

/// <summary>One full-screen step over a camera's picture (see <see cref="Camera.Passes"/>).</summary>
/// <param name="shader">
/// GLSL that defines <c>vec4 shade(vec2 uv)</c>. It may call <c>previous(uv)</c> for the result of the pass before,
/// <c>scene(uv)</c> for what the camera drew (<c>scenePixel(uv)</c> for the pixel there, unfiltered and far cheaper),
/// <c>sceneDepth(uv)</c> for its depth in world units and <c>scenePoint(uv)</c> for the point seen there, relative to the
/// camera and in its axes. <c>incoming(uv)</c> is what the pass was given, the result of the pass before, which stays at
/// hand through all its steps. <c>lastFrame(uv)</c> is this pass's own result on the camera's last frame, read pixel for
/// pixel, when <see cref="KeepsLastFrame"/> is set. <c>texel</c> is the size of a pixel of <c>previous</c>,
/// <c>virtualPixel</c> that of a pixel of the virtual screen, whose height is the picture's, and <c>stepIndex()</c> counts
/// the <see cref="Steps"/> from 0. Colours are sRGB, premultiplied by alpha.
/// </param>
public class ScreenPass(string shader)
{
    /// <summary>The GLSL drawn. A pass may choose among sources by its settings, each kept as one string.</summary>
    public virtual string Shader { get; } = shader;

    /// <summary>An inactive pass costs nothing: it is not drawn, and neither is anything that only it needs.</summary>
    public bool Enabled { get; set; } = true;

    /// <summary>
    /// Divides the width and the height of its result. A smaller result at the end of a camera's passes is stretched over
    /// the picture, which takes one more draw.
    /// </summary>
    public int Downscale { get; set; } = 1;

    /// <summary>
    /// Divides the width and the height of one step's result, <see cref="Downscale"/> unless the pass knows better: a heavy
    /// step may work on fewer pixels, and the next step or pass reads its result stretched.
    /// </summary>
    public virtual int DownscaleOf(int step) => Downscale;

    /// <summary>The shader's own <c>uniform vec4</c>s, by name.</summary>
    public Dictionary<string, Vector4> Values { get; } = [];

    /// <summary>The shader's own <c>uniform sampler2D</c>s, by name.</summary>
    public Dictionary<string, Texture> Textures { get; } = [];

    /// <summary>Brings <see cref="Values"/> up to date with an effect's settings. It is called before every draw.</summary>
    public virtual void WriteValues()
    {
    }

    /// <summary>How many times the shader runs in a row, each over the result of the time before.</summary>
    public virtual int Steps => 1;

    /// <summary>
    /// Whether the pass reads what came before it only at its own point, once, through <c>incoming(uv)</c> (in a pass of one
    /// step <c>previous(uv)</c> is the same), in a last step at full size, and its earlier steps not at all: they may read the
    /// scene, its depth and their own results anywhere. Such passes next to one another share the draw of their last steps,
    /// each shading the colour that the one before gave, after all their earlier steps.
    /// </summary>
    public virtual bool IsPointwise => false;

    /// <summary>
    /// Whether the earlier steps of a pointwise pass read what came before, as a blur of the picture so far does: such a
    /// pass begins a shared draw, and never joins the one before.
    /// </summary>
    public virtual bool EarlyStepsReadInput => false;

    /// <summary>Whether the renderer keeps this pass's result for <c>lastFrame(uv)</c> on the next frame.</summary>
    public virtual bool KeepsLastFrame => false;

    /// <summary>Where an effect asked for by type goes among the others: the lower, the nearer to the scene.</summary>
    public virtual int Order => int.MaxValue;

    /// <summary>Whether it changes the picture at all: an effect at no strength is left out.</summary>
    public bool IsActive => Enabled && HasEffect;

    protected virtual bool HasEffect => true;

    /// <summary>The full-screen draws that the active passes of a list take.</summary>
    public static int StepsIn(List<ScreenPass> passes)
    {
        var (steps, last, drawKeeps) = (0, (ScreenPass?)null, false);
        foreach (var pass in passes)
        {
            if (!pass.IsActive)
                continue;

            var joins = last is not null && last.SharesDrawWith(pass, drawKeeps);
            steps += joins ? pass.Steps - 1 : pass.Steps;
            drawKeeps = (joins && drawKeeps) || pass.KeepsLastFrame;
            last = pass;
        }

        return last is not null && last.DownscaleOf(last.Steps - 1) > 1 ? steps + 1 : steps;
    }

    /// <summary>
    /// Whether an active pass of a list draws the whole picture again from fewer pixels than it has, as a blur does: what
    /// comes after sees it stretched, so stair steps along its edges no longer show.
    /// </summary>
    public static bool Resamples(List<ScreenPass> passes)
    {
        foreach (var pass in passes)
        {
            if (pass.IsActive && !pass.IsPointwise && DrawsEveryStepSmaller(pass))
                return true;
        }

        return false;

        static bool DrawsEveryStepSmaller(ScreenPass pass)
        {
            for (var step = 0; step < pass.Steps; step++)
            {
                if (pass.DownscaleOf(step) <= 1)
                    return false;
            }

            return true;
        }
    }

    /// <summary>
    /// Whether the active pass after this one is drawn in the same draw as this. A draw writes the result of at most one
    /// pass that keeps it for the next frame, beside its own, so a second such pass begins a draw of its own.
    /// </summary>
    /// <param name="drawKeepsLastFrame">Whether a pass in this draw so far, this one among them, keeps its result.</param>
    public bool SharesDrawWith(ScreenPass next, bool drawKeepsLastFrame) =>
        IsPointwise && next.IsPointwise && !next.EarlyStepsReadInput && !(drawKeepsLastFrame && next.KeepsLastFrame)
        && DownscaleOf(Steps - 1) == 1 && next.DownscaleOf(next.Steps - 1) == 1;
}

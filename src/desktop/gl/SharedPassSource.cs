using System.Text;

namespace Swervolane.Desktop;

/// <summary>
/// The programs that draw the last steps of several passes in one go. Each pass's <c>shade</c> is renamed and shades the
/// colour that the one before gave, which its <c>incoming</c> returns; the <c>previous</c> of a pass of several steps is
/// the picture that its own step before made, bound to a sampler of its own.
/// </summary>
internal sealed class SharedPassSource
{
    private readonly List<(string[] Shaders, bool IsInputWhole, string Source)> _known = [];

    /// <summary>The sampler of a pass's own earlier result, by its place among the passes that share the draw.</summary>
    public static string EarlierPicture(int place) => EarlierPictures[place];

    private static readonly string[] EarlierPictures = [.. Enumerable.Range(0, 16).Select(place => $"earlierPicture{place}")];

    /// <param name="isInputWhole">Whether the input is as large as the result, and so read pixel for pixel.</param>
    public string Of(List<ScreenPass> sharing, bool isInputWhole)
    {
        foreach (var (shaders, isWhole, known) in _known)
        {
            if (isWhole == isInputWhole && IsSharingOf(shaders, sharing))
                return known;
        }

        _known.Add(([.. sharing.Select(pass => pass.Shader)], isInputWhole, Build(sharing, isInputWhole)));
        return _known[^1].Source;
    }

    private static string Build(List<ScreenPass> sharing, bool isInputWhole)
    {
        // Every pass reads its input at its own point, so the colour so far is handed on in a variable, and each stage is
        // worked out once however often a pass asks for it.
        var source = new StringBuilder("vec4 chained;\nuniform vec4 lastFrameKnown;\nlayout(location = 1) out vec4 keptResult;\n");
        for (var i = 0; i < sharing.Count; i++)
        {
            var pass = sharing[i];

            // With no last frame, a pass that keeps its result goes on from its input, which here is the colour so far.
            if (i > 0 && pass.KeepsLastFrame)
                source.Append("#define lastFrame(at) (lastFrameKnown.x > 0.5 ? pixelOf(lastFramePicture, at) : chained)\n");
            var hasEarlier = pass.Steps > 1;
            source.Append($"int stepIndex{i}() {{ return {pass.Steps - 1}; }}\n");
            source.Append($"vec4 incoming{i}(vec2 uv) {{ return chained; }}\n");
            if (hasEarlier)
            {
                source.Append($"uniform sampler2D {EarlierPicture(i)};\n");
                source.Append($"vec4 previous{i}(vec2 uv) {{ return texture({EarlierPicture(i)}, uv); }}\n");
                source.Append($"#undef texel\n#define texel (1.0 / vec2(textureSize({EarlierPicture(i)}, 0)))\n");
            }
            else
            {
                source.Append($"vec4 previous{i}(vec2 uv) {{ return chained; }}\n");
            }

            source.Append($"#define stepIndex stepIndex{i}\n#define incoming incoming{i}\n#define previous previous{i}\n");
            source.Append($"#define shade shade{i}\n{pass.Shader}\n");
            source.Append("#undef shade\n#undef previous\n#undef incoming\n#undef stepIndex\n");
            if (i > 0 && pass.KeepsLastFrame)
                source.Append("#undef lastFrame\n");
            if (hasEarlier)
                source.Append("#undef texel\n#define texel (1.0 / vec2(textureSize(previousPicture, 0)))\n");
        }

        var input = isInputWhole ? "texelFetch(previousPicture, ivec2(gl_FragCoord.xy), 0)" : "texture(previousPicture, uv)";
        source.Append($"vec4 shade(vec2 uv)\n{{\n    chained = {input};\n");
        for (var i = 0; i < sharing.Count; i++)
        {
            source.Append($"    chained = shade{i}(uv);\n");

            // What a pass before the last keeps for the next frame goes to the second picture.
            if (i < sharing.Count - 1 && sharing[i].KeepsLastFrame)
                source.Append("    keptResult = chained;\n");
        }

        source.Append("    return chained;\n}\n");
        return source.ToString();
    }

    private static bool IsSharingOf(string[] shaders, List<ScreenPass> sharing)
    {
        if (shaders.Length != sharing.Count)
            return false;

        for (var i = 0; i < shaders.Length; i++)
        {
            if (!ReferenceEquals(shaders[i], sharing[i].Shader))
                return false;
        }

        return true;
    }
}

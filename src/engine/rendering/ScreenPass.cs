namespace Swervolane.Engine;

/// <summary>One full-screen step over a camera's picture (see <see cref="Camera.Passes"/>).</summary>
/// <param name="shader">
/// GLSL that defines <c>vec4 shade(vec2 uv)</c>. It may call <c>previous(uv)</c> for the result of the pass before,
/// <c>scene(uv)</c> for what the camera drew and <c>sceneDepth(uv)</c> for its depth in world units. <c>texel</c> is the size
/// of a pixel of <c>previous</c>. Colours are sRGB, premultiplied by alpha.
/// </param>
public sealed class ScreenPass(string shader)
{
    public string Shader { get; } = shader;

    /// <summary>Divides the width and the height of its result. The last pass of a camera is always full size.</summary>
    public int Downscale { get; set; } = 1;

    /// <summary>The shader's own <c>uniform vec4</c>s, by name.</summary>
    public Dictionary<string, Vector4> Values { get; } = [];

    /// <summary>The shader's own <c>uniform sampler2D</c>s, by name.</summary>
    public Dictionary<string, Texture> Textures { get; } = [];
}

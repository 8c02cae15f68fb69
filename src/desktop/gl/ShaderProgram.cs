/*
 * Compiles one GLSL source twice, with VERTEX defined for the vertex stage alone, links the two,
 * and throws with GL's log if a step fails. Uniforms are then set by name through a cache of
 * locations. Set and SetUnit write to whichever program GL has in use, so Use must come first.
 */
using Silk.NET.OpenGL;

namespace Swervolane.Desktop;

/// <summary>A linked program whose two stages are one source, told apart by <c>VERTEX</c>.</summary>
internal sealed class ShaderProgram : IDisposable
{
    private readonly GL _gl;
    private readonly uint _handle;
    private readonly Dictionary<string, int> _locations = [];

    public ShaderProgram(GL gl, string source, string fragmentSuffix = "")
    {
        _gl = gl;
        _handle = gl.CreateProgram();
        AttachStage(ShaderType.VertexShader, $"#define VERTEX\n#define VARYING out\n{source}");
        AttachStage(ShaderType.FragmentShader, $"#define VARYING in\n{source}\n{fragmentSuffix}");
        gl.LinkProgram(_handle);
        if (gl.GetProgram(_handle, ProgramPropertyARB.LinkStatus) == 0)
            throw new InvalidOperationException($"A shader does not link: {gl.GetProgramInfoLog(_handle)}");

        // The program stores its sampler units, so setting them once is enough. A sampler that
        // this source leaves out has location -1, which GL ignores.
        Use();
        SetUnit("picture", TextureUnits.Picture);
        SetUnit("distanceField", TextureUnits.DistanceField);
        SetUnit("shadowMap", TextureUnits.ShadowMap);
    }

    public void Use() => _gl.UseProgram(_handle);

    public void Set(string name, Vector4 value) => _gl.Uniform4(LocationOf(name), value.X, value.Y, value.Z, value.W);

    public void SetUnit(string sampler, int unit) => _gl.Uniform1(LocationOf(sampler), unit);

    public void Dispose() => _gl.DeleteProgram(_handle);

    private int LocationOf(string name) =>
        _locations.TryGetValue(name, out var location) ? location : _locations[name] = _gl.GetUniformLocation(_handle, name);

    private void AttachStage(ShaderType stage, string source)
    {
        var shader = _gl.CreateShader(stage);
        // GLSL wants the version ahead of the defines, so it is put in front here.
        _gl.ShaderSource(shader, $"#version 330 core\n{source}");
        _gl.CompileShader(shader);
        if (_gl.GetShader(shader, ShaderParameterName.CompileStatus) == 0)
            throw new InvalidOperationException($"A shader does not compile: {_gl.GetShaderInfoLog(shader)}");

        _gl.AttachShader(_handle, shader);
        // GL keeps an attached shader until its program is deleted.
        _gl.DeleteShader(shader);
    }
}

using System.Text.Json;
using Silk.NET.OpenGL;

namespace Swervolane.Desktop;

/// <summary>Each is a <c>#define</c> in the shaders, in upper snake case.</summary>
[Flags]
internal enum ShaderFeatures
{
    None = 0,
    Lit = 1,
    Shadowed = 2,
    DoubleSided = 4,
    Picture = 8,
    DistanceField = 16,
    Fog = 32,
    ExponentialFog = 64,
    Coat = 128,
}

/// <summary>
/// Compiles a shader for each set of features when it is first needed. A software rasteriser runs both sides of every
/// branch, so what a surface does not use has to be left out of its program.
/// </summary>
internal sealed class ShaderLibrary(GL gl) : IDisposable
{
    private readonly Dictionary<(string Name, ShaderFeatures Features, string Suffix), ShaderProgram> _programs = [];

    public ShaderProgram Use(string name, ShaderFeatures features = ShaderFeatures.None, string fragmentSuffix = "")
    {
        var key = (name, features, fragmentSuffix);
        if (!_programs.TryGetValue(key, out var program))
            _programs[key] = program = new ShaderProgram(gl, Defines(features) + Read("view") + Read(name), fragmentSuffix);
        program.Use();
        return program;
    }

    public void Dispose()
    {
        foreach (var program in _programs.Values)
            program.Dispose();
    }

    private static string Defines(ShaderFeatures features) => string.Concat(Enum.GetValues<ShaderFeatures>()
        .Where(feature => (features & feature) != 0)
        .Select(feature => $"#define {JsonNamingPolicy.SnakeCaseUpper.ConvertName(feature.ToString())}\n"));

    private static string Read(string name) => EmbeddedText.Read($"{name}.glsl");
}

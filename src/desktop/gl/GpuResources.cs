using Silk.NET.OpenGL;
using Texture = Swervolane.Engine.Texture;

namespace Swervolane.Desktop;

/// <summary>The graphics card's copies of the meshes and textures that have lately been drawn.</summary>
internal sealed class GpuResources : IDisposable
{
    private const float WantedAnisotropy = 8;

    private readonly GL _gl;
    private readonly GpuCache<Mesh, GpuMesh> _meshes;
    private readonly GpuCache<Texture, GpuTexture> _textures;
    private readonly GpuCache<RenderTexture, Surface> _renderTextures;
    private readonly HashSet<Camera> _textureCameras = [];
    private Run? _lastRun;
    private int _lastTick;

    public GpuResources(GL gl, bool isSoftware)
    {
        var anisotropy = !isSoftware && gl.IsExtensionPresent("GL_EXT_texture_filter_anisotropic")
            ? MathF.Min(WantedAnisotropy, gl.GetFloat(GLEnum.MaxTextureMaxAnisotropy))
            : 1;
        _gl = gl;
        _meshes = new(mesh => new GpuMesh(gl, mesh));
        _textures = new(texture => new GpuTexture(gl, texture, anisotropy));
        _renderTextures = new(texture => Surface.Readable(gl, texture.Width, texture.Height));
    }

    public int Count => _meshes.Count + _textures.Count + _renderTextures.Count;

    public GpuMesh MeshOf(Mesh mesh) => _meshes[mesh];

    public Surface TargetOf(Camera camera)
    {
        _textureCameras.Add(camera);
        return _renderTextures[camera.Target!];
    }

    public void Bind(int unit, Texture texture)
    {
        if (texture is RenderTexture drawn)
        {
            _gl.BindTextureAt(unit, _renderTextures[drawn].ColorTexture);
            return;
        }

        var uploaded = _textures[texture];
        uploaded.UploadChanges();
        _gl.BindTextureAt(unit, uploaded.Handle);
    }

    /// <summary>Frees what has gone unused. Game time counts, not frames, since a playtest draws only now and then.</summary>
    public void EndFrame()
    {
        // A render texture cannot be uploaded again, so it stays while its camera does.
        _textureCameras.RemoveWhere(static camera => camera.IsDestroyed || camera.Target is null);
        foreach (var camera in _textureCameras)
            _ = _renderTextures[camera.Target!];

        var ticks = Run.Current == _lastRun ? Math.Max(1, Time.TickCount - _lastTick) : int.MaxValue;
        (_lastRun, _lastTick) = (Run.Current, Time.TickCount);
        _meshes.Age(ticks);
        _textures.Age(ticks);
        _renderTextures.Age(ticks);
    }

    public void Dispose()
    {
        _meshes.Dispose();
        _textures.Dispose();
        _renderTextures.Dispose();
    }
}

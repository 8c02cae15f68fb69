/*
 * Makes meshes, textures and render surfaces when they are first asked for, and ages all three
 * caches in EndFrame, after the frame's drawing. TargetOf records the size at which a render
 * texture is drawn, and SurfaceOf looks that size up, so a later Bind finds the same surface that
 * the camera drew into.
 */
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
    private readonly GpuCache<(RenderTexture Texture, int Width, int Height), Surface> _renderTextures;
    private readonly Dictionary<RenderTexture, (int Width, int Height)> _drawnSizes = [];
    private readonly HashSet<Camera> _textureCameras = [];
    private Run? _lastRun;
    private int _lastTick;

    public GpuResources(GL gl, bool isSoftware)
    {
        // The limit may be queried only where the extension exists. A card that allows 4 gets 4
        // rather than 8, and 1 leaves the filter off.
        var anisotropy = !isSoftware && gl.IsExtensionPresent("GL_EXT_texture_filter_anisotropic")
            ? MathF.Min(WantedAnisotropy, gl.GetFloat(GLEnum.MaxTextureMaxAnisotropy))
            : 1;
        _gl = gl;
        _meshes = new(mesh => new GpuMesh(gl, mesh));
        _textures = new(texture => new GpuTexture(gl, texture, anisotropy));
        _renderTextures = new(key => Surface.Readable(gl, key.Width, key.Height));
    }

    public int Count => _meshes.Count + _textures.Count + _renderTextures.Count;

    public GpuMesh MeshOf(Mesh mesh) => _meshes[mesh];

    /// <summary>The surface of a camera's target, sized for a frame this many pixels high.</summary>
    public Surface TargetOf(Camera camera, int frameHeight)
    {
        _textureCameras.Add(camera);
        var texture = camera.Target!;
        var size = texture.PixelsIn(frameHeight);
        // The size is part of the cache key, so a new size means a new surface. The old one is
        // freed now instead of idling, and its picture goes with it.
        if (_drawnSizes.TryGetValue(texture, out var last) && last != size)
            _renderTextures.Remove((texture, last.Width, last.Height));
        _drawnSizes[texture] = size;
        return SurfaceOf(texture);
    }

    public void Bind(int unit, Texture texture)
    {
        if (texture is RenderTexture drawn)
        {
            _gl.BindTextureAt(unit, SurfaceOf(drawn).ColorTexture);
            return;
        }

        var uploaded = _textures[texture];
        // Uploading binds on the workbench unit, so it comes before the bind that the caller
        // wants.
        uploaded.UploadChanges();
        _gl.BindTextureAt(unit, uploaded.Handle);
    }

    /// <summary>Frees what has gone unused. Game time counts, not frames, since a playtest draws only now and then.</summary>
    public void EndFrame()
    {
        // A render texture cannot be uploaded again, so it stays while its camera does.
        _textureCameras.RemoveWhere(static camera => camera.IsDestroyed || camera.Target is null);
        // Asking for a surface marks it as used, which resets its idle time even on frames when
        // its camera drew nothing.
        foreach (var camera in _textureCameras)
            _ = SurfaceOf(camera.Target!);

        // Frames within one tick still count as 1, so idle things age while time stands still.
        // Another run gives the largest value, which the cache caps at its limit, so whatever this
        // frame did not use is freed at once.
        var ticks = Run.Current == _lastRun ? Math.Max(1, Time.TickCount - _lastTick) : int.MaxValue;
        (_lastRun, _lastTick) = (Run.Current, Time.TickCount);
        _meshes.Age(ticks);
        _textures.Age(ticks);
        _renderTextures.Age(ticks);
        // A size is dropped once its surface is gone, so the dictionary does not keep the render
        // texture alive. Removing entries while enumerating a dictionary is allowed in .NET.
        foreach (var (texture, (width, height)) in _drawnSizes)
        {
            if (!_renderTextures.Holds((texture, width, height)))
                _drawnSizes.Remove(texture);
        }
    }

    private Surface SurfaceOf(RenderTexture texture)
    {
        // A render texture that no camera has drawn yet has no recorded size and takes its own
        // width and height.
        var (width, height) = _drawnSizes.TryGetValue(texture, out var size) ? size : (texture.Width, texture.Height);
        return _renderTextures[(texture, width, height)];
    }

    public void Dispose()
    {
        _meshes.Dispose();
        _textures.Dispose();
        _renderTextures.Dispose();
    }
}

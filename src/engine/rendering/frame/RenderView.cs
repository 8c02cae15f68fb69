namespace Swervolane.Engine;

/// <summary>What one camera sees, as draw calls: the shadow casters, the opaque meshes and, after the sky, the rest.</summary>
public sealed class RenderView
{
    /// <summary>Null when no camera runs, and there is only the sky to draw.</summary>
    public Camera? Camera { get; private set; }

    public Viewpoint Viewpoint { get; private set; }

    public Lighting Lighting { get; private set; } = new();

    /// <summary>Screen canvases: nothing is behind them, and their flat geometry ignores depth.</summary>
    public bool IsOverlay { get; private set; }

    /// <summary>The gradient behind everything, or null where <see cref="Background"/> shows.</summary>
    public Sky? Sky => IsOverlay || Camera?.Background is not null ? null : Lighting.Sky;

    public Color Background => Camera?.Background ?? Lighting.FogColor;

    public ShadowVolume ShadowVolume { get; } = new();

    public DrawList ShadowCasters { get; } = new();

    /// <summary>The view whose shadow map this one is drawn with: itself, or the main view that it shares one with.</summary>
    public RenderView ShadowSource => _shadowSource ?? this;

    public bool IsShadowed => !ShadowSource.ShadowCasters.Calls.IsEmpty;

    public DrawList Opaque { get; } = new();

    /// <summary>Tall solids deep in the fog. They are blended over the sky and what hangs in it, so they never pop in.</summary>
    public DrawList Fading { get; } = new();

    public DrawList Ordered { get; } = new();

    public FrameStats Stats
    {
        get
        {
            var fullScreenCalls = (Sky is null ? 0 : 1) + (Camera is null ? 0 : ScreenPass.StepsIn(Camera.Passes));
            return ShadowCasters.Stats + Opaque.Stats + Fading.Stats + Ordered.Stats
                + new FrameStats(fullScreenCalls, fullScreenCalls);
        }
    }

    private RenderView? _shadowSource;

    internal void Reset(Camera? camera, Lighting lighting, bool isOverlay, RenderView? shadowSource)
    {
        (Camera, Lighting, IsOverlay, _shadowSource) = (camera, lighting, isOverlay, shadowSource);
        Viewpoint = camera is null ? Viewpoint.Level : Viewpoint.Of(camera);
        ShadowCasters.Clear();
        Opaque.Clear();
        Fading.Clear();
        Ordered.Clear();
    }
}

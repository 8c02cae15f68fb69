using System.Runtime.InteropServices;

namespace Swervolane.Engine;

/// <summary>Everything there is to draw in the current run, ready for a renderer. Building it again allocates nothing.</summary>
public sealed class RenderFrame
{
    /// <summary>Models on screen canvases look the same whatever the level's mood.</summary>
    private static readonly Lighting OverlayLighting = new()
    {
        Sun = new Sun(new Vector3(35, 30, 0), Color.Hex(0xFFF8EC)),
        HasShadows = false,
    };

    private readonly ViewCollector _collector = new();
    private readonly List<RenderView> _textureViews = [];
    private int _textureViewCount;

    /// <summary>The views of cameras with a target. They are drawn first, since the others may show them.</summary>
    public ReadOnlySpan<RenderView> TextureViews => CollectionsMarshal.AsSpan(_textureViews)[.._textureViewCount];

    public RenderView World { get; } = new();

    public RenderView Overlay { get; } = new();

    public FrameStats Build()
    {
        // The main view comes first, for texture views to share its shadow map.
        _collector.Fill(World, Camera.Main, Lighting.Current);
        var stats = default(FrameStats);
        _textureViewCount = 0;
        foreach (var camera in Camera.Running)
        {
            if (camera.Target is null)
                continue;

            if (_textureViewCount == _textureViews.Count)
                _textureViews.Add(new RenderView());
            var view = _textureViews[_textureViewCount++];
            var shadowSource = camera.SharesShadows && World.Camera is not null ? World : null;
            _collector.Fill(view, camera, Lighting.Current, shadowSource: shadowSource);
            stats += view.Stats;
        }

        _collector.Fill(Overlay, Camera.Overlay, OverlayLighting, isOverlay: true);
        return stats + World.Stats + Overlay.Stats;
    }
}

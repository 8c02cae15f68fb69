namespace Swervolane.Engine;

/// <summary>
/// While it runs, touches reach neither play nor any interface behind its object, which must be on a canvas. What is drawn
/// in front of it can still be used.
/// </summary>
public sealed class Modal : RectComponent
{
    private IDisposable? _block;

    protected override void OnEnable()
    {
        _block = Touches.Block();
        PerRun<PointerEvents>.Value.InterruptAll();
    }

    protected override void OnDisable() => _block?.Dispose();
}

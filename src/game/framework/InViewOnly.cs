namespace Swervolane.Game.Framework;

/// <summary>
/// Keeps a component of the interface switched on only while every panel above it is shown, so that an animator on the
/// panel of a mini-game that is not being played does not work on every tick. Switched back on, it goes on where it was.
/// </summary>
public sealed class InViewOnly : Component
{
    private readonly PanelSight _sight;

    public InViewOnly() => _sight = new PanelSight(Follow);

    public required Component target;

    protected override void OnEnable()
    {
        _sight.Watch(Node);
        Follow();
    }

    protected override void OnDisable()
    {
        _sight.Unwatch();
        Follow();
    }

    private void Follow() => target.Enabled = _sight.IsInView;
}

namespace Swervolane.Game.Framework;

/// <summary>
/// Whether every panel above an object is shown, with a call each time that changes. Panels are hidden by their canvas
/// groups and never deactivated, so the panel of every mini-game stays in play all run long; what only moves something
/// for the eye waits here instead of working on every tick behind a hidden panel.
/// </summary>
public sealed class PanelSight
{
    private readonly Action _onChanged;
    private readonly Action _refresh;
    private GroupPanel[] _panels = [];

    /// <param name="onChanged">Called when <see cref="IsInView"/> changes while watching, and when watching starts in view.</param>
    public PanelSight(Action onChanged) => (_onChanged, _refresh) = (onChanged, Refresh);

    /// <summary>True while watching and every panel above the object is shown; also true with no panel above it.</summary>
    public bool IsInView { get; private set; }

    /// <summary>Finds the panels above <paramref name="watched"/>, as it is placed now, and starts following them.</summary>
    public void Watch(SceneObject watched)
    {
        Unwatch();
        var panels = new List<GroupPanel>();
        for (var node = watched.Parent; node is not null; node = node.Parent)
        {
            if (node.Get<GroupPanel>() is { } panel)
                panels.Add(panel);
        }

        _panels = [.. panels];
        foreach (var panel in _panels)
        {
            panel.OnPanelShown += _refresh;
            panel.OnPanelHidden += _refresh;
        }

        Refresh();
    }

    /// <summary>Stops following the panels; the object then counts as out of view, without a call.</summary>
    public void Unwatch()
    {
        foreach (var panel in _panels)
        {
            panel.OnPanelShown -= _refresh;
            panel.OnPanelHidden -= _refresh;
        }

        (_panels, IsInView) = ([], false);
    }

    private void Refresh()
    {
        var isInView = Array.TrueForAll(_panels, static panel => panel.IsShown);
        if (isInView == IsInView)
            return;

        IsInView = isInView;
        _onChanged();
    }
}

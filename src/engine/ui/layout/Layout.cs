namespace Swervolane.Engine;

/// <summary>
/// Sizes or places rectangles, after the late updates of every tick in which something it depends on has changed.
/// </summary>
public abstract class Layout : RectComponent
{
    private const int MaxPasses = 8;

    private static ActiveList<Layout> Running => PerRun<ActiveList<Layout>>.Value;

    /// <summary>
    /// Brings every running canvas and layout up to date now, for code that cannot wait for the end of the tick.
    /// </summary>
    public static void Settle()
    {
        foreach (var canvas in Canvas.Running)
            canvas.KeepOnScreen();

        // Widths flow down the tree and heights flow up, so passes repeat until one changes nothing.
        var hasChanged = true;
        for (var pass = 0; hasChanged && pass < MaxPasses; pass++)
        {
            hasChanged = false;
            foreach (var layout in Running)
                hasChanged |= layout.ApplyGuarded();
        }
    }

    /// <summary>Brings one tree up to date now, even if it is hidden or not in the scene.</summary>
    public static void Settle(SceneObject root)
    {
        var pass = 0;
        while (pass < MaxPasses && ApplyBelow(root))
            pass++;
    }

    protected override void OnEnable() => Running.Add(this);

    protected override void OnDisable() => Running.Remove(this);

    /// <summary>Returns whether there was anything to do.</summary>
    private protected abstract bool Apply();

    private static bool ApplyBelow(SceneObject node)
    {
        var hasChanged = false;
        for (var i = 0; i < node.Children.Count; i++)
            hasChanged |= ApplyBelow(node.Children[i]);
        for (var i = 0; i < node.Components.Count; i++)
            hasChanged |= node.Components[i] is Layout { Enabled: true, IsDestroyed: false } layout && layout.Apply();
        return hasChanged;
    }

    private bool ApplyGuarded()
    {
        try
        {
            return Apply();
        }
        catch (Exception exception)
        {
            Log.Exception(exception, this);
            return false;
        }
    }
}

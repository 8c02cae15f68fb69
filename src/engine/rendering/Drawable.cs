namespace Swervolane.Engine;

/// <summary>
/// A component that can be seen. Cameras draw it, unless it is below an <see cref="IDrawGroup"/>, which then does.
/// </summary>
public abstract class Drawable : Component, IAncestryListener
{
    /// <summary>Blended things are drawn in rising order, and within one order from far to near.</summary>
    public int SortOrder { get; set; }

    /// <summary>The running drawables that no group draws.</summary>
    public static ActiveList<Drawable> Ungrouped => PerRun<ActiveList<Drawable>>.Value;

    public abstract void Draw(IDrawTarget target);

    public virtual void OnAncestryChanged() => Register();

    protected override void OnEnable() => Register();

    protected override void OnDisable() => Ungrouped.Remove(this);

    private void Register()
    {
        var firstPossibleGroup = this is IDrawGroup ? Node.Parent : Node;
        if (firstPossibleGroup?.GetInParents<IDrawGroup>() is null)
            Ungrouped.Add(this);
        else
            Ungrouped.Remove(this);
    }
}

/// <summary>A drawable that draws everything below it, in tree order: a canvas.</summary>
public interface IDrawGroup
{
    /// <summary>
    /// True: it is drawn after all cameras, through <see cref="Camera.Overlay"/>, in rising sort order, and its world
    /// coordinates are those of the virtual screen. False: it stands in the world.
    /// </summary>
    bool IsOverlay { get; }
}

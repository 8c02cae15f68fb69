namespace Swervolane.Engine;

/// <summary>
/// Behaviour attached to a <see cref="SceneObject"/>. Its design values are set by an object initialiser, and nothing is
/// called on it until its object is active in the scene.
/// </summary>
public abstract class Component : IOwner
{
    private bool _isCreated;

    /// <summary>The object this is attached to.</summary>
    public SceneObject Node { get; private set; } = null!;

    public bool Enabled
    {
        get;
        set
        {
            field = value;
            if (Node is not null)
                Refresh();
        }
    } = true;

    /// <summary>Enabled, on an object that is active in the scene.</summary>
    public bool IsRunning { get; private set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>Components with a lower order get each tick's calls first. It must not change.</summary>
    protected internal virtual int TickOrder => 0;

    internal bool HadFirstTick { get; set; }

    /// <summary>Stops this component now and removes it from its object at the end of the tick.</summary>
    public void DestroyComponent()
    {
        if (IsDestroyed)
            return;

        MarkDestroyed();
        Refresh();
        PerRun<Lifecycle>.Value.DestroyLater(this);
    }

    public override string ToString() => $"{GetType().Name} on {Node?.Path}";

    internal void BindTo(SceneObject node) =>
        Node = Node is null ? node : throw new InvalidOperationException($"{this} cannot be attached twice.");

    internal void MarkDestroyed() => IsDestroyed = true;

    /// <summary>Makes the calls that a change of activity is due. Any of them may change it again.</summary>
    internal void Refresh()
    {
        if (!_isCreated && Node.IsActiveInScene && !IsDestroyed)
        {
            _isCreated = true;
            Guarded(static component => component.OnCreate());
        }

        var shouldRun = Enabled && Node.IsActiveInScene && !IsDestroyed;
        if (shouldRun == IsRunning)
            return;

        IsRunning = shouldRun;
        PerRun<Lifecycle>.Value.SetRunning(this, shouldRun);
        Guarded(shouldRun ? static component => component.OnEnable() : static component => component.OnDisable());
    }

    internal void FinishDestruction()
    {
        if (!_isCreated)
            return;

        _isCreated = false;
        Guarded(static component => component.OnDestroy());
    }

    /// <summary>Makes a call whose exception is logged and does not stop the game.</summary>
    internal void Guarded(Action<Component> call)
    {
        try
        {
            call(this);
        }
        catch (Exception exception)
        {
            Log.Exception(exception, this);
        }
    }

    /// <summary>The object that it gets when it is added to a parent on its own.</summary>
    protected internal virtual SceneObject CreateNode() => new(GetType().Name);

    /// <summary>Once, when the object first becomes active in the scene. Children come before their parents.</summary>
    protected virtual void OnCreate() { }

    protected virtual void OnEnable() { }

    /// <summary>Once, before the first of the calls below.</summary>
    protected internal virtual void OnFirstTick() { }

    /// <summary>Before each physics step; not while time stands still.</summary>
    protected internal virtual void OnPhysicsTick() { }

    protected internal virtual void OnTick() { }

    /// <summary>After all updates, routines, tweens and animation of the tick.</summary>
    protected internal virtual void OnLateTick() { }

    protected virtual void OnDisable() { }

    /// <summary>At the end of the tick in which it was destroyed, if it was ever created.</summary>
    protected virtual void OnDestroy() { }
}

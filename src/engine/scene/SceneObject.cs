using System.Buffers;

namespace Swervolane.Engine;

/// <summary>
/// A node of the scene: a name, a pose, components and children. A new object is inert, so a template can build a whole
/// tree and set its values before adding it to the scene brings it to life.
/// </summary>
public partial class SceneObject(string name) : IOwner
{
    private readonly List<SceneObject> _children = [];
    private bool _isRoot;

    public string Name { get; set; } = name;

    public string Tag { get; set; } = "";

    /// <summary>From 0 to 31. Children do not inherit it.</summary>
    public int Layer { get; set; }

    public SceneObject? Parent { get; private set; }

    public IReadOnlyList<SceneObject> Children => _children;

    /// <summary>The object's own switch; see also <see cref="IsActiveInScene"/>.</summary>
    public bool Active
    {
        get;
        set
        {
            field = value;
            RefreshActivity();
        }
    } = true;

    /// <summary>In the scene, with its own switch and those of all its ancestors on.</summary>
    public bool IsActiveInScene { get; private set; }

    public bool IsDestroyed { get; private set; }

    public string Path => Parent is null or { _isRoot: true } ? Name : $"{Parent.Path}/{Name}";

    /// <summary>The place among its siblings. On a canvas, later siblings are drawn on top.</summary>
    public int SiblingIndex
    {
        get => Parent?._children.IndexOf(this) ?? 0;
        set
        {
            if (Parent?._children is not { } siblings)
                return;

            siblings.Remove(this);
            siblings.Insert(Math.Clamp(value, 0, siblings.Count), this);
        }
    }

    /// <summary>
    /// Adopts a child, which keeps its local pose except for what is given. <paramref name="turn"/> is in Euler angles.
    /// </summary>
    public T Add<T>(T child, Vector3? at = null, Vector3? turn = null, float? scale = null)
        where T : SceneObject
    {
        if (at is { } position)
            child.LocalPosition = position;
        if (turn is { } angles)
            child.LocalEuler = angles;
        if (scale is { } size)
            child.LocalScale = new Vector3(size);
        child.SetParent(this, keepWorldPose: false);
        return child;
    }

    public void SetParent(SceneObject parent, bool keepWorldPose = true)
    {
        if (IsDestroyed || parent == Parent)
            return;
        if (parent.IsWithin(this))
            throw new InvalidOperationException($"{Path} cannot become its own descendant.");

        if (keepWorldPose)
            RebaseOnto(parent);
        var oldParent = Parent;
        oldParent?._children.Remove(this);
        parent._children.Add(this);
        Parent = parent;
        InvalidatePose();
        OnParentChanged(oldParent, keepWorldPose);

        if (parent.IsDestroyed)
            Destroy();
        else if (!RefreshActivity() && IsActiveInScene)
            NotifyAncestryChanged();
    }

    /// <summary>Whether this is <paramref name="ancestor"/> or lies below it.</summary>
    public bool IsWithin(SceneObject ancestor) => this == ancestor || Parent?.IsWithin(ancestor) == true;

    public void MoveToFront() => SiblingIndex = int.MaxValue;

    /// <summary>
    /// Takes the object and all below it out of play at once; the components' destruction calls follow at the end of
    /// the tick. It leaves its parent's children now, so use <see cref="DestroyChildren"/> rather than a loop.
    /// </summary>
    public void Destroy()
    {
        if (IsDestroyed)
            return;

        MarkDestroyed();
        Parent?._children.Remove(this);
        RefreshActivity();
    }

    public void DestroyChildren()
    {
        while (_children.Count > 0)
            _children[^1].Destroy();
    }

    public override string ToString() => Path;

    internal static SceneObject CreateRoot() => new("Scene") { _isRoot = true, IsActiveInScene = true };

    /// <summary>For kinds of node whose place depends on their parent. Called before any component hears of the move.</summary>
    protected virtual void OnParentChanged(SceneObject? oldParent, bool keptWorldPose) { }

    private void MarkDestroyed()
    {
        IsDestroyed = true;
        foreach (var child in _children)
            child.MarkDestroyed();
        foreach (var component in _components)
        {
            component.MarkDestroyed();
            PerRun<Lifecycle>.Value.DestroyLater(component);
        }
    }

    // Flags first, calls second: a creation call then finds the whole of its tree already active.
    private bool RefreshActivity()
    {
        if (!RefreshActivityFlags())
            return false;

        RefreshComponents();
        return true;
    }

    private bool RefreshActivityFlags()
    {
        var isActive = Active && !IsDestroyed && (_isRoot || Parent is { IsActiveInScene: true });
        if (isActive == IsActiveInScene)
            return false;

        IsActiveInScene = isActive;
        foreach (var child in _children)
            child.RefreshActivityFlags();
        return true;
    }

    private void RefreshComponents()
    {
        // A call may add, move or destroy children, so the walk is over a copy.
        var count = _children.Count;
        var children = ArrayPool<SceneObject>.Shared.Rent(count);
        _children.CopyTo(children);
        for (var i = 0; i < count; i++)
            children[i].RefreshComponents();
        ArrayPool<SceneObject>.Shared.Return(children, clearArray: true);

        for (var i = 0; i < _components.Count; i++)
            _components[i].Refresh();
    }

    private void NotifyAncestryChanged()
    {
        for (var i = 0; i < _children.Count; i++)
            _children[i].NotifyAncestryChanged();
        for (var i = 0; i < _components.Count; i++)
        {
            if (_components[i] is IAncestryListener listener && _components[i].IsRunning)
                listener.OnAncestryChanged();
        }
    }
}

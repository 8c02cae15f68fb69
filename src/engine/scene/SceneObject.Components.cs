namespace Swervolane.Engine;

public partial class SceneObject
{
    private readonly List<Component> _components = [];

    public IReadOnlyList<Component> Components => _components;

    /// <summary>Attaches a component. On an object that is already in play, it is created and enabled at once.</summary>
    public T Attach<T>(T component)
        where T : Component
    {
        component.BindTo(this);
        _components.Add(component);
        if (IsDestroyed)
            component.MarkDestroyed();
        component.Refresh();
        return component;
    }

    /// <summary>The first component of that type on this object.</summary>
    public T? Get<T>()
        where T : class
    {
        foreach (var component in _components)
        {
            if (component is T match && !component.IsDestroyed)
                return match;
        }

        return null;
    }

    /// <summary>As <see cref="Get{T}"/>, for a component that the template is bound to have attached.</summary>
    public T Require<T>()
        where T : class => Get<T>() ?? throw new InvalidOperationException($"{Path} has no {typeof(T).Name}.");

    /// <summary>The nearest component of that type on this object or above it.</summary>
    public T? GetInParents<T>()
        where T : class => Get<T>() ?? Parent?.GetInParents<T>();

    /// <summary>The first component of that type on this object or below it, depth first.</summary>
    public T? GetInChildren<T>(bool includeInactive = false)
        where T : class
    {
        var found = Get<T>();
        for (var i = 0; found is null && i < _children.Count; i++)
        {
            if (includeInactive || _children[i].Active)
                found = _children[i].GetInChildren<T>(includeInactive);
        }

        return found;
    }

    public IEnumerable<T> GetAllInChildren<T>(bool includeInactive = false) =>
        Subtree(includeInactive).SelectMany(node => node._components).Where(component => !component.IsDestroyed).OfType<T>();

    /// <summary>Visits the components of that type on this object and its active descendants, without allocating.</summary>
    public void ForEachInChildren<T>(Action<T> visit)
    {
        for (var i = 0; i < _components.Count; i++)
        {
            if (_components[i] is T match && !_components[i].IsDestroyed)
                visit(match);
        }

        for (var i = 0; i < _children.Count; i++)
        {
            if (_children[i].Active)
                _children[i].ForEachInChildren(visit);
        }
    }

    /// <summary>This object and everything below it, parents first.</summary>
    public IEnumerable<SceneObject> Subtree(bool includeInactive = false)
    {
        var pending = new Stack<SceneObject>([this]);
        while (pending.TryPop(out var node))
        {
            yield return node;
            for (var i = node._children.Count - 1; i >= 0; i--)
            {
                if (includeInactive || node._children[i].Active)
                    pending.Push(node._children[i]);
            }
        }
    }

    /// <summary>The first object of that name anywhere below this one, active or not.</summary>
    public SceneObject? Find(string descendantName)
    {
        foreach (var child in _children)
        {
            if ((child.Name == descendantName ? child : child.Find(descendantName)) is { } found)
                return found;
        }

        return null;
    }

    internal void Detach(Component component) => _components.Remove(component);
}

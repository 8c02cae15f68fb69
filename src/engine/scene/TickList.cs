/*
 * Groups running components by TickOrder, lowest first, and calls one hook on them. SetRunning
 * leaves out types that do not override the hook, so Run makes no empty calls. TickOrder must be
 * the same when a component stops as when it started, since it selects the group.
 */
using System.Reflection;

namespace Swervolane.Engine;

/// <summary>The running components that override one per-tick hook, in tick order.</summary>
internal sealed class TickList(string hookName, Action<Component> hook)
{
    private readonly Dictionary<Type, bool> _overridesHook = [];
    private readonly List<(int Order, ActiveList<Component> Members)> _groups = [];

    public void SetRunning(Component component, bool isRunning)
    {
        if (!OverridesHook(component.GetType()))
            return;

        if (isRunning)
            GroupOf(component.TickOrder).Add(component);
        else
            GroupOf(component.TickOrder).Remove(component);
    }

    public void Run()
    {
        // A hook can add a group, so the place in the list is kept by order, not by index.
        long lastOrder = long.MinValue;
        for (var i = 0; i < _groups.Count; i++)
        {
            // With orders 0 and 10, a hook at 0 that adds order -5 shifts 0 to index 1, where it
            // is skipped as already run; -5 waits for the next Run.
            if (_groups[i].Order <= lastOrder)
                continue;

            lastOrder = _groups[i].Order;
            foreach (var component in _groups[i].Members)
            {
                if (component.HadFirstTick)
                    component.Guarded(hook);
            }
        }
    }

    private ActiveList<Component> GroupOf(int order)
    {
        var index = 0;
        while (index < _groups.Count && _groups[index].Order < order)
            index++;
        // Inserting before the first higher order keeps the list sorted, as Run needs.
        if (index == _groups.Count || _groups[index].Order != order)
            _groups.Insert(index, (order, new()));
        return _groups[index].Members;
    }

    private bool OverridesHook(Type type)
    {
        if (!_overridesHook.TryGetValue(type, out var overrides))
        {
            // This finds the most derived override: SplineFollower declares OnTick itself, so it
            // counts. The hook must be non-public and take no parameters, or the result is null.
            var method = type.GetMethod(hookName, BindingFlags.Instance | BindingFlags.NonPublic, Type.EmptyTypes);
            _overridesHook[type] = overrides = method!.DeclaringType != typeof(Component);
        }

        return overrides;
    }
}

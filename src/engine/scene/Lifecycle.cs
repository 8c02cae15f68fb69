/*
 * Keeps three tick lists and two queues, one for components awaiting their first tick and one for
 * destroyed ones. SetRunning updates the lists at once, yet they pass over a component until
 * RunFirstTicks has set HadFirstTick. Destruction calls wait in their queue for FinishDestruction.
 */
namespace Swervolane.Engine;

/// <summary>Makes the per-tick calls on components, and finishes what was destroyed during the tick.</summary>
internal sealed class Lifecycle
{
    private readonly Queue<Component> _awaitingFirstTick = new();
    private readonly Queue<Component> _destroyed = new();
    private readonly TickList _physicsTicks = new(nameof(Component.OnPhysicsTick), component => component.OnPhysicsTick());
    private readonly TickList _ticks = new(nameof(Component.OnTick), component => component.OnTick());
    private readonly TickList _lateTicks = new(nameof(Component.OnLateTick), component => component.OnLateTick());

    public void SetRunning(Component component, bool isRunning)
    {
        if (isRunning && !component.HadFirstTick)
            _awaitingFirstTick.Enqueue(component);
        _physicsTicks.SetRunning(component, isRunning);
        _ticks.SetRunning(component, isRunning);
        _lateTicks.SetRunning(component, isRunning);
    }

    public void DestroyLater(Component component) => _destroyed.Enqueue(component);

    public void RunFirstTicks()
    {
        while (_awaitingFirstTick.TryDequeue(out var component))
        {
            // A component restarted before its first tick is queued twice, and the second entry is
            // dropped here. One that has stopped is queued again by its next start.
            if (!component.IsRunning || component.HadFirstTick)
                continue;

            // Set before the call, so that a restart inside OnFirstTick does not queue it again.
            component.HadFirstTick = true;
            component.Guarded(static component => component.OnFirstTick());
        }
    }

    public void RunPhysicsTicks()
    {
        if (Time.Delta > 0)
            _physicsTicks.Run();
    }

    public void RunTicks() => _ticks.Run();

    public void RunLateTicks() => _lateTicks.Run();

    public void FinishDestruction()
    {
        while (_destroyed.TryDequeue(out var component))
        {
            component.FinishDestruction();
            // A destroyed node goes with its whole component list; a living one drops just this
            // component.
            if (!component.Node.IsDestroyed)
                component.Node.Detach(component);
        }
    }
}

namespace Swervolane.Engine;

/// <summary>Hands its eased progress to a function: the tween for paths, wobbles and plain waiting.</summary>
internal sealed class ProgressTween(IOwner owner, float duration, Action<float>? show = null, Action? readStart = null)
    : Tween(owner, duration)
{
    private protected override void ReadStart() => readStart?.Invoke();

    private protected override void Show(float time, int passesAdded) => show?.Invoke(EasedProgress(time) + passesAdded);
}

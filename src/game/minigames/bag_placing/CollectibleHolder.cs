namespace _BagPlacingMiniGame.Scripts;

/// <summary>What the things are packed into. It closes its lid over them once the last is in.</summary>
public abstract class CollectibleHolder : Component
{
    protected const float LidSeconds = 0.7f;

    /// <summary>The lid, which turns about its hinge.</summary>
    public required SceneObject topPart;

    /// <summary>Bursts once the lid is shut.</summary>
    public required ParticleEmitter particles;

    /// <summary>The lid shuts: the things inside are out of sight from now on.</summary>
    public event Action? OnHolderClosed;

    /// <summary>Owned by the holder, so it dies with it.</summary>
    public Tween? FinishSequence { get; protected set; }

    /// <summary>Shuts the lid, and calls back once the closing is over.</summary>
    public abstract void CloseUp(Action completeAction);

    protected void CloseHolder() => OnHolderClosed?.Invoke();
}

namespace Swervolane.Engine;

/// <summary>What a tween, a delayed call or a routine belongs to, and dies with.</summary>
public interface IOwner
{
    bool IsDestroyed { get; }
}

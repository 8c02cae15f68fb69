namespace MiniGame.StackRunnerMiniGame;

/// <summary>A pickup on the path; running through it adds its worth of pieces to the stack.</summary>
public sealed class Collectable : Component
{
    public const string Tag = "Collectable";

    public int stackWorth = 1;

    /// <summary>Bursts where the pickup was.</summary>
    public ParticleEmitter? collectedPS;
}

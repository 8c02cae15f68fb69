namespace MiniGame.StackRunnerMiniGame;

/// <summary>A brick of the end wall: one that stands from the start, or an open place that a piece fills.</summary>
public sealed class Bricks : Component
{
    public required MeshRenderer meshRenderer;

    public void ActivateMesh() => meshRenderer.Enabled = true;
}

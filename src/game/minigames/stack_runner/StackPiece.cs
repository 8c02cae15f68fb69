namespace MiniGame.StackRunnerMiniGame;

/// <summary>One piece of charge in the carried stack. It is shown exactly while it is activated.</summary>
public sealed class StackPiece : Component
{
    public required MeshRenderer meshRenderer;

    public bool isActivated;

    /// <summary>Which hand passes it to the wall, and where that hand holds it.</summary>
    public bool targetIsLeftHand;
    public SceneObject? handTargetTransform;

    /// <summary>The open brick place it flies to, what it ends up under, and what it came from.</summary>
    public SceneObject? wallTargetTransform;
    public SceneObject? finalParent;
    public SceneObject? initialParent;

    public void Activate() => (meshRenderer.Enabled, isActivated) = (true, true);

    public void Deactivate() => (meshRenderer.Enabled, isActivated) = (false, false);

    /// <summary>A tint is this piece's own, so rows of one template take their own colours.</summary>
    public void SetColor(Color color) => meshRenderer.Tint = color;
}

namespace MiniGame.SlapDuel;

/// <summary>Carries its object from one mark to another once, after a wait, and then says it has arrived.</summary>
public sealed class SimpleMove : Component
{
    public required SceneObject startPoint;
    public required SceneObject endPoint;
    public float duration = 1;
    public float delay;

    /// <summary>Also turn from the start mark's heading to the end mark's.</summary>
    public bool rotation;

    public float rotationDuration = 1;

    public event Action? arrivalEvent;

    protected override void OnFirstTick() => this.AfterScaled(delay, Move);

    private void Move()
    {
        Node.Position = startPoint.Position;
        Node.MoveTo(endPoint.Position, duration).OnComplete(() => arrivalEvent?.Invoke());
        if (!rotation)
            return;

        Node.Rotation = startPoint.Rotation;
        Node.RotateTo(endPoint.Rotation, rotationDuration);
    }
}

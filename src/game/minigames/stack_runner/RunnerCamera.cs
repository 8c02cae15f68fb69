namespace MiniGame.StackRunnerMiniGame;

/// <summary>Keeps behind and above the runner as it runs and turns along its path, catching up a little late.</summary>
public sealed class RunnerCamera : Component
{
    public required SceneObject runner;

    /// <summary>The part of the runner that slides sideways, and how much of its slide the camera follows.</summary>
    public SceneObject? body;
    public float sidewaysShare = 0.7f;

    /// <summary>Behind and above, in the runner's own heading.</summary>
    public Vector3 offset = new(0, 3, -5);

    /// <summary>How quickly it catches up, per second.</summary>
    public float catchUp = 5;

    protected override void OnFirstTick() => Follow(1);

    protected override void OnLateTick() => Follow(1 - MathF.Exp(-catchUp * Time.Delta));

    private void Follow(float share)
    {
        var heading = Rotations.Euler(0, runner.Euler.Y, 0);
        var slide = body is null ? 0 : body.LocalPosition.X * sidewaysShare;
        Node.Position = Vector3.Lerp(Node.Position, runner.Position + heading.Rotate(offset + Vector3.Right * slide), share);
        Node.Rotation = Maths.Slerp(Node.Rotation, heading * Rotations.Euler(Node.Euler.X, 0, 0), share);
    }
}

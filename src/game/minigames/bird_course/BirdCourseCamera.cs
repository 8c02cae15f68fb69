namespace MiniGame.BirdCourse;

/// <summary>Keeps up with the bird along the course, and shakes once it has crashed.</summary>
public sealed class BirdCourseCamera : Component
{
    /// <summary>How much of the way to the mark it closes in a second, as a rate.</summary>
    private const float Catching = 20;

    private const float ShakeSeconds = 0.2f;
    private const float ShakeStrength = 0.2f;
    private const int ShakeVibrato = 20;
    private const float ShakeRandomness = 90;

    /// <summary>What it follows; with none it stands still.</summary>
    public SceneObject? Target;

    /// <summary>Along x, how far ahead of the target it keeps; along y, how far it climbs each step, so 0 keeps it level.</summary>
    public Vector2 offset;

    private Tween? _shakeTween;

    public void ShakeCamera()
    {
        _shakeTween?.Kill();
        Target = null;
        _shakeTween = Node.ShakePosition(ShakeSeconds, new(ShakeStrength), ShakeVibrato, ShakeRandomness);
    }

    protected override void OnPhysicsTick()
    {
        if (Target is null)
            return;

        var position = Node.Position;
        var mark = new Vector3(Target.Position.X + offset.X, position.Y + offset.Y, position.Z);
        Node.Position = Vector3.Lerp(position, mark, Time.TickLength * Catching);
    }
}

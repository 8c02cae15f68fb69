namespace Swervolane.Playtest;

/// <summary>What a finger touches: the run's own input, or a real window in between.</summary>
public interface IGlass
{
    void Press(Vector2 screenPoint);

    void Move(Vector2 screenPoint);

    void Release(Vector2 screenPoint);
}

/// <summary>The run's input, touched directly, as a headless playtest does.</summary>
public sealed class RunGlass : IGlass
{
    private const int Id = 0;

    public static RunGlass Instance { get; } = new();

    public void Press(Vector2 screenPoint) => Run.Current.Input.Press(Id, screenPoint);

    public void Move(Vector2 screenPoint) => Run.Current.Input.Move(Id, screenPoint);

    public void Release(Vector2 screenPoint) => Run.Current.Input.Release(Id, screenPoint);
}

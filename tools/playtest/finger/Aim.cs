namespace Swervolane.Playtest;

/// <summary>Where a finger goes: a screen point, or wherever a scene object or a rectangle is seen at that moment.</summary>
public readonly struct Aim(Func<Vector2> locate)
{
    public Vector2 ScreenPoint => locate();

    public static implicit operator Aim(Vector2 screenPoint) => new(() => screenPoint);

    public static implicit operator Aim(Component component) => component.Node;

    public static implicit operator Aim(SceneObject node) => new(() => node.ScreenCenter);

    public static Aim AtWorld(Vector3 worldPoint) => new(() => Camera.Main!.WorldToScreen(worldPoint).XY);

    public Aim Offset(float x, float y)
    {
        var origin = locate;
        return new(() => origin() + new Vector2(x, y));
    }
}

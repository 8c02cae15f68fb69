namespace Swervolane.Game.Phone;

public static class Rattles
{
    /// <summary>The quick wiggle of something on a phone's screen that has just been judged.</summary>
    public static Tween Rattle(this SceneObject node, float duration) => node.PunchRotation(new(0, 0, 5), duration, vibrato: 45);
}

/*
 * Places the hand on a figure of eight straight from the clock each tick, with no tween to start
 * or stop.
 */
namespace Vendrel.UI.Widgets;

public sealed class TutorialEightWidget : TutorialHandWidget
{
    public float animationTime = 2;
    public Vector2 shapeSize = new(200, 70);

    protected override void OnTick()
    {
        if (!Sight.IsInView)
            return;

        var turn = MathF.Tau * Time.Now / animationTime;
        Hand.LocalPosition = new(MathF.Sin(turn) * shapeSize.X, -MathF.Sin(2 * turn) * shapeSize.Y, Hand.LocalPosition.Z);
    }
}

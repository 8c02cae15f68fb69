/*
 * Yields random gestures lazily and without end, so the caller must decide when to stop.
 */
namespace Swervolane.Playtest;

/// <summary>Taps, double taps, flicks, drags and holds at random, without end.</summary>
public static class Monkey
{
    public static IEnumerable<Gesture> Play(Dice dice)
    {
        while (true)
        {
            yield return dice.Range(0, 6) switch
            {
                0 or 1 => Tap(Anywhere()),
                2 => DoubleTap(Anywhere()),
                3 => Flick(Anywhere(), Vector2.FromAngle(dice.Range(0f, 360f)) * dice.Range(150f, 700f)),
                4 => Drag(Anywhere(), Anywhere(), dice.Range(0.1f, 0.8f)),
                _ => Hold(Anywhere(), dice.Range(0.2f, 1.2f)),
            };
        }

        // Rolls each axis separately and scales it by the screen, so rolls of 0.5 and 0.25 give
        // half the width and a quarter of the height.
        Vector2 Anywhere() => Screen.Size * new Vector2(dice.Value(), dice.Value());
    }
}

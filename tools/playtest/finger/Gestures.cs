namespace Swervolane.Playtest;

/// <summary>What a gesture yields to let one tick of the game pass.</summary>
public enum Beat
{
    Tick,
}

/// <summary>Something a finger does over one or more ticks.</summary>
public delegate IEnumerable<Beat> Gesture(Finger finger);

/// <summary>The words that bots are written in.</summary>
public static class Gestures
{
    private const float ReactionSeconds = 0.15f;
    private const float TapSeconds = 0.07f;

    public static Gesture NextTick { get; } = _ => [Beat.Tick];

    public static Gesture Release { get; } = Lift;

    public static Gesture Pause(float seconds) => _ => Enumerable.Repeat(Beat.Tick, TicksIn(seconds));

    public static Gesture Until(Func<bool> condition) =>
        _ => Enumerable.Repeat(Beat.Tick, int.MaxValue).TakeWhile(_ => !condition());

    public static Gesture Tap(Aim aim) => Hold(aim, TapSeconds);

    public static Gesture DoubleTap(Aim aim) => Chain(Tap(aim), Pause(0.05f), PressHere, Pause(TapSeconds), Release);

    public static Gesture Hold(Aim aim, float seconds) => Chain(Press(aim), Pause(seconds), Release);

    /// <summary>Comes to rest before it lets go.</summary>
    public static Gesture Drag(Aim from, Aim to, float seconds = 0.5f) =>
        Chain(Press(from), MoveTo(to, seconds), Pause(0.1f), Release);

    /// <summary>Lets go at speed.</summary>
    public static Gesture Flick(Aim from, Vector2 offset) =>
        Chain(Press(from), finger => Slide(finger, finger.Position + offset, 0.1f), Release);

    /// <summary>Lifts if need be, reaches over and goes down. The finger stays down.</summary>
    public static Gesture Press(Aim aim) => Chain(Release, Pause(ReactionSeconds), finger => Reach(finger, aim), PressHere);

    public static Gesture MoveTo(Aim aim, float seconds) => finger => Slide(finger, aim, seconds);

    /// <summary>One tick of movement, for steering.</summary>
    public static Gesture Nudge(Vector2 offset) =>
        finger => Slide(finger, finger.Position + offset.ClampLength(Finger.TopSpeed * Time.TickLength), 0);

    public static Gesture Chain(params Gesture[] gestures) => finger => gestures.SelectMany(gesture => gesture(finger));

    private static int TicksIn(float seconds) => Math.Max(1, (int)MathF.Round(seconds * Time.TicksPerSecond));

    private static IEnumerable<Beat> PressHere(Finger finger)
    {
        finger.Press();
        yield return Beat.Tick;
    }

    private static IEnumerable<Beat> Lift(Finger finger)
    {
        if (!finger.IsDown)
            yield break;

        finger.Lift();
        yield return Beat.Tick;
    }

    private static IEnumerable<Beat> Reach(Finger finger, Aim aim)
    {
        while (!finger.MoveTowards(aim.ScreenPoint))
            yield return Beat.Tick;
    }

    private static IEnumerable<Beat> Slide(Finger finger, Aim aim, float seconds)
    {
        var (start, ticks) = (finger.Position, TicksIn(seconds));
        var isThere = false;
        for (var tick = 1; tick <= ticks || !isThere; tick++)
        {
            isThere = finger.MoveTowards(Maths.Lerp(start, aim.ScreenPoint, (float)tick / ticks));
            yield return Beat.Tick;
        }
    }
}

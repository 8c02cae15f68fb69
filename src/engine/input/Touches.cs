namespace Swervolane.Engine;

/// <summary>The fingers on the screen in this tick, oldest first.</summary>
public static class Touches
{
    /// <summary>The touches that play may read: none while a modal screen is up.</summary>
    public static IReadOnlyList<Touch> Current => State.Visible;

    /// <summary>Every touch, for the pointer events that modal screens themselves live on.</summary>
    public static IReadOnlyList<Touch> Unblocked => State.All;

    private static Fingers State => PerRun<Fingers>.Value;

    /// <summary>
    /// Hides touches from play until the result is disposed. A touch in progress is cancelled, and one that begins
    /// meanwhile stays hidden to its end.
    /// </summary>
    public static IDisposable Block() => State.Blocks.Hold();

    /// <summary>Whether play sees this finger in this tick, neither hidden nor cancelled by a modal screen.</summary>
    internal static bool IsPlayable(int fingerId)
    {
        foreach (var touch in State.Visible)
        {
            if (touch.FingerId == fingerId)
                return touch.Phase != TouchPhase.Canceled;
        }

        return false;
    }

    internal static int IndexOfFinger(this List<Touch> touches, int fingerId)
    {
        var index = touches.Count - 1;
        while (index >= 0 && touches[index].FingerId != fingerId)
            index--;
        return index;
    }

    internal static void Publish(List<Touch> touches)
    {
        var state = State;
        var isBlocked = state.Blocks.IsHeld;
        state.All = touches;
        state.Visible.Clear();
        foreach (var touch in touches)
        {
            if (touch.Phase == TouchPhase.Began && !isBlocked)
                state.VisibleFingers.Add(touch.FingerId);
            if (!state.VisibleFingers.Contains(touch.FingerId))
                continue;

            state.Visible.Add(isBlocked ? touch with { Phase = TouchPhase.Canceled } : touch);
            if (state.Visible[^1].IsLifted)
                state.VisibleFingers.Remove(touch.FingerId);
        }
    }

    private sealed class Fingers
    {
        public readonly HoldCounter Blocks = new();
        public readonly HashSet<int> VisibleFingers = [];
        public readonly List<Touch> Visible = [];
        public List<Touch> All = [];
    }
}

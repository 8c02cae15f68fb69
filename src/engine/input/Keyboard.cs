/*
 * Gathers key events between ticks and serves them one tick at a time. Report collects them as
 * bits, Advance turns the collected presses into the current tick's, and the queries read those
 * masks.
 */
namespace Swervolane.Engine;

/// <summary>
/// The keys in this tick. All but Escape and the arrows are development keys, dead unless the run is in debug mode.
/// </summary>
public static class Keyboard
{
    public static float Horizontal => (IsHeld(Key.Right) ? 1 : 0) - (IsHeld(Key.Left) ? 1 : 0);

    public static float Vertical => (IsHeld(Key.Up) ? 1 : 0) - (IsHeld(Key.Down) ? 1 : 0);

    private static Keys State => PerRun<Keys>.Value;

    public static bool WasPressed(Key key) => (State.Pressed & Bit(key)) != 0;

    /// <summary>
    /// Counting Pressed too lets a key tapped and released between two ticks read as held for one
    /// tick.
    /// </summary>
    public static bool IsHeld(Key key) => ((State.Held | State.Pressed) & Bit(key)) != 0;

    internal static void Report(Key key, bool isDown)
    {
        var isPlayerKey = key is Key.Escape or Key.Left or Key.Right or Key.Up or Key.Down;
        if (!isPlayerKey && !Run.Current.Options.IsDebug)
            return;

        var keys = State;
        // Masking out Held ignores repeated downs of a key that is already down.
        if (isDown)
            keys.PressedSinceTick |= Bit(key) & ~keys.Held;
        keys.Held = isDown ? keys.Held | Bit(key) : keys.Held & ~Bit(key);
    }

    internal static void ReleaseAll() => State.Held = 0;

    internal static void Advance() => (State.Pressed, State.PressedSinceTick) = (State.PressedSinceTick, 0);

    /// <summary>
    /// The shift uses only the low six bits, so key values above 63 would share bits.
    /// </summary>
    private static ulong Bit(Key key) => 1UL << (int)key;

    private sealed class Keys
    {
        public ulong Held;
        public ulong Pressed;
        public ulong PressedSinceTick;
    }
}

/*
 * Waits until the phone can be started, wakes it with a tap if the game is not active yet, and
 * then enters the code once input is open. The kind of lock decides whether the digits are tapped
 * or the pattern is drawn.
 */
using MiniGame.UnlockThePhoneMiniGame;

namespace Swervolane.Playtest;

public sealed class UnlockBot : Bot<UnlockThePhone>
{
    protected override IEnumerable<Gesture> Win(UnlockThePhone game)
    {
        yield return Until(() => game.CanStart);
        yield return Pause(0.6f);
        if (!game.IsActive)
            yield return Tap(new Vector2(Screen.Center.X, 300));
        yield return Until(() => game.lockedPhone.isInputActive);
        // Reached only when input is open, so Dial counts the digits clicked by then.
        yield return game.lockedPhone is LockNumeric keypad ? Dial(keypad) : Draw((LockPattern)game.lockedPhone);
    }

    /// <summary>Finishes whatever has been begun, which clears it if it is wrong.</summary>
    private static Gesture Dial(LockNumeric keypad) => Chain(
    [
        .. keypad.PasswordNumbers.Except(keypad.ClickedNumbers).Take(keypad.PasswordNumbers.Count - keypad.ClickedNumbers.Count)
            .Select(digit => Chain(Pause(0.4f), Tap(keypad.buttonRefList[digit].numButtonsRef))),
    ]);

    private static Gesture Draw(LockPattern pattern)
    {
        var dots = pattern.LockPath.Select(dot => pattern.patternButtons[dot].buttonTransform).ToArray();
        // One unbroken stroke: the finger stays down from the first dot to the last, in path
        // order. The path needs at least one dot.
        return Chain([Press(dots[0]), .. dots.Skip(1).Select(dot => MoveTo(dot, 0.4f)), Pause(0.1f), Release]);
    }
}

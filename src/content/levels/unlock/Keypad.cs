/*
 * Builds the ten-key code lock on a lock screen's page, and the hand that shows how to dial. On
 * creates the note, the keys and three progress dots, gives them to a LockNumeric and only then
 * connects the clicks, since the handlers call that lock. The keys sit in a canvas group of their
 * own, which KeypadLight dims and brightens. AddHand is called separately, with the same page, by
 * the level that wants the hand.
 */
using MiniGame.UnlockThePhoneMiniGame;
using Swervolane.Game.Phone;

namespace Swervolane.Content.Levels;

/// <summary>Ten round keys, and the code on a sticky note.</summary>
internal static class Keypad
{
    private const float KeySide = 180;
    private const float TopRow = 80;
    private const float TapSeconds = 0.25f;
    /// <summary>
    /// Y is negative because rows count downwards while Y points up.
    /// </summary>
    private static readonly Vector2 Spacing = new(222, -202);

    public static LockNumeric On(LockScreen screen)
    {
        var page = screen.Page;
        // Two empty rects mark the ends of the note's slide. The note is created at the hidden
        // one, 700 to the right of the middle.
        var (hidden, shown) = (page.AddRect("Note's hideout").At(700, 480), page.AddRect("Note's place").At(120, 420));
        var note = page.Add(Ui.Picture(Sprites.Load("lock/note"), 470), hidden.LocalPosition, turn: new(0, 0, 4)).Node;
        // A separate group lets the keys fade without dimming the note or the progress dots.
        var keys = page.Add(new CanvasGroup()).Fill();
        var keypad = page.Attach(new LockNumeric
        {
            lockOpenning = screen.Opening,
            lockImage = screen.Padlock,
            lockShakeStrength = 36,
            vibrato = 28,
            hintShownTime = 3.6f,
            hintShowIntervalMaxTime = 5,
            shownIntervalCount = 120,
            hintCard = note,
            hintCardStartPos = hidden,
            hintCardEndPos = shown,
            hintNumbers = note.Add(Ui.Body("", 170)).Sized(400, 220).At(0, -6).Heavy(),
            buttonRefList = [.. Enumerable.Range(0, 10).Select(digit => AddKey(keys.RectNode, digit))],
            buttonClickedNumericColor = Palette.Violet,
            correctnessWidget = [.. Enumerable.Range(-1, 3).Select(place => AddDot(page, place))],
            correctnessWidgetDeActiveColor = Color.White.WithAlpha(0.1f),
        });
        // The list was filled from 0 to 9 in order, so an index is the key's digit. Reordering the
        // list would make keys report the wrong number. Each handler captures its own digit, as
        // the loop variables are new in every pass.
        foreach (var (digit, key) in keypad.buttonRefList.Index())
            key.numButtonsRef.OnClick += () => keypad.OnButtonClicked(digit);
        page.Attach(new KeypadLight { keypad = keypad, keys = keys });
        return keypad;
    }

    public static TutorialDialingNumber AddHand(RectNode page)
    {
        var holder = page.Add(new RectNode("Dialing hand") { Active = false }).At(240, -520);
        holder.Add(Ui.Picture(Icons.TapRing, 220)).Named("Ring").Node.Active = false;
        holder.Add(Ui.Hand(220)).At(26, -34).Named("Hand");
        // The hand shrinks to 0.78 at half time and is back at full size after 0.25 s, while the
        // ring grows. The ring is hidden 0.01 s before the end, so it is gone by the time the End
        // event fires. "Hand" and "Ring" must match the names given above.
        var tap = Clip.Once(TapSeconds)
            .Scale("Hand", (0, 1), (TapSeconds / 2, 0.78f), (TapSeconds, 1))
            .Scale("Ring", (0, 0.6f), (TapSeconds, 1.2f))
            .Show("Ring", (0, true), (TapSeconds - 0.01f, false))
            .Event(TapSeconds, "End");
        return holder.Attach(new TutorialDialingNumber
        {
            tapAnim = holder.Attach(new Animator(new AnimatorState("Rest", Clip.Once(1)), new("Tap", tap, "Rest", Fade: 0))),
        });
    }

    private static NumButtons AddKey(RectNode page, int digit)
    {
        // Zero stands alone in the middle of the fourth row. The others count from 1, so 7 gives
        // DivRem(6, 3) = (2, 0) and lands at (-222, -324).
        var (row, column) = digit == 0 ? (3, 1) : Math.DivRem(digit - 1, 3);
        var key = page.Add(new Button()).Sized(KeySide).At((column - 1) * Spacing.X, TopRow + row * Spacing.Y);
        key.Node.Add(Ui.Disc(Palette.Violet.Darker(0.5f), KeySide)).At(0, -10);
        var circle = key.Node.Add(Ui.Disc(Palette.Violet, KeySide));
        key.Node.Add(Ui.Disc(Color.White.WithAlpha(0.3f), KeySide - 16)).BottomTint = Color.White.WithAlpha(0);
        return new(key, circle, key.Node.Add(Ui.Body(Invariant.Text(digit), 104, Color.White)).Fill().Heavy());
    }

    private static Image AddDot(RectNode page, int place)
    {
        // Places -1, 0 and 1 put the dots at X -92, 0 and 92, in the order of the digits' list.
        var dot = page.Add(Ui.Disc(Color.White, 52)).At(place * 92, 232);
        dot.Node.Add(new Image(Sprite.Ring(0.22f)) { CatchesTouches = false }).Fill();
        return dot;
    }
}

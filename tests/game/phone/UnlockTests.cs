/*
 * Unlocks the phone of level 1101 by keypad and that of level 1102 by pattern, and checks when an
 * entry is judged, cleared or counted as wrong. Start opens the level, counts each wrong pass in
 * _wrongPasses and returns the lock in its own type. Tests then wait for the lock to accept input
 * before they dial or draw. Dots are numbered row by row from 0 to 8.
 */
using MiniGame.UnlockThePhoneMiniGame;

namespace Swervolane.Game.Tests;

public sealed class UnlockTests : GameTest
{
    private int _wrongPasses;

    [Fact]
    public void AWrongDigitIsNoticedAtTheThirdAndNothingIsTakenOnceUnlocked()
    {
        var keypad = Start<LockNumeric>(1101);
        var code = keypad.PasswordNumbers;
        var stray = Enumerable.Range(0, 10).Except(code).First();
        Dial(stray);
        Assert.Empty(keypad.ClickedNumbers);

        Do(Until(() => keypad.isTutorialEnd));
        // A wrong first digit goes unnoticed until the third: two entries stay without penalty,
        // then the third clears them and counts one wrong pass.
        Dial(stray, code[1]);
        Assert.Equal((2, 0), (keypad.ClickedNumbers.Count, _wrongPasses));
        Dial(code[2]);
        Assert.Equal((0, 1), (keypad.ClickedNumbers.Count, _wrongPasses));

        // The last digit comes after the code is complete and must not be added.
        Dial([.. code, stray]);
        Assert.Equal(code, keypad.ClickedNumbers);
        Pass(2.5f);
        Assert.True(Play.HasWon);

        void Dial(params int[] digits) => Do([.. digits.Select(digit => Tap(keypad.buttonRefList[digit].numButtonsRef))]);
    }

    [Fact]
    public void AKeyPressedAgainWhileItSwellsReturnsToItsSize()
    {
        var keypad = Start<LockNumeric>(1101);
        var stray = Enumerable.Range(0, 10).Except(keypad.PasswordNumbers).ToArray();
        var key = keypad.buttonRefList[stray[2]].numButtonsRef;
        Do(Until(() => keypad.isTutorialEnd), Tap(keypad.buttonRefList[stray[0]].numButtonsRef));
        // The first tap of the pair is the third wrong digit, which clears the entry; the second
        // tap starts a new one, so this key alone remains.
        Do(Tap(keypad.buttonRefList[stray[1]].numButtonsRef), DoubleTap(key), Pause(1));

        Assert.Equal([stray[2]], keypad.ClickedNumbers);
        Assert.Equal(Vector3.One, key.Node.LocalScale);
    }

    [Fact]
    public void PathsWalkOverTouchingDotsAndEndWhenBoxedIn()
    {
        Launch();
        var paths = Enumerable.Range(0, 200).Select(_ => PatternWalk.Generate(9)).ToArray();

        Assert.All(paths, Assert.Distinct);
        // With column i % 3 and row i / 3, neighbours differ by at most 1 in both: 4 to 8 gives 1
        // and passes, 0 to 2 gives 2 and fails.
        Assert.All(paths.SelectMany(path => path.Zip(path.Skip(1))), step =>
            Assert.Equal(1, Math.Max(Math.Abs(step.First % 3 - step.Second % 3), Math.Abs(step.First / 3 - step.Second / 3))));
        Assert.Contains(paths, path => path.Count < 9);
    }

    [Theory]
    [InlineData(0, 1, 2)]
    [InlineData(6, 4, 2)]
    public void AStrokeOfOneTickLinksTheDotsOnItsWayAndNoOthers(int first, int middle, int last)
    {
        var pattern = Start<LockPattern>(1102);
        Do(Until(() => pattern.isInputActive), Press(Dot(pattern, first)));
        // The finger jumps in one move and is never reported on the middle dot, so the lock has to
        // find it on the line: 4 lies halfway from 6 to 2.
        Run.Current.Input.Move(0, Dot(pattern, last).ScreenCenter);
        Do(NextTick);

        Assert.Equal([first, middle, last], pattern.UserEnteredPath);
    }

    [Fact]
    public void AHintClearsADrawingWithoutPenalty()
    {
        var pattern = Start<LockPattern>(1102);
        // Holding one dot without drawing on brings the hint, which shows as input going inactive
        // under the finger.
        Do(Until(() => pattern.isInputActive), Press(Dot(pattern, pattern.LockPath[^1])), Until(() => !pattern.isInputActive));
        Do(Release, Until(() => pattern.isInputActive));

        Assert.Equal((0, 0), (pattern.UserEnteredPath.Count, _wrongPasses));
        // The reversed path is a wrong one, so this release does cost a pass, unlike the drawing
        // the hint cleared.
        Do(Trace(pattern, pattern.LockPath.Reverse()), Release);
        Assert.Equal((0, 1), (pattern.UserEnteredPath.Count, _wrongPasses));
    }

    [Fact]
    public void APauseClearsADrawingWithoutPenalty()
    {
        var pattern = Start<LockPattern>(1102);

        // Trace leaves the finger down, so the pause meets an unfinished drawing of two dots.
        Do(Until(() => pattern.isInputActive), Trace(pattern, pattern.LockPath.Take(2)));
        PauseAndResume();

        Assert.Equal((0, 0), (pattern.UserEnteredPath.Count, _wrongPasses));
    }

    [Fact]
    public void NoHintComesAfterUnlocking()
    {
        var pattern = Start<LockPattern>(1102);
        // The lone tap on dot 0 is the one wrong pass. The wait after unlocking would give a hint
        // time to wipe the path.
        Do(Until(() => pattern.isInputActive), Tap(Dot(pattern, 0)), Trace(pattern, pattern.LockPath), Release, Pause(1.5f));

        Assert.Equal((1, false), (_wrongPasses, Play.Game.IsActive));
        Assert.Equal(pattern.LockPath, pattern.UserEnteredPath);
    }

    private static RectNode Dot(LockPattern pattern, int index) => pattern.patternButtons[index].buttonTransform;

    private static Gesture Trace(LockPattern pattern, IEnumerable<int> dots) =>
        Chain([.. dots.Select((dot, i) => i == 0 ? Press(Dot(pattern, dot)) : MoveTo(Dot(pattern, dot), 0))]);

    private TLock Start<TLock>(int levelId) where TLock : LockingBase
    {
        var game = Open<UnlockThePhone>(levelId);
        game.lockedPhone.OnWrongPass += () => _wrongPasses++;
        var blank = new Vector2(40, 400);
        // A tap before CanStart must not start the level; the same tap afterwards does.
        Do(Tap(blank));
        Assert.False(game.IsActive);
        Do(Until(() => game.CanStart), Tap(blank));
        return (TLock)game.lockedPhone;
    }
}

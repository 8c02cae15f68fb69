/*
 * A lock opened by three digits in the right order. OnPrepareState draws the code and writes it on
 * a card, which ShowHint and HideHint slide in and out at the times LockingBase sets.
 * OnButtonClicked collects the digits, and the third one leads to Judge, which reports to the base
 * through CorrectPass or WrongPass.
 */
namespace MiniGame.UnlockThePhoneMiniGame;

public sealed record NumButtons(Button numButtonsRef, Image numButtonBaseCircle, Graphic numericImageRef);

/// <summary>Three different digits, which a card shows. A wrong one is noticed at the third.</summary>
public sealed class LockNumeric : LockingBase
{
    private const int CodeLength = 3;
    private const float SlideSeconds = 0.1f;
    private const float PressSeconds = 0.1f;
    private const float PressedScale = 1.2f;

    public required SceneObject hintCard;
    public required SceneObject hintCardEndPos;
    public required SceneObject hintCardStartPos;
    public required Label hintNumbers;

    /// <summary>The index is the digit.</summary>
    public required NumButtons[] buttonRefList;
    public Color buttonClickedNumericColor;

    /// <summary>A dot for each digit of the code.</summary>
    public required Image[] correctnessWidget;
    public Color correctnessWidgetDeActiveColor;

    private readonly List<int> _clickedNumbers = [];
    private int[] _passwordNumbers = [];
    /// <summary>
    /// Read from the first button and given back to every circle in Reset, so the circles are
    /// expected to start in one colour.
    /// </summary>
    private Color _buttonUnClicked;

    public override UnlockType UnlockType => UnlockType.Numeric;

    public IReadOnlyList<int> PasswordNumbers => _passwordNumbers;

    public IReadOnlyList<int> ClickedNumbers => _clickedNumbers;

    /// <summary>
    /// The card blocks input while it is shown, but once the tutorial has ended digits are taken
    /// even then.
    /// </summary>
    public bool TakesDigits => IsStarted && (isInputActive || isTutorialEnd);

    public override void OnPrepareState()
    {
        // Shuffling all digits and keeping the first three rules out repeats, which matters
        // because a pressed button stays disabled until Reset. A shuffle that begins 4, 0, 7 gives
        // the code 407. There must be at least three buttons.
        int[] digits = [.. Enumerable.Range(0, buttonRefList.Length)];
        Rng.Shuffle(digits);
        _passwordNumbers = digits[..CodeLength];
        hintNumbers.Text = string.Concat(_passwordNumbers);
        Reset();
    }

    /// <summary>Where the code's buttons are in the world, in order.</summary>
    public Vector3[] ShowTutorial() =>
        Array.ConvertAll(_passwordNumbers, digit => buttonRefList[digit].numButtonsRef.Node.Position);

    public void OnButtonClicked(int id)
    {
        if (!TakesDigits)
            return;

        var (button, circle, digit) = buttonRefList[id];
        _clickedNumbers.Add(id);
        correctnessWidget[_clickedNumbers.Count - 1].Color = Color.White;
        (button.Interactable, circle.Color, digit.Color) = (false, Color.White, buttonClickedNumericColor);
        // Judged after the third dot is coloured. A wrong code clears the entry here, so the count
        // does not pass three and the dots need no more than three places.
        if (_clickedNumbers.Count == CodeLength)
            Judge();

        Haptics.Play(HapticPattern.LightImpact);
        // Brings a press still under way to its end first. Otherwise the new one would start from
        // an enlarged scale and the button would grow with quick taps.
        button.Node.CompleteTweens();
        button.Node.ScaleTo(button.Node.LocalScale * PressedScale, PressSeconds).Yoyo(2);
    }

    protected override void OnCreate() => _buttonUnClicked = buttonRefList[0].numButtonBaseCircle.Color;

    protected override void ShowHint()
    {
        isInputActive = false;
        SlideCard(hintCardEndPos).OnComplete(BeginShownTime);
    }

    protected override void HideHint()
    {
        isInputActive = true;
        // The wait begins at once and starts over when the card is back in place, so the slide
        // does not count towards it.
        BeginWait();
        SlideCard(hintCardStartPos).OnComplete(BeginWait);
    }

    private Tween SlideCard(SceneObject place)
    {
        // A slide the other way may still be running, and the two would pull the card to different
        // places.
        hintCard.KillTweens();
        return hintCard.MoveTo(place.Position, SlideSeconds);
    }

    private void Judge()
    {
        // The order counts: for the code 407, the entry 470 is wrong.
        if (_clickedNumbers.SequenceEqual(_passwordNumbers))
        {
            CorrectPass();
            return;
        }

        Reset();
        WrongPass();
    }

    private void Reset()
    {
        _clickedNumbers.Clear();
        foreach (var dot in correctnessWidget)
            dot.Color = correctnessWidgetDeActiveColor;
        foreach (var (button, circle, digit) in buttonRefList)
            (button.Interactable, circle.Color, digit.Color) = (true, _buttonUnClicked, Color.White);
    }
}

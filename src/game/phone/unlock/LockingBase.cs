/*
 * Times the hints of a lock and reports right and wrong entries. OnStartGame shows the first hint,
 * and from then on OnTick alternates between the time a hint is shown and the wait for the next.
 * Subclasses supply ShowHint and HideHint, and must call BeginShownTime and BeginWait to move the
 * clock on. They judge the entry themselves and end in CorrectPass or WrongPass.
 */
namespace MiniGame.UnlockThePhoneMiniGame;

public enum UnlockType
{
    Numeric = 0,
    Pattern = 1,
}

/// <summary>A lock that gives its secret away: at the start, after a wrong entry, and after each wait.</summary>
public abstract class LockingBase : Component
{
    private const float ShortestWait = 5;
    private const float ShakeSeconds = 0.25f;
    private const float HintDelay = 0.5f;

    public float hintShownTime;

    /// <summary>The wait before the next hint.</summary>
    public float hintShowIntervalMaxTime;

    /// <summary>The percentage by which the wait is multiplied after each hint.</summary>
    public int shownIntervalCount = 100;
    public required Animator lockOpenning;
    public required SceneObject lockImage;
    public Ease curve;
    public int vibrato = 10;
    public float lockShakeStrength = 0.5f;
    public bool isInputActive;
    /// <summary>
    /// Set from outside when the tutorial ends. LockNumeric then takes digits during a hint as
    /// well.
    /// </summary>
    public bool isTutorialEnd;

    private float _clockStart;
    /// <summary>
    /// With both flags false nothing is timed, as while a hint is still on its way in. If both are
    /// true, the countdown to the next hint goes first.
    /// </summary>
    private bool _hintGiven;
    private bool _hintCountDownToShow;
    private Routine? _pendingHint;

    public event Action? OnCorrectPass;
    public event Action? OnWrongPass;

    public abstract UnlockType UnlockType { get; }

    /// <summary>From the start of the level until it is unlocked.</summary>
    protected bool IsStarted { get; private set; }

    private float PassedTimeUntilLastHint => Time.Now - _clockStart;

    public abstract void OnPrepareState();

    public void OnStartGame()
    {
        IsStarted = true;
        ShowHint();
    }

    protected abstract void ShowHint();

    protected abstract void HideHint();

    protected void WrongPass()
    {
        var shake = lockImage.ShakePosition(ShakeSeconds, new(lockShakeStrength, 0, 0), vibrato).Eased(curve);
        // Replaces a hint that is already pending, so wrong entries in quick succession lead to
        // one hint, 0.75 s after the last.
        _pendingHint?.Stop();
        _pendingHint = this.StartRoutine(WaitBeforeShowHint(shake));
        OnWrongPass?.Invoke();
    }

    protected void CorrectPass()
    {
        // Cleared before the event, which stops the hint clock and further entry. The pending hint
        // is stopped too, or it would appear on an open lock.
        IsStarted = false;
        _pendingHint?.Stop();
        lockOpenning.SetTrigger("Unlock");
        OnCorrectPass?.Invoke();
    }

    protected void BeginShownTime() => (_clockStart, _hintGiven, _hintCountDownToShow) = (Time.Now, true, false);

    protected void BeginWait() => (_clockStart, _hintCountDownToShow) = (Time.Now, true);

    protected override void OnTick()
    {
        if (!IsStarted)
            return;

        if (_hintCountDownToShow)
            TimeCounterToHint();
        else if (_hintGiven)
            WaitHintTime();
    }

    private void TimeCounterToHint()
    {
        if (PassedTimeUntilLastHint <= hintShowIntervalMaxTime)
            return;

        (_clockStart, _hintCountDownToShow) = (Time.Now, false);
        ShowHint();
    }

    private void WaitHintTime()
    {
        if (PassedTimeUntilLastHint < hintShownTime)
            return;

        _hintGiven = false;
        HideHint();
        // The wait just begun already uses the new length. With 80 per cent, 20 s becomes 16 s,
        // then 12.8 s, and it does not fall below 5 s.
        hintShowIntervalMaxTime = MathF.Max(hintShowIntervalMaxTime * shownIntervalCount / 100, ShortestWait);
    }

    private IEnumerable<Wait> WaitBeforeShowHint(Tween shake)
    {
        yield return Wait.For(shake);
        yield return Wait.Seconds(HintDelay);
        ShowHint();
    }
}

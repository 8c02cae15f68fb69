namespace Vendrel.UI.Widgets;

/// <summary>A fill from 0 to 1 that jumps or glides to a new value, with an optional percentage.</summary>
public abstract class TimedFillWidget : RectComponent
{
    public required Image fillImage;
    public Label? progressText;
    public bool useTimedFill;

    /// <summary>Fill per second.</summary>
    public float timedFillSpeed = 1;

    private const float Tolerance = 1e-6f;

    private float _timedFillTargetAmount;
    private int _shownPercent = -1;

    public event Action? OnTimedFillFinished;

    public float FillAmount => fillImage.FillAmount;

    protected abstract bool InstantFillEndsGlide { get; }

    /// <summary>Nothing changes for the value it shows or the value it already glides to, so a glide goes on.</summary>
    public void SetFill(float fillAmount, bool instant = false)
    {
        var wasAtRest = IsAt(_timedFillTargetAmount);
        fillAmount = Maths.Clamp01(fillAmount);
        if (IsAt(fillAmount) || (!wasAtRest && MathF.Abs(fillAmount - _timedFillTargetAmount) < Tolerance))
            return;

        var isGlide = useTimedFill && !instant;
        if (isGlide || InstantFillEndsGlide || wasAtRest)
            _timedFillTargetAmount = fillAmount;
        if (!isGlide)
            Redraw(fillAmount);
    }

    protected override void OnCreate() => Redraw(_timedFillTargetAmount = FillAmount);

    protected override void OnLateTick()
    {
        if (!useTimedFill || IsAt(_timedFillTargetAmount))
            return;

        Redraw(Maths.MoveTowards(FillAmount, _timedFillTargetAmount, timedFillSpeed * Time.Delta));
        if (!IsAt(_timedFillTargetAmount))
            return;

        Redraw(_timedFillTargetAmount);
        OnTimedFillFinished?.Invoke();
    }

    protected virtual void Redraw(float fill)
    {
        fillImage.FillAmount = fill;
        var percent = (int)(fill * 100);
        if (percent != _shownPercent)
            progressText?.Text = $"{percent}%";
        _shownPercent = percent;
    }

    private bool IsAt(float fill) => MathF.Abs(fill - FillAmount) < Tolerance;
}

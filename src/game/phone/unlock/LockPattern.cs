/*
 * A lock opened by tracing a path over the dots. OnPrepareState makes up the path, and ShowHint
 * starts TracePath, which draws it dot by dot while input is off. The player's own stroke uses the
 * same dots and line, so Paint and Reset bring them back to their plain look between the two.
 */
namespace MiniGame.UnlockThePhoneMiniGame;

/// <param name="buttonTransform">A finger inside this rectangle links the dot.</param>
public sealed record PatternItem(RectNode buttonTransform, Image circleImage);

/// <summary>A path over nine dots, which the lock draws by itself as a hint.</summary>
public sealed partial class LockPattern : LockingBase
{
    private const float HintLineAlpha = 0.4f;
    private const float HintScale = 1.35f;
    private const float SwellSeconds = 0.4f;
    private const float SwollenSeconds = 0.2f;

    /// <summary>The parent of the dots, in whose space the line's points are.</summary>
    public required RectNode grid;
    public required LineRenderer lineDrawer;

    /// <summary>Row by row.</summary>
    public required PatternItem[] patternButtons;
    public int minButtonCount = 4;
    public int maxButtonCount = 6;
    public Color hintColor = new(1, 0, 1);
    public Color linkedColor = new(1, 0, 0);
    public Color correctColor = new(0, 1, 0);

    private List<int> _lockPath = [];
    private Color _defaultColor;
    private Routine? _hint;

    public override UnlockType UnlockType => UnlockType.Pattern;

    public IReadOnlyList<int> LockPath => _lockPath;

    /// <summary>
    /// The upper bound is exclusive, hence the + 1: 4 and 6 ask for 4, 5 or 6 dots. A walk that
    /// gets boxed in is shorter.
    /// </summary>
    public override void OnPrepareState() => _lockPath = PatternWalk.Generate(Rng.Range(minButtonCount, maxButtonCount + 1));

    protected override void OnCreate() => _defaultColor = patternButtons[0].circleImage.Color;

    protected override void ShowHint()
    {
        isInputActive = false;
        Reset();
        BeginShownTime();
        // A hint after a wrong entry can come while a timed one is still being traced, and two
        // traces would mix their points in one line.
        _hint?.Stop();
        _hint = this.StartRoutine(TracePath());
    }

    /// <summary>
    /// Called at the end of the trace, and by the base if hintShownTime runs out sooner. Each call
    /// starts the wait over, while input stays off until the trace is done.
    /// </summary>
    protected override void HideHint() => BeginWait();

    private Vector3 CenterOf(int dot) => patternButtons[dot].buttonTransform.LocalPosition;

    private IEnumerable<Wait> TracePath()
    {
        lineDrawer.Color = Color.White.WithAlpha(HintLineAlpha);
        foreach (var dot in _lockPath)
        {
            lineDrawer.Points.Add(CenterOf(dot));
            // A dot takes 0.4 s to swell and rests for 0.2 s, so four dots take about 2.4 s. Its
            // return to normal is not waited for and overlaps the next swell.
            yield return Wait.For(Swell(dot, hintColor, HintScale));
            yield return Wait.UnscaledSeconds(SwollenSeconds);
            Swell(dot, _defaultColor, 1);
        }

        HideHint();
        isInputActive = true;
        lineDrawer.Points.Clear();
        lineDrawer.Color = Color.White;
    }

    private Tween Swell(int dot, Color color, float scale)
    {
        var (button, circle) = patternButtons[dot];
        circle.ColorTo(color, SwellSeconds);
        return button.ScaleTo(scale, SwellSeconds);
    }

    /// <summary>
    /// Ends running tweens first, since a swell left from the hint would overwrite the colour and
    /// scale set here.
    /// </summary>
    private void Paint(int dot, Color color)
    {
        var (button, circle) = patternButtons[dot];
        button.KillTweens();
        circle.KillTweens();
        (button.LocalScale, circle.Color) = (Vector3.One, color);
    }
}

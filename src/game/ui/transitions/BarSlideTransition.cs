/*
 * Builds and plays the staggered slides of the bars. Play shows the canvas group, replaces any
 * running sequence and calls back at the end; the way out also hides the group again. Each slide
 * is worked out from the resting places recorded in OnCreate, so that must run before a transition
 * is played.
 */
namespace Swervolane.Game.UI;

/// <summary>
/// Pairs of bars that slide in from both sides to cover the screen, and on in the same direction to uncover it.
/// </summary>
public sealed class BarSlideTransition : RectComponent
{
    private const float ShortestSeconds = 0.2f;

    // As designed, the bars are in the places where together they cover the screen.
    public required RectNode[] topToMidBars;
    /// <summary>
    /// Paired by index with topToMidBars, whose length drives the loop, so it needs at least as
    /// many bars.
    /// </summary>
    public required RectNode[] bottomToMidBars;
    public float barStartInterval = 0.01f;
    public float barMoveDuration = 0.2f;

    private Dictionary<RectNode, Vector2> _restingPlaces = [];
    private Tween? _transitionSequence;

    public bool IsShown { get; private set; }

    public void SetCanvasGroupEnabled(bool enabled) => Node.Require<CanvasGroup>().SetShown(IsShown = enabled);

    public void PlayTransitionIn(Action? completeCallback) => Play(isTransitionOut: false, completeCallback);

    /// <summary>
    /// Hiding comes first in the combined delegate, so the caller's callback already finds IsShown
    /// false. A null callback leaves just the hiding.
    /// </summary>
    public void PlayTransitionOut(Action? completeCallback) =>
        Play(isTransitionOut: true, (() => SetCanvasGroupEnabled(false)) + completeCallback);

    public Sequence GenerateTransitionSequence(bool isTransitionOut)
    {
        // The slides join this interval, which sets the least length. With 10 pairs and the
        // default timings the last pair starts at 0.09 and ends at 0.29 seconds.
        var sequence = this.Sequence().AppendInterval(ShortestSeconds);
        for (var i = 0; i < topToMidBars.Length; i++)
        {
            sequence.Join(Slide(topToMidBars[i], 1, isTransitionOut).Delayed(i * barStartInterval));
            sequence.Join(Slide(bottomToMidBars[i], -1, isTransitionOut).Delayed(i * barStartInterval));
        }

        return sequence;
    }

    protected override void OnCreate()
    {
        SetCanvasGroupEnabled(false);
        // Read before any slide moves the bars. A bar listed twice would make ToDictionary throw.
        _restingPlaces = topToMidBars.Concat(bottomToMidBars).ToDictionary(bar => bar, bar => bar.AnchoredPosition);
    }

    protected override void OnTick()
    {
        if (Keyboard.WasPressed(Key.J))
            PlayTransitionIn(null);
        if (Keyboard.WasPressed(Key.K))
            PlayTransitionOut(null);
    }

    private void Play(bool isTransitionOut, Action? completeCallback)
    {
        SetCanvasGroupEnabled(true);
        _transitionSequence?.Kill();
        _transitionSequence = GenerateTransitionSequence(isTransitionOut).OnComplete(() => completeCallback?.Invoke());
    }

    private Tween Slide(RectNode bar, int direction, bool isTransitionOut)
    {
        // Travel is one bar width along the bar's own right, so it follows its rotation. With rest
        // at 0, width 800 and right (1, 0), direction 1 enters from -800 and leaves to 800;
        // direction -1 mirrors that.
        var (rest, travel) = (_restingPlaces[bar], bar.Right.XY * bar.Width * direction);
        // Set while the sequence is being built, so a delayed bar already waits at its starting
        // place.
        bar.AnchoredPosition = isTransitionOut ? rest : rest - travel;
        return bar.MoveAnchoredTo(isTransitionOut ? rest + travel : rest, barMoveDuration);
    }
}

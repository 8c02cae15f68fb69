/*
 * Shows progress through stages as a row of knobs with bars between them. Initialize spawns what
 * is missing, lays out the row and sets the state of its items, and must run before SetItemIcon.
 * PlayStagePassAnimation stamps the active knob, fills the bar after it and then activates the
 * next knob. Knobs and bars are kept between calls, and those beyond the present count are hidden.
 */
namespace Vendrel.UI.Widgets;

/// <summary>A centred row of stage knobs joined by fill bars.</summary>
public sealed class StageProgressWidget : RectComponent
{
    public required Template<StageProgressWidgetFillBar> fillBarSample;
    public required Template<StageProgressWidgetKnob> knobSample;
    public float knobDistance = 100;
    public float fillBarSizeOffset = 10;
    public float knobAnimationDuration = 0.3f;
    public float knobAnimationStartScale = 3;
    public float fillBarAnimationDuration = 0.5f;

    private readonly List<StageProgressWidgetFillBar> _fillBars = [];
    private readonly List<StageProgressWidgetKnob> _knobs = [];
    private Tween? _stagePassAnimation;

    /// <summary>
    /// Runs from 0 to TotalItemCount, where the count itself means that every stage is passed.
    /// </summary>
    public int ActiveItemIndex { get; private set; }

    public int TotalItemCount { get; private set; }

    public void Initialize(int itemCount, int activeItemIndex)
    {
        if (itemCount <= 0)
        {
            Log.Error("Item count must be at least 1! Canceling Stage Progress Widget initialization.");
            return;
        }

        (ActiveItemIndex, TotalItemCount) = (Math.Clamp(activeItemIndex, 0, itemCount), itemCount);
        while (_fillBars.Count < itemCount - 1)
        {
            _fillBars.Add(Node.Spawn(fillBarSample));
            // Puts the bar ahead of the knobs among the siblings, even when knobs from an earlier
            // call already exist.
            _fillBars[^1].Node.SiblingIndex = 0;
        }

        while (_knobs.Count < itemCount)
            _knobs.Add(Node.Spawn(knobSample));

        // The distance between centres: a knob's width plus the gap.
        var spacing = _knobs[0].RectNode.Width + knobDistance;
        foreach (var (i, bar) in _fillBars.Index())
        {
            PlaceInRow(bar.RectNode, i, itemCount - 1, spacing);
            // The gap is knobDistance wide, so an offset of 10 makes the bar overlap the knob at
            // either end by 5.
            bar.RectNode.Width = knobDistance + fillBarSizeOffset;
            bar.fillImage.FillAmount = i < activeItemIndex ? 1 : 0;
        }

        foreach (var (i, knob) in _knobs.Index())
        {
            PlaceInRow(knob.RectNode, i, itemCount, spacing);
            knob.SetIcon(null);
            knob.SetState(isActive: i == activeItemIndex, isPassed: i < activeItemIndex);
        }
    }

    public void Initialize(Sprite[] itemIcons, int activeItemIndex)
    {
        // This clears the icons of the row, so the new ones are set after it.
        Initialize(itemIcons.Length, activeItemIndex);
        foreach (var (i, icon) in itemIcons.Index())
            SetItemIcon(i, icon);
    }

    public void SetItemIcon(int itemIndex, Sprite? itemIcon) => _knobs[itemIndex].SetIcon(itemIcon);

    public void PlayStagePassAnimation(Action? finishCallback)
    {
        if (_stagePassAnimation is { IsAlive: true })
        {
            // A refused call does not run its finishCallback.
            Log.Error("Stage pass animation is working already. Can't start new one without finishing previous.");
            return;
        }

        if (ActiveItemIndex >= TotalItemCount)
        {
            // With no stage left to pass there is nothing to animate, but the caller still gets
            // its callback, at once.
            finishCallback?.Invoke();
            return;
        }

        var pass = this.Sequence().Append(_knobs[ActiveItemIndex].StampCheck(knobAnimationStartScale, knobAnimationDuration));
        // The last knob has no bar after it, so its pass is the stamp alone and ActiveItemIndex
        // stays where it is.
        if (ActiveItemIndex < TotalItemCount - 1)
        {
            pass.Append(_fillBars[ActiveItemIndex].Fill(fillBarAnimationDuration))
                .AppendCall(() => _knobs[++ActiveItemIndex].SetState(isActive: true, isPassed: false));
        }

        _stagePassAnimation = pass.OnComplete(() => finishCallback?.Invoke());
    }

    private static void PlaceInRow(RectNode item, int index, int count, float spacing)
    {
        item.Active = index < count;
        // Centres the row on 0. At a spacing of 150, three knobs lie at -150, 0 and 150, and their
        // two bars at -75 and 75, midway between them.
        item.AnchoredPosition = new((index - (count - 1) / 2f) * spacing, 0);
    }
}

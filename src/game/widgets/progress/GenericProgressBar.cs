/*
 * A fill bar that can also blend its colour on each redraw, so the colour follows a glide step by
 * step; an instant fill replaces the glide's target and so ends it.
 */
namespace Vendrel.UI.Widgets;

public sealed class GenericProgressBar : TimedFillWidget
{
    /// <summary>Colours the bar by how full it is.</summary>
    public bool useDynamicColoring;
    public Color startDynamicColor = Color.White;
    public Color endDynamicColor = Color.White;

    protected override bool InstantFillEndsGlide => true;

    protected override void Redraw(float fill)
    {
        base.Redraw(fill);
        if (useDynamicColoring)
            fillImage.Color = Color.Lerp(startDynamicColor, endDynamicColor, fill);
    }
}

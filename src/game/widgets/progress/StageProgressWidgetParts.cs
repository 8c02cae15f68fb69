/*
 * The two pieces of a stage row, a knob and the bar that joins it to the next. StageProgressWidget
 * sets their resting state and chains the tweens they return into its own sequence.
 */
namespace Vendrel.UI.Widgets;

public sealed class StageProgressWidgetKnob : RectComponent
{
    public required Image backgroundImage;
    public required Image iconImage;
    public required Image checkImage;
    public required Sprite standardBackgroundSprite;
    public required Sprite activeBackgroundSprite;

    internal void SetIcon(Sprite? icon) => (iconImage.Sprite, iconImage.Node.Active) = (icon, icon is not null);

    /// <summary>
    /// Scale and alpha are reset too, so a check mark left half stamped shows at full size and
    /// strength.
    /// </summary>
    internal void SetState(bool isActive, bool isPassed)
    {
        backgroundImage.Sprite = isActive ? activeBackgroundSprite : standardBackgroundSprite;
        (checkImage.Node.Active, checkImage.Node.LocalScale, checkImage.Alpha) = (isPassed, Vector3.One, 1);
    }

    /// <summary>
    /// The check mark takes its large, transparent starting look as soon as this is called, not
    /// when the tween gets its turn. Shrinking and fading in then run together.
    /// </summary>
    internal Tween StampCheck(float startScale, float duration)
    {
        (checkImage.Node.Active, checkImage.Node.LocalScale, checkImage.Alpha) = (true, new Vector3(startScale), 0);
        return this.Sequence().Append(checkImage.Node.ScaleTo(1, duration).Linear())
            .Join(checkImage.FadeTo(1, duration).Linear());
    }
}

public sealed class StageProgressWidgetFillBar : RectComponent
{
    public required Image fillImage;

    internal Tween Fill(float duration) => fillImage.FillTo(1, duration).Linear();
}

namespace Vendrel.UI.Widgets;

/// <summary>Places a bright stripe on its way across the rectangle.</summary>
public sealed class ShinyEffect : RectComponent
{
    public const float Hidden = -1;

    public required RectNode stripe;

    /// <summary>From 0, just outside on the left, to 1, just outside on the right.</summary>
    public float Location
    {
        get;
        set
        {
            field = value;
            stripe.Active = value >= 0;
            stripe.AnchoredPosition = new((value - 0.5f) * (RectNode.Width + stripe.Width + RectNode.Height), 0);
        }
    }
}

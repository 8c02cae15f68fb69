namespace Vendrel.UI.Widgets;

/// <summary>Reveals the picture of something that is being unlocked, over its silhouette.</summary>
public sealed class UnlockProgressWidget : TimedFillWidget
{
    public Image? silhouetteImage;

    protected override bool InstantFillEndsGlide => false;

    public void SetSprite(Sprite sprite)
    {
        fillImage.Sprite = sprite;
        silhouetteImage?.Sprite = sprite;
    }
}

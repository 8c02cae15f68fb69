namespace Vendrel.UI.Widgets;

/// <summary>A toggle whose image shows its designed sprite while off, and another while on.</summary>
public sealed class ImageToggle : GenericToggle
{
    public required Sprite onSprite;

    protected override Sprite? CurrentSprite => IsOn ? onSprite : null;
}

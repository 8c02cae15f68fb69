/*
 * Sets the texts, and switches the button and both icons between usable and unusable together. The
 * icons' designed sprites are remembered in OnCreate, and SetEnabled puts them back from there.
 */
namespace Vendrel.UI.Widgets;

/// <summary>A button with a title and a price, whose icons go dull when it cannot be used.</summary>
public sealed class UpgradeButton : RectComponent
{
    public required Button button;
    public required Label titleText;
    public required Label currencyText;
    public required Image upgradeIconImage;
    public required Image currencyIconImage;
    public required Sprite upgradeIconDisabledSprite;
    public required Sprite currencyIconDisabledSprite;

    private Sprite? _upgradeIconOriginalSprite;
    private Sprite? _currencyIconOriginalSprite;

    public bool IsEnabled { get; private set; } = true;

    public void SetCurrency(int currencyAmount) => currencyText.Text = Invariant.Text(currencyAmount);

    public void SetTitleText(string text) => titleText.Text = text;

    /// <summary>
    /// Needs OnCreate to have run: until then the remembered sprites are null, and enabling would
    /// assign null to both icons.
    /// </summary>
    public void SetEnabled(bool enabled)
    {
        button.Interactable = IsEnabled = enabled;
        upgradeIconImage.Sprite = enabled ? _upgradeIconOriginalSprite : upgradeIconDisabledSprite;
        currencyIconImage.Sprite = enabled ? _currencyIconOriginalSprite : currencyIconDisabledSprite;
    }

    protected override void OnCreate() =>
        (_upgradeIconOriginalSprite, _currencyIconOriginalSprite) = (upgradeIconImage.Sprite, currencyIconImage.Sprite);
}

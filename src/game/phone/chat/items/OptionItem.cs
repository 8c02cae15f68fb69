/*
 * Fills one answer button from a dialog option and passes its click on. Initialize writes the
 * label, picks the sprite sheet and, for a lie or a truth, lets MarkAs swap the background and add
 * a word in brackets. A click raises OnSelectedOption with this item, so a listener reads the
 * choice from Option, which is null until Initialize has run.
 */
namespace MiniGame.ChatMiniGame;

/// <summary>The button of one answer.</summary>
public sealed class OptionItem : Component
{
    public required Button optionButton;
    public required Image backgroundImage;
    public required Label optionText;
    public required Sprite lieSprite;
    public required Sprite truthSprite;

    public event Action<OptionItem>? OnSelectedOption;

    public Dialog.Option Option { get; private set; } = null!;

    public void Initialize(Scenario scenario, Dialog.Option option)
    {
        Option = option;
        optionText.Text = option.ShownLabel;
        optionText.SpriteSheet = option.textType == Dialog.TextType.Photo ? option.photoSpriteAsset : scenario.emojiAsset;
        if (option.optionType == Dialog.OptionType.Lie)
            MarkAs(lieSprite, LocalizationManager.GetText("lie", "Lie"));
        else if (option.optionType == Dialog.OptionType.Truth)
            MarkAs(truthSprite, LocalizationManager.GetText("truth", "Truth"));
    }

    protected override void OnCreate() => optionButton.OnClick += () => OnSelectedOption?.Invoke(this);

    private void MarkAs(Sprite background, string honesty)
    {
        backgroundImage.Sprite = background;
        // Appends to the label, so it must run after the label is set: "Yes" becomes "Yes (Lie)".
        optionText.Text += $" ({honesty})";
    }
}

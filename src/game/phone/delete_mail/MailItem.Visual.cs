/*
 * Gives one inbox row its look, either as spam or as a mail to keep. Initialize stores the kind,
 * which DeleteItem later reports, picks a look from the matching array and hands it to
 * UpdateVisual. That fills the labels of both kinds and then leaves only those of the row's own
 * kind visible.
 */
namespace MiniGame.DeleteMailMiniGame;

public sealed partial class MailItem
{
    private const int LatestHour = 22;

    public required Image topLayerBackgroundImage;
    public required Image mailImageBackground;
    public required Image mailImageIcon;
    public required Label spamText;
    public required Label mailTitleText;
    public required Label mailInfoText;
    public required Label mailTimeText;
    public required ItemVisualSet[] spamMailSets;
    public required ItemVisualSet[] dontDeleteMailSets;

    /// <param name="setIndex">How many rows of the same kind come before it.</param>
    /// <param name="totalIndex">Its place in the inbox.</param>
    public void Initialize(bool isRequireDelete, int setIndex, int totalIndex)
    {
        IsRequireDelete = isRequireDelete;
        var sets = isRequireDelete ? spamMailSets : dontDeleteMailSets;
        // The looks repeat when there are more rows than looks: with 3 of them, setIndex 3 gets
        // look 0 again. The array must not be empty, or the remainder divides by zero.
        UpdateVisual(sets[setIndex % sets.Length], isRequireDelete, totalIndex);
    }

    public void UpdateVisual(ItemVisualSet set, bool isSpam, int index)
    {
        topLayerBackgroundImage.Color = set.backgroundColor;
        (mailImageIcon.Sprite, mailImageBackground.Color) = (set.mailImageIconSprite, set.iconBackgroundColor);
        // Only these two exact titles are translated. The exclamation marks are not part of the
        // looked-up text, so they are added back afterwards.
        mailTitleText.Text = set.mailTitle switch
        {
            "SALE!!!" => LocalizationManager.GetText("Deletmail3", "SALE") + "!!!",
            "Invoice" => LocalizationManager.GetText("Deletmail4", "Invoice"),
            _ => set.mailTitle,
        };
        mailInfoText.Text = LocalizationManager.GetText(set.previewKey);
        // Needs the title label filled first, because its text is the fallback here.
        spamText.Text = LocalizationManager.GetText(set.previewKey, mailTitleText.Text);
        // The hour falls by one per row, so index 0 shows 22 and index 3 shows 19. Minutes start
        // at 10, which keeps them at two digits without padding.
        mailTimeText.Text = $"{Invariant.Text(LatestHour - index)}:{Invariant.Text(Rng.Range(10, 60))}";
        spamText.Node.Active = isSpam;
        mailTitleText.Node.Active = mailInfoText.Node.Active = !isSpam;
    }

    /// <summary>One look of a mail.</summary>
    public sealed class ItemVisualSet
    {
        public Color backgroundColor;
        public Color iconBackgroundColor;
        public required Sprite mailImageIconSprite;
        public required string mailTitle;

        /// <summary>The text key of its first line. Spam without one shouts its title.</summary>
        public string? previewKey;
    }
}

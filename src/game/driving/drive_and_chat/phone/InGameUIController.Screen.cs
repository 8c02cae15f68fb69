/*
 * Turns the current node of the dialog tree into rows of the chat and labels on the answer
 * buttons. SetDialog chooses the script, TryPostMessage shows the message at CurrentKey, and
 * TryAnswer posts the player's reply and moves CurrentKey to the message after it. The automatic
 * and the hand-driven phone both go through these methods and carry on only when they return true.
 */
using System.Diagnostics.CodeAnalysis;

namespace MiniGame.GeneralMiniGame.UI;

// What the phone's screen shows as the chat goes from message to message.
public sealed partial class InGameUIController
{
    public Color truthColor;
    public Color lieColor;
    public Color neuturalColor;
    public required Image personIcon;
    public required Label personName;
    public required TypingPanel typingPanel;
    public required ScrollView scrollView;
    public required UIButton leftOptionButton;
    public required UIButton rightOptionButton;
    public required Template<TextPrefab> leftTextPrefab;
    public required Template<TextPrefabImage> leftTextNudePrefab;
    public required Template<TextPrefab> rightTextPrefab;

    private RectNode Rows => scrollView.scrollRect.Content;

    /// <summary>
    /// Qualified with UI because plain Node in an expression here means the component's own scene
    /// node.
    /// </summary>
    private static string WithEmoji(string text, int emojiID) =>
        emojiID == UI.Node.NoEmoji ? text : text + SpriteSheet.Tag(emojiID);

    private void SetDialog(DialogType dialogType)
    {
        // An unknown type leaves CurrentDialog as it was. If that is null, later lookups fail and
        // nothing is posted.
        if (scenarios.Find(scenario => scenario.dialog.dialogType == dialogType)?.dialog is not { } dialog)
        {
            Log.Error($"The phone has no dialog of the type {dialogType}.");
            return;
        }

        CurrentDialog = dialog;
        personIcon.Sprite = dialog.personSprite;
        personName.Text = WithEmoji(dialog.personName, dialog.personNameEmojiID);
    }

    private bool TryGetCurrentNode([NotNullWhen(true)] out Node? node)
    {
        node = null;
        // Without a dialog the lookup yields null rather than false, so only a key missing from an
        // existing dialog is logged.
        if (CurrentDialog?.dictionary.TryGetValue(CurrentKey, out node) == false)
            Log.Error($"Dictionary has not the key : {Invariant.Text(CurrentKey)}");
        return node is not null;
    }

    private bool TryPostMessage(bool hasCaption)
    {
        // Ends the typing sign that the previous answer turned on, even if the lookup then fails.
        typingPanel.SetActiveState(false);
        if (!TryGetCurrentNode(out var node))
            return false;

        if (node.sendNude)
            PostPicture(node, hasCaption);
        else
            PostText(leftTextPrefab, node.questionText);
        SetOptionText(leftOptionButton, node);
        SetOptionText(rightOptionButton, node);
        // The new labels are set while the answers are withdrawn. The caller shows the buttons
        // again, and only if the message does not end the level.
        HideOptionButtons();
        return true;
    }

    /// <summary>Posts the answer and moves on to its message. False when there is no such message.</summary>
    private bool TryAnswer(ButtonType buttonType)
    {
        // Done before the checks, so a second tap cannot answer the same message twice.
        HideOptionButtons();
        if (!_isActive || !TryGetCurrentNode(out var node))
            return false;

        var option = node.OptionOf(buttonType);
        PostText(rightTextPrefab, WithEmoji(option.actualText, option.emojiID));
        // Moves on before the next node is looked up. If that key is missing, the reply is already
        // posted and CurrentKey stays on the missing key.
        CurrentKey = option.id;
        if (!TryGetCurrentNode(out _))
            return false;

        // The sign stays on until TryPostMessage shows the next message.
        this.After(TypingDelay, () => typingPanel.SetActiveState(true));
        return true;
    }

    private void PostText(Template<TextPrefab> template, string text)
    {
        var bubble = Rows.Spawn(template);
        bubble.text.Text = text;
        // The player's bubbles have no icon, and the assignment is then skipped.
        bubble.icon?.Sprite = CurrentDialog!.personSprite;
        scrollView.BringChildIntoView(bubble.rectTransform);
    }

    private void PostPicture(Node node, bool hasCaption)
    {
        var bubble = Rows.Spawn(leftTextNudePrefab);
        (bubble.icon.Sprite, bubble.nudeImage.Sprite) = (CurrentDialog!.personSprite, node.nudeSprite);
        if (hasCaption)
            bubble.SetText(node.nudeMessage);
        scrollView.BringChildIntoView(bubble.rectTransform);
    }

    private void SetOptionText(UIButton button, Node node)
    {
        var option = node.OptionOf(button.buttonType);
        // With honesty in play, a true option labelled "Yes" reads "Yes" with "(Truth)" on a
        // second line, in truthColor. Otherwise the label stays plain and neutral.
        var (note, color) = !node.doesHonestyMatter ? ("", neuturalColor)
            : option.isTruth ? ("\n(Truth)", truthColor)
            : ("\n(Lie)", lieColor);
        button.SetText(option.buttonText + note);
        button.SetColor(color);
    }

    private void HideOptionButtons()
    {
        leftOptionButton.Hide();
        rightOptionButton.Hide();
    }

    private void ShowOptionButtons()
    {
        leftOptionButton.Show();
        rightOptionButton.Show();
    }
}

/*
 * Takes one chat row from typing to finished message. Initialize fills in the speaker's side and
 * starts the Write routine, which announces the row, waits out the writing time, swaps the typing
 * popup for the text, fits the sizes and announces the row again. Listeners must be attached
 * before Initialize, and a row is meant for a single message.
 */
using MiniGame.Commons;

namespace MiniGame.ChatMiniGame;

/// <summary>One row of a chat. It shows that somebody is typing, then the message, and sizes itself to that.</summary>
public sealed class MessageItem : Component
{
    /// <summary>How much taller the player's voice message is than its text, which stands below the bubble.</summary>
    public const float PlayerVoiceHeight = 65;

    public required TextSizeFitter messageItemFitter;
    public Voice? opponentVoice;
    public Voice? playerVoice;
    public required DialogContainer opponentDialog;
    public required DialogContainer playerDialog;
    public required DialogContainer writingPopup;

    public event Action<MessageItem>? OnMessageCreated;

    public event Action<MessageItem>? OnMessageWritten;

    public DialogSide Side { get; private set; }

    public DialogContainer CurrentDialog => Side == DialogSide.Player ? playerDialog : opponentDialog;

    public void Initialize(
        DialogSide dialogSide, Scenario scenario, string message, float writingTime, SpriteSheet? spriteAsset,
        bool isPlayerMessage, bool isVoiceMessage)
    {
        Side = dialogSide;
        opponentDialog.Node.Active = false;
        // The player's bubble is there from the start with its text hidden, while the opponent's
        // stays away until the writing time is over.
        playerDialog.Node.Active = isPlayerMessage;
        if (isPlayerMessage)
            writingPopup.Node.Active = false;

        writingPopup.SetPicture(scenario.opponentProfilePicture);
        CurrentDialog.SetPicture(Side == DialogSide.Player ? scenario.playerProfilePicture : scenario.opponentProfilePicture);
        // A voice message of the player carries its words in brackets: "ok" becomes "(ok)".
        CurrentDialog.SetText(isPlayerMessage && isVoiceMessage ? $"({message})" : message, spriteAsset);
        CurrentDialog.messageText?.Node.Active = false;
        messageItemFitter.targetText = CurrentDialog.messageText;
        this.StartRoutine(Write(writingTime, isPlayerMessage, isVoiceMessage));
    }

    private IEnumerable<Wait> Write(float writingTime, bool isPlayerMessage, bool isVoiceMessage)
    {
        yield return Wait.EndOfTick;
        OnMessageCreated?.Invoke(this);
        if (isVoiceMessage)
        {
            // A row may lack either voice part, and one that is absent is skipped.
            opponentVoice?.StartVoiceAnim(writingTime);
            playerVoice?.StartVoiceAnim(writingTime);
        }

        yield return Wait.Seconds(writingTime);
        writingPopup.Node.Active = false;
        CurrentDialog.Node.Active = true;
        CurrentDialog.messageText?.Node.Active = true;
        CurrentDialog.textExpander?.UpdateTextSize();
        Haptics.Play(HapticPattern.LightImpact);

        // The text was only just switched on, so the sizes are taken after the tick has ended.
        yield return Wait.EndOfTick;
        // The player's voice bubble is not fitted to the text; the row gets 65 more padding below
        // instead. The padding is added to, not set, so running this twice on a row would leave it
        // 65 too tall.
        if (isPlayerMessage && isVoiceMessage)
            messageItemFitter.bottomPadding += PlayerVoiceHeight;
        else
            CurrentDialog.messageBoxFitter?.UpdateSize();
        // The row is fitted after its bubble and padding, and announced after that, so a listener
        // that scrolls to the end meets the final height.
        messageItemFitter.UpdateSize();
        OnMessageWritten?.Invoke(this);
    }
}

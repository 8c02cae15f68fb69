namespace MiniGame.ChatMiniGame;

/// <summary>One speech bubble and its speaker's picture. A bubble has only the parts that it needs.</summary>
public sealed class DialogContainer : Component
{
    public Image? profilePicture;
    public Label? messageText;
    public TextSizeFitter? messageBoxFitter;
    public TextExpander? textExpander;

    public void SetPicture(Sprite? picture) => profilePicture?.Sprite = picture;

    public void SetText(string text, SpriteSheet? spriteAsset)
    {
        messageText?.Text = text;
        if (spriteAsset is not null)
            messageText?.SpriteSheet = spriteAsset;
    }
}

namespace MiniGame.ChatMiniGame;

public sealed class DictionaryIntDialog : SerializedDictionary<int, Dialog>;

/// <summary>A branching chat with one opponent. It is shared and never changed; a <see cref="Conversation"/> walks it.</summary>
public sealed class Scenario
{
    public const int StartId = 0;

    public string opponentName = "";
    public string localizedOpponentNameKey = "";
    public Sprite? opponentProfilePicture;
    public Sprite? playerProfilePicture;
    public SpriteSheet? emojiAsset;

    /// <summary>Off: the chat opens with the first dialog's answers, and its messages are never shown.</summary>
    public bool isFirstOpponent = true;

    public DictionaryIntDialog dialogs = [];

    public string ShownName => LocalizationManager.GetText(localizedOpponentNameKey, opponentName);

    public ChatMessage MessageOf(Dialog.OpponentItem item) => item.textType == Dialog.TextType.Photo
        ? ChatMessage.Photo(item.photoSpriteAsset)
        : new(LocalizationManager.GetText(item.localizedTextKey, item.opponentText), emojiAsset);

    public ChatMessage MessageOf(Dialog.Option option) => option switch
    {
        { textType: Dialog.TextType.Photo } => ChatMessage.Photo(option.photoSpriteAsset),
        { useCustomPlayerText: true } =>
            new(LocalizationManager.GetText(option.localizedPlayerTextKey, option.playerText), emojiAsset),
        _ => new(option.ShownLabel, emojiAsset),
    };

    /// <summary>In the author's words, whatever the language.</summary>
    public ChatMessage AuthoredMessageOf(Dialog.OpponentItem item) => item.textType == Dialog.TextType.Photo
        ? ChatMessage.Photo(item.photoSpriteAsset)
        : new(item.opponentText, emojiAsset);

    /// <inheritdoc cref="AuthoredMessageOf(Dialog.OpponentItem)"/>
    public ChatMessage AuthoredMessageOf(Dialog.Option option) => option.textType == Dialog.TextType.Photo
        ? ChatMessage.Photo(option.photoSpriteAsset)
        : new(option.useCustomPlayerText ? option.playerText : option.optionText, emojiAsset);
}

/// <summary>What a bubble shows: a text, and the pictures that its sprite tags stand for.</summary>
public readonly record struct ChatMessage(string Text, SpriteSheet? Sprites)
{
    public static ChatMessage Photo(SpriteSheet? photo) => new(SpriteSheet.Tag(0), photo);
}

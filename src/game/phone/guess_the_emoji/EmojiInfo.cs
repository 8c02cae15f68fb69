namespace _GuessTheEmojiMiniGame.Scripts;

/// <summary>A picture and the part of a word that it stands for.</summary>
public sealed class EmojiInfo
{
    public required Sprite emojiImage;
    public required string emojiName;

    /// <summary>Look-alike words that wrong answers are built from; at least one.</summary>
    public required IReadOnlyList<string> similars;
}

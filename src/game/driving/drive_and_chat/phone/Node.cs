namespace MiniGame.GeneralMiniGame.UI;

/// <summary>One message of the other person, with the two answers to it.</summary>
public sealed class Node
{
    public const int NoEmoji = -1;

    public string questionText = "";
    public Option leftOption = new();
    public Option rightOption = new();

    /// <summary>The buttons say whether each answer is the truth or a lie.</summary>
    public bool doesHonestyMatter;

    /// <summary>The message is a picture with a caption instead of a text.</summary>
    public bool sendNude;

    public string nudeMessage = "";
    public Sprite? nudeSprite;

    public Option OptionOf(ButtonType button) => button == ButtonType.LeftOption ? leftOption : rightOption;

    public sealed class Option
    {
        /// <summary>The key of the message that follows this answer.</summary>
        public int id;

        public string buttonText = "";

        /// <summary>What the player then writes.</summary>
        public string actualText = "";

        public int emojiID = NoEmoji;
        public bool isTruth;
    }
}

namespace MiniGame.ChatMiniGame;

public enum DialogSide
{
    Opponent = 0,
    Player = 1,
}

/// <summary>One step of a chat: the opponent's messages, and then either two answers or an ending.</summary>
public sealed class Dialog
{
    public DialogType dialogType;
    public OpponentItem[] opponentItems = [];
    public Option? option1;
    public Option? option2;

    public enum DialogType
    {
        Default = 0,
        Success = 1,
        Fail = 2,
    }

    public enum TextType
    {
        Text = 0,
        Photo = 1,
    }

    /// <summary>Only a label on the button: it never decides how a chat ends.</summary>
    public enum OptionType
    {
        Default = 0,
        Lie = 1,
        Truth = 2,
    }

    public sealed class OpponentItem
    {
        public TextType textType;
        public string opponentText = "";
        public string localizedTextKey = "";
        public SpriteSheet? photoSpriteAsset;
    }

    public sealed class Option
    {
        /// <summary>The dialog that follows this answer.</summary>
        public int id;

        /// <summary>Posts <see cref="playerText"/> rather than the button's label.</summary>
        public bool useCustomPlayerText;

        public OptionType optionType;
        public TextType textType;
        public string optionText = "";
        public string localizedOptionTextKey = "";
        public string playerText = "";
        public string localizedPlayerTextKey = "";
        public SpriteSheet? photoSpriteAsset;

        public string ShownLabel => LocalizationManager.GetText(localizedOptionTextKey, optionText);
    }
}

namespace MiniGame.GeneralMiniGame.UI;

public enum DialogType
{
    MyCrush = 0,
    GF = 1,
    Boss = 2,
    Pizza = 3,
    Short = 4,
    MyEx = 5,
    BossNew = 6,
    GFNew = 7,
    PartnerA = 8,
    PartnerB = 9,
    PartnerC = 10,
    PartnerD = 11,
    DatingAppDate = 12,
    PartnerE = 13,
}

public sealed class Scenario
{
    public required Dialog dialog;

    /// <summary>One person's script: a tree of messages that starts at key 0.</summary>
    public sealed record Dialog
    {
        public InGameUIController.DictionaryIntNode dictionary = [];
        public Sprite? personSprite;
        public int personNameEmojiID = Node.NoEmoji;
        public string personName = "";

        /// <summary>The keys of the messages that lose the level, joined by commas. A blank spoils its entry.</summary>
        public string failCases = "";

        /// <summary>The keys of the messages that win it. A key in both lists wins.</summary>
        public string successCases = "";

        public DialogType dialogType;

        /// <summary>Whether the message of that key wins or loses the level; null if the chat goes on after it.</summary>
        public bool? OutcomeOf(int key) => Lists(successCases, key) ? true : Lists(failCases, key) ? false : null;

        private static bool Lists(string cases, int key) => cases.Split(',').Contains(Invariant.Text(key));
    }
}

namespace Swervolane.Game.Framework;

/// <summary>The level catalogue: which template each level id stands for.</summary>
public sealed class MiniGamesInfo
{
    public List<MiniGameInfo> miniGameInfos = [];

    /// <summary>Reads the catalogue asset. Of rows with the same id, the first stays.</summary>
    public static MiniGamesInfo Load()
    {
        if (!Resources.TryReadText("MiniGamesInfo.json", out var text) || !Json.TryRead<MiniGamesInfo>(text, out var stored))
        {
            Log.Error("The level catalogue MiniGamesInfo cannot be read.");
            return new MiniGamesInfo();
        }

        var catalogue = new MiniGamesInfo();
        foreach (var row in stored.miniGameInfos)
        {
            if (catalogue.Contains(row.levelId))
                Log.Error($"The level catalogue lists id {row.levelId} more than once; the first row stays.");
            else
                catalogue.miniGameInfos.Add(row);
        }

        return catalogue;
    }

    public bool Contains(int levelId) => miniGameInfos.Exists(row => row.levelId == levelId);

    public sealed class MiniGameInfo
    {
        /// <summary>The mini-game's family times 100, plus the variant.</summary>
        public int levelId;

        public string prefabString = "";
    }
}

using System.Diagnostics.CodeAnalysis;

namespace Swervolane.Game.Framework;

public sealed partial class MiniGameController
{
    private readonly Dictionary<int, SpecialLevelInfo> _specialLevelOrder = [];

    /// <summary>The template names of the level order.</summary>
    public List<string> LevelNameList { get; } = [];

    /// <summary>The level order. It repeats after its last item.</summary>
    public List<int> LevelIdList { get; } = [];

    public void InitializeAfterLoading(GameData gameData)
    {
        _gameData = gameData;
        ParseLevelOrder(gameData.levelOrder ?? "");
        if (LevelIdList.Count > 0)
            return;

        Log.Error("The level order holds no known level; the default order is used.");
        ParseLevelOrder(RemoteConfigs.DefaultLevelOrder);
    }

    /// <summary>The id at a linear level index; 0, which no level has, when there is no level at all.</summary>
    public int LevelIdAt(int levelIndex) => LevelIdList.ElementAtOrDefault(PositionOf(levelIndex));

    public bool TryGetSpecialLevel(int levelIndex, [NotNullWhen(true)] out SpecialLevelInfo? specialLevelInfo)
    {
        // The index stands still while testing, so an offer could never be declined.
        specialLevelInfo = enableLevelTesting ? null : _specialLevelOrder.GetValueOrDefault(PositionOf(levelIndex));
        return specialLevelInfo is not null;
    }

    private int PositionOf(int levelIndex) => LevelIdList.Count == 0 ? levelIndex : levelIndex % LevelIdList.Count;

    // Ids joined by commas; one colon after an id marks a special level.
    private void ParseLevelOrder(string text)
    {
        foreach (var parts in text.Split(',').Select(item => item.Split(':')))
        {
            if (!Invariant.TryParse(parts[0], out int levelId))
            {
                Log.Error("Couldn't parse special level index");
                continue;
            }

            if (!_miniGameIdTable.TryGetValue(levelId, out var templateName))
                continue;

            if (parts.Length == 2)
                MarkSpecial(LevelIdList.Count, levelId);
            LevelNameList.Add(templateName);
            LevelIdList.Add(levelId);
        }
    }

    private void MarkSpecial(int position, int levelId)
    {
        if (specialLevelData.TryGetSpecialLevelInfo(levelId, out var info))
            _specialLevelOrder[position] = info;
        else
            Log.Error("Couldn't find special level visual");
    }
}

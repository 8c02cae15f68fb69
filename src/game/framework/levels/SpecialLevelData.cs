using System.Diagnostics.CodeAnalysis;

namespace Swervolane.Game.Framework;

/// <summary>A level that is offered in exchange for a rewarded advertisement.</summary>
public sealed class SpecialLevelInfo(int levelId, Sprite icon)
{
    public readonly int levelId = levelId;
    public readonly Sprite icon = icon;
}

/// <summary>Which levels can be offered as special ones: those whose family has an icon.</summary>
public sealed class SpecialLevelData
{
    public SpecialLevelIconDict levelIcons = [];
    public readonly List<SpecialLevelInfo> levelInfos = [];

    public void CreateLevelDict(List<MiniGamesInfo.MiniGameInfo> miniGames)
    {
        foreach (var row in miniGames)
        {
            if (TryGetIconById(row.levelId / 100, out var icon))
                levelInfos.Add(new SpecialLevelInfo(row.levelId, icon));
        }
    }

    public bool TryGetIconById(int id, [NotNullWhen(true)] out Sprite? icon) => levelIcons.TryGetValue(id, out icon);

    public bool TryGetSpecialLevelInfo(int levelId, [NotNullWhen(true)] out SpecialLevelInfo? specialLevelInfo) =>
        (specialLevelInfo = levelInfos.Find(info => info.levelId == levelId)) is not null;

    public sealed class SpecialLevelIconDict : SerializedDictionary<int, Sprite>;
}

/*
 * Keeps progress as one JSON text under a single preference key, read into GameData on load and
 * rebuilt from it on each save.
 */
using Vendrel;

namespace Swervolane.Game.Framework;

/// <summary>Moves the player's progress between <see cref="GameData"/> and the preferences.</summary>
public sealed class SaveManager
{
    public const string SaveDataId = "SaveData";

    public bool IsNotLoadedEver { get; private set; } = true;

    public void LoadData(GameData gameData)
    {
        // Missing or unreadable text gives a new SaveData, so the player starts at index 0 with
        // 500 currency.
        var saved = Json.TryRead<SaveData>(Prefs.GetString(SaveDataId), out var stored) ? stored : new SaveData();
        // A stored -3 becomes 0, as the index picks a level.
        gameData.PlayerLinearLevelIndex = Math.Max(0, saved.playerLinearLevelIndex);
        gameData.GamePoints = saved.gamePoints;
        gameData.SetCurrency(saved.currency);
        // Written back at once, so defaults and a corrected index are stored too.
        SaveData(gameData);
        IsNotLoadedEver = false;
    }

    /// <param name="uncountedLevels">Levels that are won but that the level index does not hold yet.</param>
    public void SaveData(GameData gameData, int uncountedLevels = 0) => WriteAtPreferences(new SaveData
    {
        playerLinearLevelIndex = gameData.PlayerLinearLevelIndex + uncountedLevels,
        gamePoints = gameData.GamePoints,
        currency = gameData.Currency,
    });

    public void ResetSaveData() => Prefs.Delete(SaveDataId);

    private static void WriteAtPreferences(SaveData saveData)
    {
        Prefs.SetString(SaveDataId, Helper.Serialize(saveData));
        Prefs.Save();
    }
}

/*
 * Compares the save on disk with the progress in the game, after a win, after a restart and from
 * odd contents.
 */
namespace Swervolane.Game.Tests;

public sealed class SaveTests : FlowTest
{
    /// <summary>
    /// The save is a JSON string within the preferences' JSON, so it is unwrapped once and compared
    /// as text, field order included.
    /// </summary>
    private string SavedOnDisk =>
        Json.Read<Dictionary<string, object>>(File.ReadAllText(Data.PathOf("prefs.json")))["SaveData"].ToString()!;

    [Fact]
    public void AWinIsOnDiskWithItsCoinsAsSoonAsItIsShownAndIsResumed()
    {
        Start();
        Assert.Equal("""{"playerLinearLevelIndex":0,"gamePoints":0,"currency":500}""", SavedOnDisk);
        Win();
        Assert.Equal("""{"playerLinearLevelIndex":1,"gamePoints":10,"currency":700}""", SavedOnDisk);

        Start();
        Assert.Equal(
            ("Level 2", 700), (Play.Screens.gameplayPanel.levelText.Text, Play.Screens.currencyHudWidget.CurrencyAmount));
    }

    [Theory]
    [InlineData("""{"playerLinearLevelIndex":-4,"gamePoints":3,"currency":20}""", 0, 20)]
    [InlineData("""{"playerLinearLevelIndex":7}""", 7, 500)]
    [InlineData("""{"playerLinearLevelIndex":"seven"}""", 0, 500)]
    [InlineData("null", 0, 500)]
    public void AnOddSaveStillStarts(string saved, int levelIndex, int coins)
    {
        // A negative index becomes 0 and missing coins become the usual 500, while a value of the
        // wrong type falls back on a new game's values.
        Data.Write("prefs.json", Json.Write(new { SaveData = saved }));
        Start("plain,plain");
        Assert.Equal((levelIndex, coins), (LevelIndex, GameData.Currency));
    }
}

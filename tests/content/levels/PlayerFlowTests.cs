using System.Text.Json;
using System.Text.Json.Nodes;
using Vendrel.MarketingSDK.Services;

namespace Swervolane.Content.Tests;

/// <summary>
/// Every level once as a player meets it, with no level testing: first in the order on a fresh save, with the analytics
/// recorded, and then the game started again on that save.
/// </summary>
public sealed class PlayerFlowTests : IDisposable
{
    // The bundled settings, but with analytics that a local service records.
    private const string MarketingSettings = """
        {
          "AnalyticsPlatformTypeName": ["Vendrel.MarketingSDK.Production.Analytics.FirebaseAnalyticsPlatform"],
          "AdPlatformTypeName": "Vendrel.MarketingSDK.Dummy.Ads.DummyAdPlatform",
          "AppTrackingPlatformTypeName": "Vendrel.MarketingSDK.Dummy.AppTracking.DummyAppTrackingPlatform",
          "RemoteConfigPlatformTypeName": "Vendrel.MarketingSDK.Production.RemoteConfig.FirebaseRemoteConfigPlatform",
          "ShowDummyAds": false,
          "DiscardConsentPanel": true
        }
        """;

    private readonly TemporaryFolder _assets = new();
    private readonly TemporaryFolder _data = new();

    public static TheoryData<int> LevelIds => CatalogueTests.LevelIds;

    public void Dispose()
    {
        _assets.Dispose();
        _data.Dispose();
    }

    [Theory]
    [MemberData(nameof(LevelIds))]
    public void AWonLevelCountsAndPaysAndIsRecordedAndSavedAsForAPlayer(int levelId)
    {
        _assets.Write("remote-config.json", $$"""{ "LevelOrder": "{{levelId}}", "RewardedBalloonType": 0 }""");
        _assets.Write("MarketingSettings.json", MarketingSettings);
        var options = new PlaytestOptions(Seed: 6, Assets: _assets.Path) { DataFolder = _data.Path };
        var (coins, points) = WinTheFirstLevel(options);

        var saved = JsonNode.Parse(File.ReadAllText(_data.PathOf("prefs.json")))![SaveManager.SaveDataId]!.GetValue<string>();
        Assert.Equal((1, points, coins), Json.Read<SaveData>(saved) is var data
            ? (data.playerLinearLevelIndex, data.gamePoints, data.currency) : default);

        var events = JournalLine.ReadAll(_data).Where(line => line.service == LocalEventAnalytics.Name)
            .Select(line => $"{line}").Where(line => line.StartsWith("LevelEvent", StringComparison.Ordinal)).ToList();
        Assert.Equal([$"LevelEvent 1 {levelId} Start 0", $"LevelEvent 1 {levelId} Success"], events.Take(2).Select(WithoutTime));
        Assert.All(events.Skip(2), line => Assert.Equal($"LevelEvent 2 {levelId} Start 0", line));

        using var again = new Playthrough(options);
        again.WaitForLevel();
        var gameData = again.Flow.gameData;
        Assert.Equal((1, points, coins), (gameData.PlayerLinearLevelIndex, gameData.GamePoints, gameData.Currency));
        again.End();
    }

    private static string WithoutTime(string levelEvent) =>
        levelEvent.EndsWith(" 0", StringComparison.Ordinal) ? levelEvent : levelEvent[..levelEvent.LastIndexOf(' ')];

    /// <summary>Plays on until the second level is in play, and tells the coins and the game points then.</summary>
    private static (int Coins, int Points) WinTheFirstLevel(PlaytestOptions options)
    {
        using var play = new Playthrough(options);
        play.WaitForLevel();
        var (game, gameData, earned) = (play.Game, play.Flow.gameData, 0);
        var coinsAtTheStart = gameData.Currency;
        play.Flow.miniGameController.OnGamePointsChanged += change => earned += change;
        var bot = Bot.For(game);
        play.PlayLevel(() => bot.PlayToWin(game));
        Assert.True(play.WaitForVerdict());
        var coinsShown = gameData.Currency;
        play.WaitUntil(() => play.IsInLevel && play.Game != game, "the next level");

        // The finish screen pays as it shows; a chest room has none, and pays by its chests.
        if (game.miniGameType == MiniGameType.Regular)
            Assert.Equal(coinsAtTheStart + gameData.currencyForLevel, coinsShown);
        else
            Assert.True(coinsShown > coinsAtTheStart, "The chest room paid nothing.");
        Assert.Equal((1, earned, coinsShown), (gameData.PlayerLinearLevelIndex, gameData.GamePoints, gameData.Currency));
        var result = (gameData.Currency, gameData.GamePoints);
        play.End();
        return result;
    }
}

/*
 * Plays short level orders step by step and records in which game state an interstitial is shown,
 * for different remote switches. StartWith turns the words of a case into settings and remote
 * values before starting the game, and hooks the recorder after it. Take turns each word of the
 * steps into input. The recorded states are joined with spaces, so an empty string stands for no
 * interstitial.
 */
using System.Text.Json.Nodes;
using MiniGame.ChestRoom;

namespace Swervolane.Game.Tests;

public sealed class InterstitialTests : FlowTest
{
    private readonly List<GameState> _shownIn = [];

    // The state in which an interstitial is asked for says where it comes: Gameplay is before the finish or lose screen.
    [Theory]
    [InlineData("", "plain,plain", "win", "Finish")]
    [InlineData("", "plain,special", "win", "")]
    [InlineData("", "plain,special,plain", "win, decline offer", "SpecialLevel")]
    [InlineData("", "plain,plain", "lose, retry", "")]
    [InlineData("", "plain,plain", "lose, decline", "Lose Lose")]
    [InlineData("", "plain,plain", "balloon, win", "Finish")]
    [InlineData("", "chest,plain", "chests", "Gameplay")]
    [InlineData("", "chest,plain", "special chest, chests", "")]
    [InlineData("at success", "plain,plain", "win", "Gameplay")]
    [InlineData("at success", "plain,special", "win", "")]
    [InlineData("at success", "chest,plain", "chests", "Gameplay")]
    [InlineData("at success", "chest,plain", "special chest, chests", "")]
    [InlineData("at success, before offer", "plain,special,plain", "win, decline offer", "Gameplay")]
    [InlineData("before offer", "plain,plain", "lose, decline", "Gameplay")]
    [InlineData("not after balloon", "plain,plain", "balloon, win, win", "Finish")]
    [InlineData("not after balloon, at success", "plain,plain", "balloon, win", "")]
    [InlineData("not after balloon, before offer", "plain,plain", "balloon, lose, decline", "")]
    public void AnInterstitialComesWhereTheSwitchesSay(string switches, string order, string steps, string expected)
    {
        StartWith(switches, order);
        foreach (var step in steps.Split(", "))
            Take(step);
        // The wait lets a late interstitial still be recorded, so an empty result means more than
        // that none has come yet.
        Pass(6);
        Assert.Equal(expected, string.Join(' ', _shownIn));
    }

    [Fact]
    public void AWinIsSavedBeforeItsInterstitial()
    {
        StartWith("at success", "plain");
        var savedMeanwhile = "";
        // The save is read inside the handler, while the interstitial is being shown; reading it
        // after Win could not prove the order.
        MarketingSDK.Ads.OnInterstitialShowed += (_, _) => savedMeanwhile = File.ReadAllText(Data.PathOf("prefs.json"));
        Win();
        // The save is a JSON text stored as a string inside another one, so its quotes carry a
        // backslash on disk.
        Assert.Contains("playerLinearLevelIndex\\\":1", savedMeanwhile);
        Assert.Equal(1, LevelIndex);
    }

    private void StartWith(string switches, string order)
    {
        var settings =
            JsonNode.Parse(File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "assets", "MarketingSettings.json")))!;
        // Without the cooldown the time since the last interstitial cannot hide one that the
        // switches allow.
        settings["DiscardInterstitialCooldown"] = true;
        Assets.Write("MarketingSettings.json", settings.ToJsonString());
        Remote[nameof(RemoteConfigs.IsShowAutomaticInterstitialAtSuccess)] = switches.Contains("at success") ? 1 : 0;
        Remote[nameof(RemoteConfigs.IsShowInterstitialBeforeOffer)] = switches.Contains("before offer") ? 1 : 0;
        // This switch is reversed: it is on unless the case says "not after balloon", so the cases
        // without words keep the other two off and this one on.
        Remote[nameof(RemoteConfigs.IsShowInterstitialAfterRewardedBalloon)] = switches.Contains("not after balloon") ? 0 : 1;
        Start(order);
        MarketingSDK.Ads.OnInterstitialShowed += (_, _) => _shownIn.Add(State);
    }

    private void Take(string step)
    {
        var screens = Play.Screens;
        var room = (Play.Game as ChestRoomMiniGame)?.chestRoomPanel;
        // Outside a chest room there is no panel and the list is empty, so the chest steps work in
        // that level alone.
        var chests = room?.chestsContainer.GetAllInChildren<ChestRoomChestItem>() ?? [];
        // The pauses give screens time to come up before their buttons are tapped; the balloon
        // needs 6 seconds of play. The last arm serves "chests" and any unknown word: it opens
        // three ordinary chests and declines what follows.
        Do(step switch
        {
            "win" => [TinyMiniGame.WinIt, Pause(4)],
            "lose" => [TinyMiniGame.LoseIt, Pause(1)],
            "retry" => [Tap(screens.losePanel.retryButton)],
            "decline" => [Tap(screens.losePanel.noThanksButton)],
            "decline offer" => [Pause(2), Tap(screens.specialLevelPanel.noThanksButton)],
            "balloon" => [Pause(6), Tap(screens.gameplayPanel.rewardedBalloon)],
            "special chest" => [Tap(chests.Single(chest => chest.IsSpecial))],
            _ => [.. chests.Where(chest => !chest.IsSpecial).Take(3).Select(chest => Tap(chest)), Pause(1),
                Tap(room!.buttonsPanel.noThanksButton)],
        });
    }
}

using System.Text.Json.Nodes;

namespace Swervolane.Game.Tests;

/// <summary>A test of the level flow, on an order made of <see cref="TinyMiniGame"/> levels and the chest room.</summary>
public abstract class FlowTest : GameTest
{
    protected FlowTest() => TinyMiniGame.WriteAssets(Assets);

    protected GameState State => Play.Flow.CurrentGameState;

    protected int LevelIndex => GameData.PlayerLinearLevelIndex;

    /// <summary>Starts on an order of the words "plain", "special" and "chest", and plays on to the first level.</summary>
    protected void Start(string order = "plain")
    {
        LaunchOn(order);
        Play.WaitForLevel();
    }

    /// <summary>Starts on such an order and leaves the game on its loading screen.</summary>
    protected void LaunchOn(string order = "plain")
    {
        Remote[nameof(RemoteConfigs.LevelOrder)] = order
            .Replace("plain", $"{TinyMiniGame.Plain}").Replace("special", $"{TinyMiniGame.WithIcon}:1").Replace("chest", "10");
        Launch(beforeLoad: TinyMiniGame.RegisterTemplates);
    }

    /// <summary>From the next start on, consent is asked and advertisements take their time on screen.</summary>
    protected void UseReleaseServices(string services = "{}")
    {
        var settings = JsonNode.Parse(File.ReadAllText($"{AppContext.BaseDirectory}/release-services/MarketingSettings.json"))!;
        settings["Services"] = JsonNode.Parse(services);
        Assets.Write("MarketingSettings.json", settings.ToJsonString());
    }

    protected void WaitFor(GameState state) => Play.WaitUntil(() => State == state, $"{state}");

    protected void Win()
    {
        Do(TinyMiniGame.WinIt);
        WaitFor(GameState.Finish);
    }

    protected void Lose()
    {
        Do(TinyMiniGame.LoseIt);
        WaitFor(GameState.Lose);
    }
}

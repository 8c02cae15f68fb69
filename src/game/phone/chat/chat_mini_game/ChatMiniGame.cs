namespace MiniGame.ChatMiniGame;

/// <summary>A level that is nothing but a chat: its ending wins or loses.</summary>
public sealed class ChatMiniGame : BaseMiniGame
{
    private const float EndDelay = 3;

    public required Phone phone;
    public required Scenario scenario;

    /// <summary>The opening prompt: a key of the text table, or the text itself.</summary>
    public string startText = "";

    protected override void OnMiniGamePrepare()
    {
        phone.OnScenarioCompleted += End;
        phone.Initialize(scenario);
    }

    protected override void OnMiniGameStart() { }

    private void End(bool isSuccess) => EndMiniGame(isSuccess, EndDelay);
}

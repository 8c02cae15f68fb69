using _FaceChatMiniGame.Scripts;
using MiniGame.ChatMiniGame;

namespace Swervolane.Game.Phone;

/// <summary>A chat with somebody who sits opposite: its ending wins or loses.</summary>
public sealed class FaceChatMiniGame : BaseMiniGame
{
    private const float EndDelay = 3;

    public required FaceChatPhone phone;
    public required Scenario scenario;

    protected override void OnMiniGamePrepare()
    {
        phone.OnScenarioCompleted += isSuccess => EndMiniGame(isSuccess, EndDelay);
        phone.Initialize(scenario);
    }

    protected override void OnMiniGameStart() { }
}

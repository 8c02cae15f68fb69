using MiniGame.Commons;

namespace MiniGame.ChatMiniGame;

/// <summary>Hosts a chat phone as the driving levels do, with nothing else to play.</summary>
public sealed class ChatPhoneTestMiniGame : BaseMiniGame
{
    private const float EndDelay = 1;

    public required ChatPhone chatPhone;
    public float messageCooldown = 2;

    private readonly MessageTimer _messageTimer = new();

    protected override void OnMiniGamePrepare()
    {
        chatPhone.OnOptionSelected += _messageTimer.Start;
        chatPhone.OnChatEnded += End;
    }

    protected override void OnMiniGameStart()
    {
        chatPhone.Initialize(GameData, ChatPhone.TransitionSide.FromRight);
        _messageTimer.Start();
    }

    protected override void OnTick()
    {
        if (!IsActive)
            return;

        // With the chat switched off or broken, nothing else could end the level.
        if (!chatPhone.IsChatting)
            End(isSuccess: true);
        else if (_messageTimer.Tick(messageCooldown))
            chatPhone.GetNextMessage();
    }

    private void End(bool isSuccess) => EndMiniGame(isSuccess, EndDelay);
}

using MiniGame.ChatMiniGame;

namespace MiniGame.Commons;

/// <summary>One presentation of the chat phone.</summary>
public sealed class PhoneScreenCanvas : ChatScreen
{
    public required Canvas canvas;

    public CanvasGroup CanvasGroup => field ??= canvas.Node.Require<CanvasGroup>();
}

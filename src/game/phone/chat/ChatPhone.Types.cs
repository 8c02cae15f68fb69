namespace MiniGame.Commons;

public sealed partial class ChatPhone
{
    /// <summary>How the chat is shown beside the driving.</summary>
    public enum CanvasType
    {
        Phone = 0,
        Transparent = 1,
        PhoneWithNotification = 2,
        VoiceChat = 3,
    }

    public enum TransitionSide
    {
        FromLeft = 0,
        FromRight = 1,
    }
}

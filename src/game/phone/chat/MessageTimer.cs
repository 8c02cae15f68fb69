namespace MiniGame.Commons;

/// <summary>A host's wait for the next chat message. It runs out once, and then rests until it is started again.</summary>
public sealed class MessageTimer
{
    private float _messageTimer;
    private bool _canGetMessage;

    public void Start() => _canGetMessage = true;

    public void Stop() => _canGetMessage = false;

    /// <summary>Counts one tick, and tells whether the message is due with it.</summary>
    public bool Tick(float cooldown)
    {
        if (!_canGetMessage || (_messageTimer += Time.Delta) <= cooldown)
            return false;

        (_messageTimer, _canGetMessage) = (0, false);
        return true;
    }
}

using MiniGame.Commons;

namespace _TransportTexterMiniGame.Scripts;

/// <summary>
/// Drive a working vehicle to the end of its road with a lever, through traffic that joins as it goes, while a chat
/// comes in at a steady pace. A crash costs only time; where the chat may decide the level, its ending does.
/// </summary>
public sealed class TransportTexterMiniGame : BaseMiniGame
{
    private const float RoadEndDelay = 0.5f;
    private const float ChatEndDelay = 1;

    public required TransportPlayerController player;
    public required OtherCarsController carController;
    public required ChatPhone chatPhone;

    /// <summary>Seconds before each message; a remote value that reads as a number replaces it.</summary>
    public float messageCooldown = 3;

    private readonly MessageTimer _messageTimer = new();

    private readonly float _duration = 0.5f;
    private readonly float _strength = 0.6f;
    private readonly int _vibrato = 13;
    private readonly float _randomness = 80;

    /// <summary>A crash, for the panel's flash.</summary>
    public event Action? OnCrush;

    public void OnRoadTrigger(int triggerCount) => carController.SplineTrigger(triggerCount);

    public void OnCrash()
    {
        ShakeCamera();
        OnCrush?.Invoke();
        Vibrate(HapticPattern.Failure);
    }

    public void FinishThisMini()
    {
        player.OnRoadCompleted -= FinishThisMini;
        FinishMiniGame(RoadEndDelay);
        StopEverything();
    }

    public void ChatPhone_OnOptionSelected() => _messageTimer.Start();

    public void ChatPhone_OnScenarioCompleted(bool isSuccess)
    {
        EndMiniGame(isSuccess, ChatEndDelay);
        StopEverything();
    }

    protected override void OnMiniGamePrepare()
    {
        // Numbers from the remote configuration are written the same way whatever the player's language.
        if (Invariant.TryParse(RemoteConfigs.TT_ChatPhoneMessageCooldown, out float cooldown))
            messageCooldown = cooldown;
        carController.OtherCarInitialize();

        InputHandler.SetGameCamera(miniGameCamera);
        chatPhone.OnOptionSelected += ChatPhone_OnOptionSelected;
        chatPhone.OnScenarioCompleted += ChatPhone_OnScenarioCompleted;
        chatPhone.Initialize(GameData, ChatPhone.TransitionSide.FromLeft);
        OnMiniGameFinished += chatPhone.HideUI;
        OnMiniGameFailed += chatPhone.HideUI;
    }

    protected override void OnMiniGameStart()
    {
        player.isActive = true;
        carController.OtherCarStartStop(isStart: true);
        player.OnRoadCompleted += FinishThisMini;
        player.OnRoadTrigger += OnRoadTrigger;
        player.OnCrash += OnCrash;
        _messageTimer.Start();
    }

    protected override void OnTick()
    {
        if (Keyboard.WasPressed(Key.O))
            ShakeCamera();
        StartOnFirstTouch();
        if (_messageTimer.Tick(messageCooldown))
            chatPhone.GetNextMessage();
    }

    private void ShakeCamera() =>
        miniGameCamera.Node.ShakePosition(_duration, new(_strength), _vibrato, _randomness);

    private void StopEverything()
    {
        _messageTimer.Stop();
        player.isActive = false;
        carController.OtherCarStartStop(isStart: false);
    }
}

namespace _TrafficRacer.Scripts;

/// <summary>
/// Weave a car through the traffic to a parking bay at the end of the road, where someone waits. Bumps only slow the car,
/// so nothing can be lost; the level ends when the car has drifted into the bay.
/// </summary>
public sealed class TrafficRacerMiniGame : BaseMiniGame
{
    public const string Close = "PhoneClose";

    private const float SuccessDelay = 1;
    private const float FailDelay = 1.5f;

    public required PlayerCar player;
    public required FinishEvents finish;

    /// <summary>The phone with the message that sets the drive off; it goes away at the start.</summary>
    public required Animator phone;

    public NPCCars[] npcs = [];

    public void FinishThisMini(bool isSuccess)
    {
        player.OnFinishGameplayRequested -= FinishThisMini;
        player.OnDoorOpening -= FinishEvents;
        if (isSuccess)
        {
            FinishMiniGame(SuccessDelay);
            return;
        }

        StopOtherCars();
        FailMiniGame(FailDelay);
    }

    public void StopOtherCars()
    {
        player.OnLevelEndParking -= StopOtherCars;
        foreach (var npc in npcs)
            npc.StopMoving();
    }

    public void FinishEvents() => finish.StartFinishEvent();

    protected override void OnMiniGamePrepare() => npcs = [.. Node.GetAllInChildren<NPCCars>()];

    protected override void OnMiniGameStart()
    {
        player.StartMoving();
        player.OnFinishGameplayRequested += FinishThisMini;
        player.OnLevelEndParking += StopOtherCars;
        player.OnDoorOpening += FinishEvents;
        phone.SetTrigger(Close);
        foreach (var npc in npcs)
            npc.StartMoving();
    }

    protected override void OnTick()
    {
        if (!IsActive)
            StartOnFirstTouch();
    }
}

/*
 * Runs one round of driving while chatting. Preparing picks the environment and gathers the cars
 * and people; starting passes the GameData settings to the player's car and the phone panel and
 * links the two through events. Either of them can ask for the finish, which unlinks them, stops
 * the round and reports success or failure.
 */
using MiniGame.GeneralMiniGame.UI;

namespace MiniGame.GeneralMiniGameCreative;

/// <summary>Drive and chat, with its setting, its pace, its car hits and whether its chat can fail all tuned remotely.</summary>
public sealed class GeneralMiniGameCreative : BaseMiniGame
{
    /// <summary>Any slower, the end of the road, which the last message may be waiting for, is many minutes away.</summary>
    public const float MinSpeed = 5;

    public const float MaxSpeed = 100;

    private const int PointsForSuccess = 150;
    private const float FailDelay = 1;

    public required PlayerControllerCreative playerController;
    public required InGameUIController inGameUIController;
    public required SceneObject oldEnvironment;
    public required SceneObject newEnvironment;
    public required DialogSwitchData dialogSwitchData;

    /// <summary>The panel shows its tutorial hands.</summary>
    public bool isShortMiniGame;

    /// <summary>Off, the phone is worked with the development keys.</summary>
    public bool autoPhone = true;

    public bool peopleTurnsRagdollAlways;
    public bool isActiveEmoji;
    public required Template<Emoji>[] emojiSet;

    /// <summary>How far before the end of the road an ending message that has been held back comes.</summary>
    public float distanceForTheFinalAnswer;

    public required Scenario scenario;

    /// <summary>
    /// Both lists are empty until OnMiniGamePrepare fills them, so preparing has to come before the
    /// start.
    /// </summary>
    private List<CarCreative> _cars = [];
    private List<PersonCreative> _persons = [];

    public event Action? OnStartMessaging;

    protected override void OnTick() => StartOnFirstTouch();

    protected override void OnMiniGamePrepare()
    {
        (oldEnvironment.Active, newEnvironment.Active) = (!GameData.swervolaneIsNewSettings, GameData.swervolaneIsNewSettings);
        (_cars, _persons) = ([.. Node.GetAllInChildren<CarCreative>()], [.. Node.GetAllInChildren<PersonCreative>()]);
        _persons.ForEach(person => person.Initialize(peopleTurnsRagdollAlways, isActiveEmoji, emojiSet, miniGameCamera));
    }

    protected override void OnMiniGameStart()
    {
        // The player's car is given only the traffic on its own spline. The speed is clamped, so a
        // setting of 2 drives at 5 and one of 250 at 100.
        playerController.Initialize(
            _cars.FindAll(car => car.spline == playerController.spline), distanceForTheFinalAnswer, GameData.swervolaneModeType,
            miniGameCamera, GameData.swervolaneIsNewSettings, Maths.Clamp(GameData.swervolaneSpeedOnSpline, MinSpeed, MaxSpeed));
        _cars.ForEach(car => car.StartMoving());
        _persons.ForEach(person => person.StartMoving());

        // Linked before the panel is initialized and messaging starts, so that nothing raised from
        // then on is missed. Each subscription here needs its counterpart in
        // OnFinishGameplayRequested.
        inGameUIController.OnFinishGameplayRequested += OnFinishGameplayRequested;
        playerController.OnFinishGameplayRequested += OnFinishGameplayRequested;
        playerController.GetAnswer += inGameUIController.GetMessage;
        inGameUIController.OnPhoneIsReadyAfterAnswer += playerController.AfterMessageSent;

        // Has to precede the panel's Initialize, which takes the dialog type from the scenario.
        // Without a twin the chosen scenario is played as it is, even though failing is switched
        // off.
        if (!GameData.swervolaneCanFail)
            scenario = HarmlessTwinOf(scenario) ?? scenario;
        inGameUIController.Initialize(
            scenario.dialog.dialogType, autoPhone, GameData.swervolaneModeType, GameData.swervolaneIsNewSettings,
            GameData.getMessageTimeOffset);
        inGameUIController.StartMessaging();
        OnStartMessaging?.Invoke();
    }

    /// <summary>
    /// Null in two cases: the dictionary has no entry for the script's dialog type, or the panel
    /// has no scenario of the twin's type.
    /// </summary>
    private Scenario? HarmlessTwinOf(Scenario script) =>
        dialogSwitchData.DialogSwitchDictionary.TryGetValue(script.dialog.dialogType, out var twin)
            ? inGameUIController.scenarios.Find(other => other.dialog.dialogType == twin)
            : null;

    private void OnFinishGameplayRequested(bool isSuccess)
    {
        // Unsubscribing comes first, so a further request, even one raised while the panel and the
        // car are being stopped below, cannot end the round or award the points a second time.
        inGameUIController.OnFinishGameplayRequested -= OnFinishGameplayRequested;
        playerController.OnFinishGameplayRequested -= OnFinishGameplayRequested;
        playerController.GetAnswer -= inGameUIController.GetMessage;
        inGameUIController.OnPhoneIsReadyAfterAnswer -= playerController.AfterMessageSent;

        inGameUIController.Finish();
        _cars.ForEach(car => car.StopTheCar());
        playerController.Stop();
        if (isSuccess)
        {
            // Points are granted before the game is finished; the failing branch grants none.
            GainGamePoints(PointsForSuccess);
            FinishMiniGame(0);
        }
        else
        {
            FailMiniGame(FailDelay);
        }
    }
}

using _SideShow.Scripts;
using MiniGame.Commons;
using MiniGame.SwervoPlayerController;
using Vendrel.LinearRoadTrafficCreator;

namespace MiniGame.SwervoRemasteredMiniGame;

/// <summary>Steer through traffic to the finish line, while answering a chat or eating a snack.</summary>
public sealed partial class SwervoRemasteredMiniGame : BaseMiniGame
{
    private const int PointsForWin = 150;
    private const float SideMissionEndDelay = 2;

    /// <summary>Long enough to see the windscreen break and feel the shake before the lose panel covers them.</summary>
    private const float CrashMomentSeconds = 1;

    /// <summary>New answers have to be laid out, and the phone to arrive, before a hand can point at them.</summary>
    private const float TapTutorialDelay = 0.3f;

    /// <summary>Only a short level gets the tutorial hands.</summary>
    public bool isShortMiniGame;

    public required LinearRoadTrafficCreator roadTrafficCreator;
    public required PlayerController playerController;
    public required ChatPhone chatPhone;
    public required SideshowController sideShow;

    private readonly MessageTimer _messageTimer = new();

    public event Action? OnShowSliderTutorial;

    /// <summary>With the viewport point to tap.</summary>
    public event Action<Vector2>? OnShowTapTutorial;

    public event Action? OnWarningUIRequested;

    protected override void OnMiniGamePrepare()
    {
        // The remote values come first, since they may swap the chat for the side show.
        ApplyRemoteValues();
        PrepareDrive();
        if (chatPhoneOrSideShow)
            PrepareChat();
        else
            PrepareSideShow();
    }

    protected override void OnMiniGameStart()
    {
        playerController.StartGameplay();
        roadTrafficCreator.TrafficController.StartMovingCars();
        if (chatPhoneOrSideShow)
        {
            _messageTimer.Start();
            return;
        }

        sideShow.Initialize(GameData);
        this.After(messageCooldown, () => sideShow.StartScenario(messageCooldown, withTutorial: true));
    }

    protected override void OnTick()
    {
        StartOnFirstTouch();
        if (_messageTimer.Tick(messageCooldown))
            chatPhone.GetNextMessage();
    }

    private void PrepareDrive()
    {
        var car = playerController;
        car.OnFinishGameplayRequested += OnFinishGameplayRequested;
        car.OnVibrationRequestedOnHitPerson += VibrateLightly;
        car.OnVibrationRequestedOnHitCar += VibrateLightly;
        car.OnVibrationRequestedOnHitCar += () => OnWarningUIRequested?.Invoke();

        roadTrafficCreator.MapController.OnPlayerNeededValuesReady += car.MapController_OnPlayerNeededValuesReady;
        roadTrafficCreator.CreateRoadTraffic(MapConfig, TrafficConfig, new(standingPedestrianDensity));
        car.Initialize(playerSpeed, changeSpeedWhileMessaging, SlowSpeed, miniGameCamera, GameData.swervolaneModeType);
    }

    private void PrepareChat()
    {
        chatPhone.OnOptionsCreated += () => this.AfterScaled(TapTutorialDelay, ShowTapTutorial);
        chatPhone.OnOptionSelected += _messageTimer.Start;
        chatPhone.OnScenarioCompleted += EndSoon;
        chatPhone.OnInScreenPhone += playerController.MoveWithSlowSpeed;
        chatPhone.OnOutScreenPhone += playerController.MoveWithInitialSpeed;
        chatPhone.OnOutScreenPhone += () => OnShowSliderTutorial?.Invoke();
        chatPhone.Initialize(GameData, ChatPhone.TransitionSide.FromRight);
    }

    private void PrepareSideShow()
    {
        chatPhone.Node.Active = false;
        sideShow.OnVibrationRequested += VibrateLightly;
        if (canFinishWithSideMission)
            sideShow.ScenarioFinished += () => EndSoon(isSuccess: true);
    }

    private void ShowTapTutorial()
    {
        if (chatPhone is { IsWaitingAnswer: true, OptionItem1: { } answer })
            OnShowTapTutorial?.Invoke(answer.Node.ScreenCenter / Screen.Size);
    }

    private void VibrateLightly() => Vibrate(HapticPattern.LightImpact);

    private void EndSoon(bool isSuccess) => this.After(SideMissionEndDelay, () => OnFinishGameplayRequested(isSuccess));

    private void OnFinishGameplayRequested(bool success)
    {
        if (!IsActive)
            return;

        this.KillTweens();
        _messageTimer.Stop();
        chatPhone.OnOptionSelected -= _messageTimer.Start;
        roadTrafficCreator.TrafficController.StopMovingCars();
        playerController.DeactivatePlayerOnGameFinished();
        sideShow.HideItem();

        // At once, since a crash is shown for a moment before the level reports its end.
        chatPhone.HideUI(this);
        Vibrate(success ? HapticPattern.Success : HapticPattern.Failure);
        if (success)
        {
            GainGamePoints(PointsForWin);
            FinishMiniGame(0);
        }
        else
        {
            FailMiniGame(CrashMomentSeconds);
        }
    }
}

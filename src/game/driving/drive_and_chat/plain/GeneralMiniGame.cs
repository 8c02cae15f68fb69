using MiniGame.GeneralMiniGame.UI;

namespace MiniGame.GeneralMiniGame;

/// <summary>Drive and chat. The first of a crash, the end of the road and the end of the chat decides the level.</summary>
public sealed class GeneralMiniGame : BaseMiniGame
{
    public required PlayerController playerController;
    public required InGameUIController inGameUIController;

    /// <summary>Off, the phone is worked with the development keys.</summary>
    public bool autoPhone = true;

    public DialogType dialogType;

    private List<Car> _cars = [];
    private List<Person> _persons = [];

    public event Action? OnStartMessaging;

    protected override void OnTick() => StartOnFirstTouch();

    protected override void OnMiniGamePrepare() =>
        (_cars, _persons) = ([.. Node.GetAllInChildren<Car>()], [.. Node.GetAllInChildren<Person>()]);

    protected override void OnMiniGameStart()
    {
        playerController.Initialize();
        _cars.ForEach(car => car.StartMoving());
        _persons.ForEach(person => person.StartMoving());
        inGameUIController.OnFinishGameplayRequested += OnFinishGameplayRequested;
        playerController.OnFinishGameplayRequested += OnFinishGameplayRequested;
        inGameUIController.Initialize(dialogType, autoPhone);
        inGameUIController.StartMessaging();
        OnStartMessaging?.Invoke();
    }

    private void OnFinishGameplayRequested(bool isSuccess)
    {
        inGameUIController.Finish();
        playerController.Stop();
        if (isSuccess)
            FinishMiniGame(0);
        else
            FailMiniGame(0);
    }
}

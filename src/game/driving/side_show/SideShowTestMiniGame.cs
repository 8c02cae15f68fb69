namespace _SideShow.Scripts;

/// <summary>A development aid: the side show with no driving. It ends with the last item, or with the space key.</summary>
public sealed class SideShowTestMiniGame : BaseMiniGame
{
    private const float SecondsBetweenItems = 1;

    public required SideshowController sideShow;

    protected override void OnMiniGamePrepare() => sideShow.ScenarioFinished += () => FinishMiniGame(SecondsBetweenItems);

    protected override void OnMiniGameStart()
    {
        sideShow.Initialize(GameData);
        sideShow.StartScenario(SecondsBetweenItems, withTutorial: true);
    }

    protected override void OnTick()
    {
        if (Keyboard.WasPressed(Key.Space))
            FinishMiniGame(0);
    }
}

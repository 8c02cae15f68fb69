using _RushHourMiniGame.Scripts;

namespace UI.Panels.MiniGames;

/// <summary>The time left, as seconds and hundredths on a dial that fills as it runs out, with an alert for the last five.</summary>
public sealed class RushHourMiniGameUI : BaseMiniGameUI
{
    public const string Alert = "Alert";
    public const string Still = "Still";

    private const float AlertBelow = 5;

    public required Label time;

    /// <summary>Fills as the time runs out.</summary>
    public required Image alertTone;

    /// <summary>Plays "Alert" once, and "Still" to stop.</summary>
    public required Animator alertAnim;

    public required SceneObject tutorial;

    private RushHourMiniGame? _game;
    private bool _isStart;
    private bool _isClose;
    private float _totalTime;
    private float _passedTimeSinceStart;

    /// <summary>Seconds left.</summary>
    public float TimeLeft => _passedTimeSinceStart;

    /// <summary>Whole seconds and hundredths, each of at least two digits: 7.25 s is 07:25.</summary>
    public static string Format(float seconds)
    {
        var whole = (int)seconds;
        var hundredths = (int)((seconds - whole) * 100);
        return $"{Invariant.Text(whole, "00")}:{Invariant.Text(hundredths, "00")}";
    }

    protected override void OnPrepareMiniGame(BaseMiniGame miniGame)
    {
        _game = (RushHourMiniGame)miniGame;
        _totalTime = _game.timeToFinishRoad;
        _game.OnMiniGamePlayFinish += StopClock;
        _passedTimeSinceStart = _totalTime;
        ShowTime();
        tutorial.Active = true;
    }

    protected override void OnStartMiniGame(BaseMiniGame miniGame)
    {
        (_isStart, _isClose) = (true, false);
        tutorial.Active = false;
    }

    protected override void OnFinishGame(BaseMiniGame miniGame)
    {
        _game?.OnMiniGamePlayFinish -= StopClock;
        _game = null;
        _isStart = false;
        alertAnim.SetTrigger(Still);
        alertTone.FillAmount = 0;
    }

    protected override void OnPhysicsTick()
    {
        if (!_isStart)
            return;

        if (_passedTimeSinceStart <= 0)
        {
            _isStart = false;
            return;
        }

        _passedTimeSinceStart = MathF.Max(_passedTimeSinceStart - Time.Delta, 0);
        if (_passedTimeSinceStart < AlertBelow && !_isClose)
        {
            alertAnim.SetTrigger(Alert);
            _isClose = true;
        }

        ShowTime();
        alertTone.FillAmount = 1 - _passedTimeSinceStart / _totalTime;
    }

    private void StopClock() => _isStart = false;

    private void ShowTime() => time.Text = Format(_passedTimeSinceStart);
}

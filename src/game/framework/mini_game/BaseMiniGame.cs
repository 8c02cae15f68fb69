namespace Swervolane.Game.Framework;

public enum MiniGameType
{
    Regular = 0,

    /// <summary>A bonus level, which has no finish screen.</summary>
    ChestRoom = 1,
}

/// <summary>
/// One level. It is prepared, started, and then finishes or fails exactly once. It only ever reports through its events;
/// what follows is the level flow's business.
/// </summary>
public abstract class BaseMiniGame : Component
{
    public int ID;
    public MiniGameType miniGameType;

    /// <summary>Off for a mini-game that starts itself, on the first touch or after an entrance.</summary>
    public bool isAutoStartMiniGame = true;

    /// <summary>The key of the line that is shown until the mini-game starts.</summary>
    public string instructionForStart = "";

    public RenderSettingsChanger.CustomRenderSettings renderSettings = new();
    public required Camera miniGameCamera;

    private float _levelStartTime;

    public event Action<BaseMiniGame>? OnMiniGamePrepared;

    public event Action<BaseMiniGame>? OnMiniGameStarted;

    public event Action<BaseMiniGame>? OnMiniGameFinished;

    public event Action<BaseMiniGame>? OnMiniGameFailed;

    public event Action<HapticPattern>? OnVibrationRequested;

    public event Action<int>? OnGamePointsChangeRequested;

    /// <summary>The level is won; <see cref="OnMiniGameFinished"/> follows after the delay.</summary>
    public event Action<BaseMiniGame>? OnMiniGamePreFinished;

    public event Action<float>? OnProgressChanged;

    public bool IsPrepared { get; private set; }

    public bool IsActive { get; private set; }

    /// <summary>Scaled seconds from the start to the end of the finish or fail delay.</summary>
    public float LevelTime { get; private set; }

    protected GameData GameData { get; private set; } = null!;

    public void PrepareMiniGame(GameData gameData)
    {
        IsPrepared = true;
        GameData = gameData;
        OnMiniGamePrepared?.Invoke(this);
        OnMiniGamePrepare();
    }

    public void StartMiniGame()
    {
        IsActive = true;
        _levelStartTime = Time.Now;
        OnMiniGameStarted?.Invoke(this);
        OnMiniGameStart();
    }

    /// <summary>The player lost and is about to try again.</summary>
    public virtual void RetryMiniGame() { }

    /// <summary>The player lost and is about to move on.</summary>
    public virtual void SkipMiniGame() { }

    protected abstract void OnMiniGamePrepare();

    protected abstract void OnMiniGameStart();

    /// <summary>For the tick of a mini-game that waits for the player.</summary>
    protected void StartOnFirstTouch()
    {
        if (IsPrepared && !IsActive && InputHandler.GetMouseButtonDown())
            StartMiniGame();
    }

    protected void FinishMiniGame(float delay, Action? endAction = null)
    {
        if (!TryEnd(HapticPattern.Success))
            return;

        OnMiniGamePreFinished?.Invoke(this);
        ReportAfter(delay, () =>
        {
            endAction?.Invoke();
            OnMiniGameFinished?.Invoke(this);
        });
    }

    protected void FailMiniGame(float delay)
    {
        if (TryEnd(HapticPattern.Failure))
            ReportAfter(delay, () => OnMiniGameFailed?.Invoke(this));
    }

    protected void EndMiniGame(bool isSuccess, float delay)
    {
        if (isSuccess)
            FinishMiniGame(delay);
        else
            FailMiniGame(delay);
    }

    protected void Vibrate(HapticPattern pattern) => OnVibrationRequested?.Invoke(pattern);

    protected void GainGamePoints(int points) => OnGamePointsChangeRequested?.Invoke(points);

    protected void LoseGamePoints(int points) => OnGamePointsChangeRequested?.Invoke(-points);

    protected void SendProgress(float progress) => OnProgressChanged?.Invoke(progress);

    private bool TryEnd(HapticPattern pattern)
    {
        if (!IsActive)
            return false;

        IsPrepared = false;
        IsActive = false;
        Vibrate(pattern);
        return true;
    }

    // The object owns the call, so a mini-game that kills its own tweens cannot lose its ending.
    private void ReportAfter(float delay, Action report) => Node.After(delay, () =>
    {
        LevelTime = Time.Now - _levelStartTime;
        report();
    });
}

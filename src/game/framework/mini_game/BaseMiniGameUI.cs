namespace Swervolane.Game.Framework;

/// <summary>
/// A mini-game's part of the gameplay screen. It lives for the whole run and serves every level of its kind, so it
/// subscribes to a level when that is prepared and lets go when it ends.
/// </summary>
public abstract class BaseMiniGameUI : GroupPanel
{
    /// <summary>The full name of the mini-game class that this panel serves.</summary>
    public string miniGameClassName = "";

    public string gameInfoText = "";

    public event Action<string>? OnChangeInfoTextRequested;

    protected GameData GameData { get; private set; } = null!;

    protected Camera UICamera { get; private set; } = null!;

    public void Initialize(Camera uiCamera) => UICamera = uiCamera;

    public void PrepareMiniGame(BaseMiniGame miniGame, GameData gameData)
    {
        GameData = gameData;
        OnPrepareMiniGame(miniGame);
    }

    public void StartMiniGame(BaseMiniGame miniGame) => OnStartMiniGame(miniGame);

    /// <summary>The level is over: won, lost or abandoned.</summary>
    public void FinishMiniGame(BaseMiniGame miniGame) => OnFinishGame(miniGame);

    protected abstract void OnPrepareMiniGame(BaseMiniGame miniGame);

    protected abstract void OnStartMiniGame(BaseMiniGame miniGame);

    protected abstract void OnFinishGame(BaseMiniGame miniGame);

    protected void RequestChangeInfoText(string text) => OnChangeInfoTextRequested?.Invoke(text);
}

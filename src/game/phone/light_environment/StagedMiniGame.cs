namespace Swervolane.Game.Phone;

/// <summary>A mini-game framed by the <see cref="LightEnvironment"/> while that is switched on. It starts itself.</summary>
public abstract class StagedMiniGame : BaseMiniGame
{
    /// <summary>Seconds from the start of the exit until the car has driven off.</summary>
    private const float ExitDuration = 3;

    public required LightEnvironment lightEnvironment;

    protected StagedMiniGame() => isAutoStartMiniGame = false;

    private bool IsStaged => GameData.isActiveEnvironmentOnMiniGames;

    /// <summary>The last step of preparing: starts the game after the entrance, or at once without the stage.</summary>
    protected void StartAfterEntrance()
    {
        if (IsStaged)
        {
            lightEnvironment.OnEntranceEnded += StartMiniGame;
            lightEnvironment.StartEntrance();
        }
        else
        {
            lightEnvironment.Node.Active = false;
            StartMiniGame();
        }
    }

    /// <summary>Wins after <paramref name="delay"/>; on the stage, after its exit and the staged delay.</summary>
    protected void FinishWithExit(float delay, float stagedDelay = ExitDuration, float exitDelay = 0)
    {
        if (IsStaged && IsActive)
            lightEnvironment.StartExit(exitDelay);
        FinishMiniGame(IsStaged ? stagedDelay : delay);
    }
}

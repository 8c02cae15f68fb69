namespace MiniGame.SpaceShooter;

/// <summary>
/// Steer a ship that fires by itself under a formation of enemies, until none is left. The enemies never move or shoot,
/// so the level cannot be lost.
/// </summary>
public sealed class SpaceShooterMiniGame : BaseMiniGame
{
    /// <summary>Long enough to see the last enemy burst before the finish panel comes.</summary>
    private const float FinishDelay = 1;

    public required SpaceShipController spaceShip;

    /// <summary>Those still in the formation.</summary>
    public required List<EnemyController> enemies;

    public event Action? OnHideTutorial;

    protected override void OnMiniGamePrepare()
    {
        foreach (var enemy in enemies)
            enemy.OnEnemyDestroyed += OnEnemyDestroyed;
    }

    protected override void OnMiniGameStart() => spaceShip.SetActive(true);

    protected override void OnTick()
    {
        if (IsPrepared && !IsActive && InputHandler.GetMouseButtonDown())
        {
            StartMiniGame();
            OnHideTutorial?.Invoke();
        }

        // Also in the tick of the start, so the ship answers the touch that started it.
        if (IsActive)
            spaceShip.UpdateTransform(new(InputHandler.GetHorizontal(), 0));
    }

    private void OnEnemyDestroyed(EnemyController enemy)
    {
        enemies.Remove(enemy);
        Haptics.Play(HapticPattern.MediumImpact);
        if (enemies.Count > 0)
            return;

        spaceShip.SetActive(false);
        FinishMiniGame(FinishDelay);
    }
}

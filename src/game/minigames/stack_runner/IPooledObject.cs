namespace MiniGame.StackRunnerMiniGame;

/// <summary>Told each time the pool hands its object out again.</summary>
public interface IPooledObject
{
    void OnObjectSpawn();
}

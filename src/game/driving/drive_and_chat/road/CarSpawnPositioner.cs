namespace MiniGame.GeneralMiniGame;

/// <summary>Lets a template put a car at a share of its lane.</summary>
public sealed class CarSpawnPositioner : Component
{
    public required SplinePositioner pathPositioner;
    public double percentage;

    public void Initialize() => pathPositioner.Fraction = (float)percentage;
}

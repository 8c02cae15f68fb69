/// <summary>Food on a board, cut by a blade that the level's stroke drives. It cannot be lost.</summary>
public sealed class PerfectSliceMiniGame : BaseMiniGame
{
    private const int Points = 150;
    private const float FinishDelay = 1;

    public required Cutter cutter;

    /// <summary>The end of the stroke calls this; only the first call pays and finishes.</summary>
    public void FinishGame()
    {
        if (!IsActive)
            return;

        GainGamePoints(Points);
        FinishMiniGame(FinishDelay);
    }

    protected override void OnMiniGamePrepare() => cutter.Initialize();

    protected override void OnMiniGameStart() { }
}

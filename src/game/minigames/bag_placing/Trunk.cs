namespace _BagPlacingMiniGame.Scripts;

/// <summary>A car's boot, whose lid swings down over the load.</summary>
public sealed class Trunk : CollectibleHolder
{
    private static readonly Vector3 ShutLid = new(-90, 0, 0);

    public override void CloseUp(Action completeAction) => FinishSequence = this.Sequence()
        .Append(topPart.RotateLocalTo(ShutLid, LidSeconds))
        .AppendCall(() =>
        {
            CloseHolder();
            particles.Play();
        })
        .AppendCall(completeAction);
}

namespace _SideShow.Scripts.Items;

public sealed class Coke : SideShowItem
{
    /// <summary>How much narrower the cup is at its bottom.</summary>
    public const float Taper = 0.35f;

    /// <summary>At the bottom of the cup; its height is the level of the drink.</summary>
    public required SceneObject juiceParent;

    public required SceneObject juice;
    public required ParticleEmitter juiceParticle;
    public int targetTap = 10;

    private int _tapCount;
    private Tween? _juiceSequence;

    public override void OnTapped()
    {
        base.OnTapped();
        var drunk = (float)++_tapCount / targetTap;
        var width = 1 - Taper * drunk;
        _juiceSequence?.Kill();
        _juiceSequence = this.Sequence()
            .Append(juiceParent.ScaleTo(Axis3.Y, 1 - drunk, TapSeconds).Linear())
            .Join(juice.ScaleTo(new Vector3(width, 1, width), TapSeconds).Linear());
        juiceParticle.Play();
        if (_tapCount == targetTap)
            Finish();
    }
}

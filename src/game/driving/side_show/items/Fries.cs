/*
 * Tosses one fry for each tap, in child order, hides it when it lands, and finishes after the
 * last. Taps during a toss are dropped, because _canBeTapped stays false until Eat runs.
 */
namespace _SideShow.Scripts.Items;

public sealed class Fries : SideShowItem
{
    private const float JumpHeight = 0.3f;
    private const float JumpScatter = 0.1f;
    private const float ParticleHeight = 0.15f;

    /// <summary>Each child is a fry.</summary>
    public required SceneObject friesParent;

    public required SceneObject box;
    public required ParticleEmitter particle;

    private int _fryIndex;
    private bool _canBeTapped = true;

    public override void OnTapped()
    {
        if (!_canBeTapped)
            return;

        base.OnTapped();
        _canBeTapped = false;
        box.PunchScale(new(0.2f), TapSeconds);

        var fry = friesParent.Children[_fryIndex];
        // The scatter is flattened before it is scaled, so the fry lands at its old height, at
        // most 0.1 away.
        var landing = fry.LocalPosition + Rng.InsideUnitSphere() with { Y = 0 } * JumpScatter;
        particle.Node.LocalPosition = fry.LocalPosition with { Y = ParticleHeight };
        particle.Play();
        fry.JumpLocalTo(landing, JumpHeight, jumps: 1, TapSeconds).Linear().OnComplete(() => Eat(fry));
    }

    private void Eat(SceneObject fry)
    {
        fry.Active = false;
        _canBeTapped = true;
        // The index moves on only at landing. Eaten fries are hidden, not removed, so the count
        // holds still.
        if (++_fryIndex == friesParent.Children.Count)
            Finish();
    }
}

/*
 * Each tap hides the next bites in child order and plays their crumbs, and the item finishes once
 * none is left.
 */
namespace _SideShow.Scripts.Items;

public sealed class Burger : SideShowItem
{
    /// <summary>Each child is a bite, with its mesh and its crumbs.</summary>
    public required SceneObject burgerPartParent;

    public int bitePerTap = 1;

    private int _tapCount;

    public override void OnTapped()
    {
        base.OnTapped();
        var bites = burgerPartParent.Children;
        // The second condition stops at the last bite: 5 bites at 2 per tap go as 2, 2 and 1.
        for (var i = 0; i < bitePerTap && _tapCount < bites.Count; i++)
        {
            var bite = bites[_tapCount++];
            bite.Require<MeshRenderer>().Enabled = false;
            bite.GetInChildren<ParticleEmitter>()?.Play();
        }

        if (_tapCount == bites.Count)
            Finish();
    }
}

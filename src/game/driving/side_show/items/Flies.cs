/*
 * Gives each fly below this object the same box to buzz in, then has every tap pop the next one in
 * the order they were found, and finishes the item with the last.
 */
namespace _SideShow.Scripts.Items;

public sealed class Flies : SideShowItem
{
    /// <summary>The space that the flies buzz in, centred on their parent.</summary>
    public required BoxCollider movementCollider;

    private Fly[] _flies = [];
    private int _count;

    public override void Initialize(Vector3 entryPoint, Vector3 hidePoint, float moveSpeed)
    {
        base.Initialize(entryPoint, hidePoint, moveSpeed);
        _flies = [.. Node.GetAllInChildren<Fly>()];
        foreach (var fly in _flies)
            fly.Initialize(movementCollider);
    }

    public override void OnTapped()
    {
        _flies[_count++].Pop();
        if (_count == _flies.Length)
            Finish();
    }
}

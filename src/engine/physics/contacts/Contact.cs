namespace Swervolane.Engine;

/// <summary>Two colliders that touch; the first is the one that came into play first.</summary>
internal readonly record struct ContactPair(ColliderProxy First, ColliderProxy Second, bool IsTrigger)
{
    public bool IsAlive => First.IsAlive && Second.IsAlive;

    public static ContactPair Of(ColliderProxy one, ColliderProxy other)
    {
        var isTrigger = one.Collider.IsTrigger || other.Collider.IsTrigger;
        return one.Order < other.Order ? new(one, other, isTrigger) : new(other, one, isTrigger);
    }
}

/// <summary>The order in which a step's news is told.</summary>
internal enum ContactPhase
{
    Exit,
    Enter,
    Stay,
}

internal readonly record struct ContactEvent(
    ContactPhase Phase, ContactPair Pair, Meeting Meeting = default, Vector3 RelativeVelocity = default)
{
    /// <summary>By phase, then by the moment within the step, then by the age of the colliders.</summary>
    public static int Compare(ContactEvent one, ContactEvent other) => one.Rank.CompareTo(other.Rank);

    private (int, float, int, int) Rank => ((int)Phase, Meeting.Fraction, Pair.First.Order, Pair.Second.Order);
}

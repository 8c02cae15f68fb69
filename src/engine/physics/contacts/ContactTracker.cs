namespace Swervolane.Engine;

/// <summary>Knows which colliders touch, and turns the changes into events. Only those that changed are looked at.</summary>
internal sealed class ContactTracker
{
    // Solids that have met stay in contact across a gap this small, so one that rests on another does not enter it again.
    private const float RestingGap = 0.03f;

    /// <summary>A body meant to move less than this in a step is not said to be held back.</summary>
    private const float SmallestMeantMove = 1e-3f;

    private readonly ContactDispatcher _dispatcher = new();
    private readonly List<ContactEvent> _events = [];

    // The value says that the two overlap as they stand, and so go on touching for as long as neither changes.
    private Dictionary<ContactPair, bool> _before = [];
    private Dictionary<ContactPair, bool> _now = [];

    /// <summary>Takes the solver's word that two solids pushed each other, though they may be apart by now.</summary>
    public void ReportPush(ColliderProxy one, ColliderProxy other, Meeting meeting)
    {
        var pair = ContactPair.Of(one, other);
        Touch(pair, pair.First == one ? meeting : meeting with { Normal = -meeting.Normal }, isLasting: true);
    }

    public void Step(ColliderSet colliders, ContactFilter filter)
    {
        foreach (var proxy in colliders.All)
        {
            if (proxy is { HasChanged: true, IsInTree: true })
                FindContacts(proxy, colliders, filter);
        }

        CarryOver();
        foreach (var proxy in colliders.All)
        {
            if (proxy.HasChanged)
                proxy.EndStep();
        }

        _events.Sort(ContactEvent.Compare);
        foreach (var contact in _events)
            _dispatcher.Dispatch(contact);
        _events.Clear();
    }

    private void FindContacts(ColliderProxy proxy, ColliderSet colliders, ContactFilter filter)
    {
        foreach (var other in colliders.Tree.Within(proxy.Reach.Grow(RestingGap)))
        {
            var isTestedFromOtherSide = other.HasChanged && other.Order <= proxy.Order;
            if (!isTestedFromOtherSide && !(proxy.IsScenery && other.IsScenery) && filter.Allows(proxy.Collider, other.Collider))
                Test(ContactPair.Of(proxy, other));
        }
    }

    private void Test(ContactPair pair)
    {
        var isFlipped = pair.First.Collider is MeshCollider;
        var (mover, target) = isFlipped ? (pair.Second, pair.First) : (pair.First, pair.Second);
        if (mover.Collider is MeshCollider || _now.ContainsKey(pair))
            return;

        var wasTouching = _before.ContainsKey(pair);
        var isKeptClose = !pair.IsTrigger && (wasTouching || IsHeldBack(mover) || IsHeldBack(target));
        var shape = isKeptClose ? mover.Shape with { Radius = mover.Shape.Radius + RestingGap } : mover.Shape;

        // As the target sees it, only the mover moves.
        var motion = wasTouching || mover.HasJumped || target.HasJumped ? Vector3.Zero : mover.Motion - target.Motion;
        var pieces = target.Collider.PiecesWithin(shape.Bounds.Swept(-motion));
        // A pair that goes on touching tells of no meeting, so it need not be found.
        var meeting = default(Meeting);
        var overlaps = wasTouching ? shape.Overlaps(pieces) : shape.Overlaps(pieces, out meeting);
        if (motion != Vector3.Zero && shape.Moved(-motion).SweepsInto(motion, pieces, out var impact))
            meeting = impact with { Point = impact.Point - target.Motion * (1 - impact.Fraction) };
        else if (!overlaps)
            return;

        Touch(pair, isFlipped ? meeting with { Normal = -meeting.Normal } : meeting, isLasting: overlaps);
    }

    /// <summary>
    /// The solver stopped its body short of where its velocity was taking it. It may have kept the body a hair off what
    /// stopped it and, with its push spent in looking ahead, have no push to tell of, so a solid that close has been met.
    /// </summary>
    private static bool IsHeldBack(ColliderProxy proxy)
    {
        if (proxy.HasJumped || proxy.Collider.Body is not { IsKinematic: false } body)
            return false;

        var meant = body.VelocityBeforeStep * Time.Delta;
        return meant.LengthSquared() > SmallestMeantMove * SmallestMeantMove
            && Vector3.Dot(proxy.Motion, meant) < meant.LengthSquared() / 2;
    }

    private void Touch(ContactPair pair, Meeting meeting, bool isLasting)
    {
        if (_now.TryAdd(pair, isLasting) && !_before.ContainsKey(pair))
            _events.Add(new(ContactPhase.Enter, pair, meeting, pair.Second.ApproachVelocity - pair.First.ApproachVelocity));
    }

    private void CarryOver()
    {
        foreach (var (pair, isLasting) in _before)
        {
            if (isLasting && pair.IsAlive && !pair.First.HasChanged && !pair.Second.HasChanged)
                _now[pair] = true;
            if (pair.IsTrigger)
                _events.Add(new(_now.ContainsKey(pair) ? ContactPhase.Stay : ContactPhase.Exit, pair));
        }

        (_before, _now) = (_now, _before);
        _now.Clear();
    }
}

namespace Swervolane.Engine;

/// <summary>
/// Walkers who keep their places in a group while it goes along a path. Each one stands on its own point of the path, so
/// on a bend the group bends with it rather than swinging wide, and each faces the way the group goes, upright. The group
/// fires none of the path's triggers: those are for whoever the path is made for.
/// </summary>
public sealed class WalkingGroup : Component
{
    private readonly List<(SceneObject Walker, float Across, float Ahead)> _members = [];
    private float _distance;

    /// <summary>Raised each time the group's own point reaches the end it is heading for.</summary>
    public event Action<WalkingGroup>? OnEndReached;

    public required Spline Path { get; init; }

    /// <summary>In world units per second.</summary>
    public float Speed { get; set; }

    /// <summary>It walks towards the path's start.</summary>
    public bool IsReversed { get; init; }

    /// <summary>At the end it heads for, it goes on from the other end, as in a street that never runs out of people.</summary>
    public bool Loops { get; set; }

    /// <summary>Where its own point is on the path, from 0 at the start to 1 at the end.</summary>
    public float Fraction
    {
        get => Path.FractionAt(_distance);
        set
        {
            _distance = Path.DistanceAt(value);
            Place();
        }
    }

    public int Count => _members.Count;

    public SceneObject this[int index] => _members[index].Walker;

    /// <summary>Takes a walker into the group, placed at once.</summary>
    /// <param name="across">To the path's right, in world units, whichever way the group walks.</param>
    /// <param name="ahead">Along the way the group walks, in world units.</param>
    public WalkingGroup Add(SceneObject walker, float across, float ahead = 0)
    {
        _members.Add((walker, across, ahead));
        Place(_members.Count - 1);
        return this;
    }

    /// <summary>Goes on by a distance, the way it walks.</summary>
    public void Move(float distance)
    {
        var end = IsReversed ? 0 : Path.Length;
        if (distance <= 0 || Path.Length == 0 || _distance == end && !Loops)
            return;

        _distance = Maths.MoveTowards(_distance, end, distance);
        if (_distance == end)
        {
            if (Loops)
                _distance = Path.Length - end;
            OnEndReached?.Invoke(this);
        }

        Place();
    }

    protected override void OnEnable() => Place();

    protected internal override void OnTick() => Move(Speed * Time.Delta);

    // Its own object stands on its point too, and goes first, so that walkers may be its children.
    private void Place()
    {
        if (Node is not null)
            Stand(Node, 0, 0);
        for (var i = 0; i < _members.Count; i++)
            Place(i);
    }

    private void Place(int index) => Stand(_members[index].Walker, _members[index].Across, _members[index].Ahead);

    private void Stand(SceneObject walker, float across, float ahead)
    {
        var along = _distance + (IsReversed ? -ahead : ahead);
        if (Path.IsClosed)
            along = Maths.Repeat(along, Path.Length);

        var sample = Path.Evaluate(Path.FractionAt(along));
        var heading = (IsReversed ? -sample.Forward : sample.Forward) with { Y = 0 };
        (walker.Position, walker.Rotation) = (sample.Position + sample.Right * across, Rotations.Look(heading));
    }
}

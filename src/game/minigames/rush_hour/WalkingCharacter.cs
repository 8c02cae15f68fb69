namespace _RushHourMiniGame.Scripts;

/// <summary>
/// A group of people walking down the road towards its start, against the runner, in the formation that its
/// <see cref="WalkingGroup"/> keeps.
/// </summary>
public sealed class WalkingCharacter : Component
{
    public required WalkingGroup formation;

    /// <summary>Walks while it is on.</summary>
    public bool isActive;

    /// <summary>The farthest group along the road, which says where it is as it walks.</summary>
    public bool isFinalGroup;

    /// <summary>In world units per second.</summary>
    public float speed;

    // Every final group of a run reports here, so its listeners must not outlive the run.
    static WalkingCharacter() => RunState.OnReset(() => OnPercentChange = null);

    /// <summary>Raised with the final group's place each time it walks.</summary>
    public static event Action<double>? OnPercentChange;

    public Spline spline => formation.Path;

    public List<Walker> walkerList { get; } = [];

    /// <summary>The group's own place on the road; setting it puts the group there, facing the way it walks.</summary>
    public double percent
    {
        get => formation.Fraction;
        set => formation.Fraction = (float)value;
    }

    /// <param name="across">To the road's right, in world units.</param>
    /// <param name="behind">Towards the road's end, in world units.</param>
    public void AddWalker(Walker walker, float across, float behind)
    {
        walkerList.Add(walker);
        formation.Add(walker.Node, across, -behind);
    }

    public void ResetWalkers()
    {
        foreach (var walker in walkerList)
            walker.ResetWalker();
        percent = percent;
    }

    public void MoveOnSpline()
    {
        formation.Move(speed * Time.Delta);
        if (isFinalGroup)
            OnPercentChange?.Invoke(percent);
    }

    public void Finish() => isActive = false;

    protected override void OnTick()
    {
        if (isActive)
            MoveOnSpline();
    }
}

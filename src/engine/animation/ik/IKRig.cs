namespace Swervolane.Engine;

/// <summary>
/// Aims the limbs and the head of a jointed model, in the animator's pass right after the clips, so that the clips, a
/// ragdoll and aiming all move the same joints. While it is disabled the joints keep the clips' pose.
/// </summary>
public sealed class IKRig : Component
{
    private readonly IKLimb?[] _limbs = new IKLimb?[Enum.GetValues<IKGoal>().Length];
    private IKLook? _look;

    public IKLimb this[IKGoal goal] =>
        _limbs[(int)goal] ?? throw new InvalidOperationException($"{this} has no {goal}.");

    public IKLook Look => _look ?? throw new InvalidOperationException($"{this} has no head to turn.");

    private static ActiveList<IKRig> Running => PerRun<ActiveList<IKRig>>.Value;

    /// <param name="bend">Which way the middle joint bends, in the space of the upper joint's parent.</param>
    public IKLimb Bind(IKGoal goal, SceneObject upper, SceneObject lower, SceneObject end, Vector3 bend = default) =>
        _limbs[(int)goal] = new IKLimb(this, upper, lower, end, bend);

    /// <param name="eyes">Where the head looks from, in its own space.</param>
    public IKLook BindLook(SceneObject head, Vector3 eyes = default) => _look = new IKLook(this, head, eyes);

    internal static void SolveAll()
    {
        foreach (var rig in Running)
            rig.Guarded(static component => ((IKRig)component).Solve());
    }

    protected override void OnEnable() => Running.Add(this);

    protected override void OnDisable()
    {
        Running.Remove(this);
        foreach (var limb in _limbs)
            limb?.Restore();
        _look?.Restore();
    }

    private void Solve()
    {
        foreach (var limb in _limbs)
            limb?.Solve();
        _look?.Solve();
    }
}

namespace _BagPlacingMiniGame.Scripts;

/// <summary>
/// A thing to pack, or its ghost: the copy that stands where the thing belongs. A thing on its way home has no collider,
/// so that it cannot be caught in flight, and a packed one never gets it back.
/// </summary>
public sealed class CollectibleTool : Component
{
    private const float PlaceSeconds = 0.1f;
    private const float ReturnSeconds = 0.2f;
    private const float PunchSeconds = 0.2f;
    private static readonly Vector3 PlacePunch = new(0.35f);

    /// <summary>Read on a ghost: the thing stands upright in the lid and goes with it when the lid closes.</summary>
    public bool isVertical;

    private Tween? _moveTween;
    private Tween? _scaleTween;

    public int Id { get; set; }

    public Vector3 InitialPosition { get; private set; }

    public Collider? Collider { get; private set; }

    public void MoveToTarget(SceneObject target)
    {
        SetCollider(false);
        _moveTween?.Kill();
        _moveTween = this.Sequence()
            .Append(Node.MoveTo(target.Position, PlaceSeconds).Linear())
            .Join(Node.RotateTo(target.Rotation, PlaceSeconds).Linear())
            .AppendCall(() =>
            {
                _scaleTween?.Kill();
                _scaleTween = Node.PunchScale(PlacePunch, PunchSeconds, vibrato: 0, elasticity: 1).Linear();
            });
    }

    public void MoveToInitialPosition()
    {
        SetCollider(false);
        _moveTween?.Kill();
        _moveTween = Node.MoveTo(InitialPosition, ReturnSeconds).OnComplete(() => SetCollider(true));
    }

    protected override void OnCreate()
    {
        InitialPosition = Node.Position;
        Collider = Node.Get<Collider>();
    }

    private void SetCollider(bool isOn)
    {
        if (Collider is not null)
            Collider.Enabled = isOn;
    }
}

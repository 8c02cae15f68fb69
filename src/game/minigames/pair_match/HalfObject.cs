namespace MiniGame.PairMatchMiniGame;

/// <summary>
/// One of the two identical toys of a pair. It lies in the tray under gravity, follows the finger while held, flies into
/// a slot of the merge place and, once its twin is there too, pops and vanishes.
/// </summary>
public sealed class HalfObject : Component
{
    private const float FlightSeconds = 0.5f;
    private const float PushStrength = 5000;
    private const float PopGrowth = 1.02f;
    private const float PopGrowSeconds = 0.1f;
    private const float PopShrinkSeconds = 0.3f;

    /// <summary>Up a little and mostly away from the player, towards the back of the tray.</summary>
    private static readonly Vector3 PushDirection = new(0, 0.3f, 1);

    private static readonly Vector3 SlotTurn = new(0, 90, 0);

    private HullCollider _collider = null!;
    private Rigidbody _rigidbody = null!;
    private Sequence? _moveSequence;
    private MeshRenderer _meshRenderer = null!;

    public event Action<HalfObject>? OnPlaced;

    public event Action<HalfObject>? OnDisabled;

    /// <summary>The pair id: twins share it.</summary>
    public int Id { get; private set; }

    /// <summary>It lies in a slot, or is flying into one.</summary>
    public bool IsPlaced { get; private set; }

    public bool IsPicked { get; private set; }

    /// <summary>Popping and about to vanish.</summary>
    public bool IsDisabled { get; private set; }

    public PairObject PairObject { get; private set; } = null!;

    public bool IsOutlined => _meshRenderer.Outline is not null;

    /// <summary>Neither held, in a slot nor popping: the physics has it.</summary>
    public bool IsLoose => !IsPicked && !IsPlaced && !IsDisabled;

    public void Init(int id, HullCollider objectCollider, Rigidbody objectRigidbody, PairObject pairObject)
    {
        (Id, _collider, _rigidbody, PairObject) = (id, objectCollider, objectRigidbody, pairObject);
        _meshRenderer = Node.Require<MeshRenderer>();
    }

    public void Pick()
    {
        _moveSequence?.Kill();
        (IsPlaced, IsPicked) = (false, true);
        (_rigidbody.UsesGravity, _rigidbody.IsKinematic, _collider.IsTrigger) = (false, true, false);
    }

    public void Release()
    {
        IsPicked = false;
        (_rigidbody.UsesGravity, _rigidbody.IsKinematic) = (true, false);
    }

    public void MoveToPoint(Vector3 point) => Node.Position = point;

    public void PutToMerger(Vector3 mergerPosition)
    {
        IsPlaced = true;
        (_collider.Enabled, _collider.IsTrigger) = (false, true);
        (_rigidbody.UsesGravity, _rigidbody.IsKinematic) = (false, false);
        _rigidbody.Stop();
        _moveSequence = Node.Sequence()
            .Append(Node.MoveTo(mergerPosition + PairObject.positionOffset, FlightSeconds))
            .Join(Node.RotateLocalTo(SlotTurn + PairObject.angleOffset, FlightSeconds))
            .AppendCall(() =>
            {
                _collider.Enabled = true;
                OnPlaced?.Invoke(this);
            });
    }

    public void PushToArea()
    {
        _rigidbody.Stop();
        _rigidbody.AddForce(PushDirection * PushStrength);
    }

    /// <summary>Puts a toy that has got out of the tray back in, at rest, as if it had just been dropped there.</summary>
    public void ReturnTo(Vector3 point)
    {
        Node.Teleport(point);
        _rigidbody.Stop();
    }

    public void SetOutline(Outline? outline) => _meshRenderer.Outline = outline;

    public void Disable()
    {
        IsDisabled = true;
        _collider.Enabled = false;
        Node.Sequence()
            .Append(Node.ScaleTo(Node.LocalScale + new Vector3(PopGrowth), PopGrowSeconds).Eased(Ease.InQuad))
            .Append(Node.ScaleTo(0, PopShrinkSeconds).Eased(Ease.OutQuad))
            .AppendCall(() => OnDisabled?.Invoke(this));
    }
}

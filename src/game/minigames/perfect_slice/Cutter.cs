/// <summary>
/// The blade. On its way down it collects what it passes through, and when it reaches the ground it cuts all of that
/// along its own flat. It then collects nothing more until it is up again.
/// </summary>
public sealed class Cutter : Component, ITriggerEnterListener
{
    public const string GroundTag = "Ground";

    private const float PushForward = 30;
    private const float PushUp = 10;

    public required BoxCollider cutterCollider;

    private List<Cutable> _cutables = [];
    private SlicedPieces? _slicedParts;

    /// <summary>Each cut, with the two loose halves that it leaves.</summary>
    public event Action<Cutable, SlicedPieces>? OnSliced;

    /// <summary>The two halves of the last cut.</summary>
    public SlicedPieces? SlicedParts => _slicedParts;

    public void Initialize() => _cutables = [];

    public void OnCutterUp() => ReadyToCut();

    public void OnTriggerEnter(Collider other)
    {
        // A blade that leaves an object and comes down into it again still cuts it only once.
        if (other.Tag == Cutable.Tag && other.Node.Get<Cutable>() is { } cutable && !_cutables.Contains(cutable))
            _cutables.Add(cutable);
        else if (other.Tag == GroundTag && _cutables.Count > 0)
            CutTheTargetObjects();
    }

    public void CutTheTargetObjects()
    {
        foreach (var cutable in _cutables)
            SliceCutable(cutable);

        _cutables.Clear();
        cutterCollider.Enabled = false;
    }

    public void SliceCutable(Cutable cutable)
    {
        var whole = cutable.Node;
        if (whole.Slice(Node.Position, Node.Forward, cutable.innerMaterial) is not { } parts)
        {
            Log.Info($"The blade missed {whole.Path}; it stays whole.");
            return;
        }

        _slicedParts = parts;
        parts.Back.Attach(new Cutable { innerMaterial = cutable.innerMaterial });
        parts.Front.Attach(new Cutable { innerMaterial = cutable.innerMaterial });
        var pushed = parts.Front.Require<Rigidbody>();
        pushed.AddForce(parts.Front.Forward * PushForward);
        pushed.AddForce(parts.Front.Up * PushUp);
        OnSliced?.Invoke(cutable, parts);
    }

    private void ReadyToCut() => cutterCollider.Enabled = true;
}

namespace MiniGame.PairMatchMiniGame;

/// <summary>
/// The plate with two slots. The first toy dropped on it waits in the left slot; its twin flies into the right one and the
/// pair is done. Anything else dropped on it is thrown back into the tray, and so is a toy that only rolls in.
/// </summary>
public sealed class MergePlace : Component, ITriggerEnterListener
{
    private const int PairPoints = 15;

    /// <summary>Half the distance between the two slots, along the world's X axis.</summary>
    public float offset = 0.6f;

    private HalfObject? _firstHalfObject;
    private bool _isInitialized;

    public event Action<HapticPattern>? OnVibrationRequested;

    /// <summary>Offers points for each pair; the level does not take them.</summary>
    public event Action<int, bool>? OnGainGamePointsRequested;

    public HalfObject? LastPickedHalfObject { get; set; }

    /// <summary>The toy waiting in the left slot for its twin.</summary>
    public HalfObject? FirstHalfObject => _firstHalfObject;

    /// <summary>Something has been put on the plate.</summary>
    public bool IsUsed { get; private set; }

    public Vector3 LeftSlot => Node.Position - Vector3.Right * offset;

    public Vector3 RightSlot => Node.Position + Vector3.Right * offset;

    public void Initialize() => _isInitialized = true;

    /// <summary>The waiting toy has been lifted out again.</summary>
    public void CheckAndRemoveHalfObject(HalfObject half)
    {
        if (_firstHalfObject == half)
            _firstHalfObject = null;
    }

    public void CheckAndPutHalfObject(HalfObject half)
    {
        IsUsed = true;

        // A toy dropped back onto its own slot waits there again; it is no twin of itself.
        if (_firstHalfObject is null || _firstHalfObject == half)
        {
            _firstHalfObject = half;
            half.PutToMerger(LeftSlot);
            OnVibrationRequested?.Invoke(HapticPattern.MediumImpact);
        }
        else if (_firstHalfObject.Id == half.Id)
        {
            half.PairObject.IsMatched = true;
            half.PutToMerger(RightSlot);
            _firstHalfObject = null;
            OnGainGamePointsRequested?.Invoke(PairPoints, true);
            OnVibrationRequested?.Invoke(HapticPattern.Success);
        }
        else
        {
            half.PushToArea();
            OnVibrationRequested?.Invoke(HapticPattern.Failure);
        }
    }

    public void OnTriggerEnter(Collider other)
    {
        if (other.Node.Get<HalfObject>() is not { IsPlaced: false, IsPicked: false } half)
            return;

        if (_isInitialized && half == LastPickedHalfObject)
            CheckAndPutHalfObject(half);
        else
            half.PushToArea();
    }
}

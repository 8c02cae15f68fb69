namespace MiniGame.PairMatchMiniGame;

// The finger picks a toy where it presses, carries it a little above what it points at, and drops it where it lifts.
public sealed partial class PairMatchMiniGame
{
    private const float RayLength = 50;
    private const float CarryHeight = 0.4f;
    private const float FollowRate = 30;

    /// <summary>The flat that the finger's ray is cast against while a toy is carried.</summary>
    public required Collider moveAreaCollider;

    public LayerMask pickerLayer;
    public LayerMask mergePlaceLayer;

    private bool _isPickedPiece;
    private Vector3 _targetPosition;
    private HalfObject? _pickedHalfObject;
    private Vector3 _moveOffset;
    private bool _isHiddenTutorial;

    public HalfObject? PickedHalfObject => _pickedHalfObject;

    private void TryPick()
    {
        if (!InputHandler.GetMouseButtonDown()
            || !InputHandler.RaycastWithMousePosition(out var hit, RayLength, pickerLayer)
            || hit.Collider.Node.Get<HalfObject>() is not { } half)
            return;

        // A pair whose twin is on its way to the plate is the plate's.
        _pickedHalfObject = half;
        if (!half.PairObject.IsActive || half.PairObject.IsMatched)
            return;

        _isPickedPiece = true;
        _moveOffset = (half.Node.Position - hit.Point) with { Y = 0 };
        _targetPosition = hit.Point + _moveOffset;
        if (half.IsPlaced)
            mergePlace.CheckAndRemoveHalfObject(half);
        half.Pick();
        mergePlace.LastPickedHalfObject = half;
        Vibrate(HapticPattern.LightImpact);
        if (!_isHiddenTutorial)
        {
            // Only the toy picked first loses its outline; an outlined twin left in the heap keeps it.
            _isHiddenTutorial = true;
            half.SetOutline(null);
        }
    }

    private void MovePicked()
    {
        if (_pickedHalfObject is null)
            return;

        if (InputHandler.RaycastWithMousePosition(out var hit, RayLength, moveAreaCollider))
        {
            var bounds = movableArea.MoveAreaBounds();
            var point = new Vector3(
                Maths.Clamp(hit.Point.X, bounds.Min.X, bounds.Max.X),
                hit.Point.Y + CarryHeight,
                Maths.Clamp(hit.Point.Z, bounds.Min.Z, bounds.Max.Z));
            _targetPosition = point + _moveOffset;
        }

        _pickedHalfObject.MoveToPoint(Vector3.Lerp(_pickedHalfObject.Node.Position, _targetPosition, Time.Delta * FollowRate));
    }

    private void TryRelease()
    {
        if (!InputHandler.GetMouseButtonUp() || _pickedHalfObject is not { } half)
            return;

        _isPickedPiece = false;
        half.Release();
        if (InputHandler.RaycastWithMousePosition(out _, RayLength, mergePlaceLayer))
            mergePlace.CheckAndPutHalfObject(half);
        _pickedHalfObject = null;
    }
}

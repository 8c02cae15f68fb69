namespace MiniGame.PairMatchMiniGame;

/// <summary>
/// A heap of toys in a tray, each with one identical twin. Drag a toy onto the plate and then its twin: the pair pops and
/// is gone. The level is won when every pair is gone, and cannot be lost. A second after the start, the game puts a toy
/// on the plate by itself and outlines its twin, and the panel points a hand at that twin.
/// </summary>
public sealed partial class PairMatchMiniGame : BaseMiniGame
{
    private const float DemonstrationDelay = 1;
    private const float FinishDelay = 1;

    public required ObjectsSpawner objectsSpawner;
    public required MovableArea movableArea;
    public required MergePlace mergePlace;

    /// <summary>What the twin of the demonstrated toy wears until the first toy is picked.</summary>
    public Outline outline = new(Color.White, 10);

    private bool _isShowingTutorial;

    /// <summary>Where on the screen, as fractions of it, the twin to drag lies.</summary>
    public event Action<Vector2>? OnShowTutorial;

    public event Action? OnHideTutorial;

    public bool IsShowingTutorial => _isShowingTutorial;

    protected override void OnMiniGamePrepare() { }

    protected override void OnMiniGameStart()
    {
        objectsSpawner.SpawnObjects(objectsSpawner.pairObjectsDictionary.Count);
        objectsSpawner.OnDisabled += ObjectsSpawner_OnDisabled;
        mergePlace.OnVibrationRequested += Vibrate;
        Node.After(DemonstrationDelay, Demonstrate);
    }

    protected override void OnTick()
    {
        if (!IsActive)
            return;

        if (_isShowingTutorial && InputHandler.GetMouseButtonDown())
        {
            _isShowingTutorial = false;
            OnHideTutorial?.Invoke();
        }

        if (!_isPickedPiece)
            TryPick();
        else
        {
            MovePicked();
            TryRelease();
        }
    }

    /// <summary>
    /// Puts the first toy on the plate and shows its twin. A player who is quicker, already holding that toy or having
    /// used the plate, is left alone: the plate is theirs.
    /// </summary>
    private void Demonstrate()
    {
        var halves = objectsSpawner.HalfObjects;
        if (halves.Length > 0 && !halves[0].IsPicked && !mergePlace.IsUsed)
        {
            var first = halves[0];
            mergePlace.CheckAndPutHalfObject(first);
            if (halves.Skip(1).FirstOrDefault(half => half.Id == first.Id) is { } twin)
            {
                _isShowingTutorial = true;
                OnShowTutorial?.Invoke(miniGameCamera.WorldToViewport(twin.Node.Position).XY);
                twin.SetOutline(outline);
            }
        }

        mergePlace.Initialize();
    }

    private void ObjectsSpawner_OnDisabled()
    {
        var pairs = objectsSpawner.PairObjectsList;
        var done = pairs.Count(pair => !pair.IsActive);
        SendProgress((float)done / pairs.Count);
        if (done >= pairs.Count)
            FinishMiniGame(FinishDelay);
    }
}

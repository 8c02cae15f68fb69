namespace MiniGame.StackRunnerMiniGame;

/// <summary>
/// The stack that the runner carries: 32 rows built at the start, whose pieces are shown bottom first as pickups add them.
/// At the end it spends them one by one to charge the phone, or hands them to the wall.
/// </summary>
public sealed partial class StackManager : Component
{
    public const int MaxStackRowCount = 32;

    private const int PiecesPerCharge = 8;
    private const float SpendSeconds = 0.05f;

    public required Gradient gradient;
    public required Template<StackRow> StackRowSinglePrefab;
    public required Template<StackRow> StackRow2x1Prefab;
    public float stackRowOffsetY = 0.1f;

    /// <summary>Anchors of 2x1 rows and of single rows.</summary>
    public required SceneObject initialStackRowPosCorner;
    public required SceneObject initialStackRowPosMiddle;

    /// <summary>What pieces sent to the wall end up under.</summary>
    public SceneObject? brickParentTransform;

    /// <summary>Rows that are full from the start; at most <see cref="MaxStackRowCount"/>.</summary>
    public int _initialActivatedStackRowCount;

    public List<StackRow> stackRows = [];
    public int stackPieceNumber;
    public bool stackPieceNumberReachedMax;
    public bool isThereFuel;

    private Template<StackRow> _chosenStackRowPrefab = null!;
    private SceneObject _chosenInitialStackRowPos = null!;
    private int _chosenRowMaxPieceCount;
    private int _stackOffsetMultiplier;
    private int _maxStackPieceNumber;
    private PlayerController? _player;

    public event Action<bool>? stackIsReadyToBuilt;

    /// <summary>With the result and whether the wall was completed.</summary>
    public event Action<bool, bool>? stackPiecesAreSpent;

    public event Action? stackManagerOn8PieceAreSpent;

    /// <summary>Pieces in one row.</summary>
    public int PiecesPerRow => _chosenRowMaxPieceCount;

    public int MaxStackPieceNumber => _maxStackPieceNumber;

    public void InitializeStack(PlayerController player, SceneObject garbageParent, int maxWidth, int maxHeight,
        int initialLevelEndWallHeight, bool limitTheBrickCount, bool singleRowOr2x1Row, bool playRowCompleteParticles)
    {
        _player = player;
        _chosenStackRowPrefab = singleRowOr2x1Row ? StackRowSinglePrefab : StackRow2x1Prefab;

        var turn = Rotations.Euler(0, singleRowOr2x1Row ? 0 : 90, 0);
        _chosenInitialStackRowPos = singleRowOr2x1Row ? initialStackRowPosMiddle : initialStackRowPosCorner;
        for (var i = 0; i < MaxStackRowCount; i++)
        {
            var row = _chosenInitialStackRowPos.Add(_chosenStackRowPrefab());
            row.Node.Position = _chosenInitialStackRowPos.Position + new Vector3(0, stackRowOffsetY * _stackOffsetMultiplier, 0);
            row.Node.Rotation = turn;
            foreach (var piece in row.stackPieces)
                piece.SetColor(gradient.Evaluate(i / (float)MaxStackRowCount));
            (row.garbageParent, row.Node.Name) = (garbageParent, "StackRow" + i);
            stackRows.Add(row);
            _stackOffsetMultiplier++;
        }

        // The stack's size is fixed, whatever the wall asks for.
        _chosenRowMaxPieceCount = stackRows[0].stackPieces.Count;
        _maxStackPieceNumber = MaxStackRowCount * _chosenRowMaxPieceCount;
        for (var i = 0; i < _initialActivatedStackRowCount; i++)
            stackRows[i].ActivateAllPieces();
        isThereFuel = _initialActivatedStackRowCount > 0;
        stackPieceNumber = _initialActivatedStackRowCount * _chosenRowMaxPieceCount;
    }

    public void PieceToManupulate(bool activate)
    {
        if (activate)
        {
            if (stackPieceNumber == _maxStackPieceNumber)
                return;

            Piece(stackPieceNumber).Activate();
            isThereFuel = true;
            stackPieceNumber++;
            stackPieceNumberReachedMax = stackPieceNumber == _maxStackPieceNumber;
        }
        else
        {
            stackPieceNumber--;
            if (stackPieceNumber < 0)
                stackPieceNumber = 0;
            else
                Piece(stackPieceNumber).Deactivate();
            stackPieceNumberReachedMax = false;
            isThereFuel = stackPieceNumber != 0 && isThereFuel;
        }

        foreach (var row in stackRows)
            row.SetEmptyAndCompleteStateOfRow();
    }

    public void StartChargingThePhone()
    {
        if (stackPieceNumber == 0)
        {
            stackPiecesAreSpent?.Invoke(true, true);
            return;
        }

        var pieces = new List<StackPiece>(stackPieceNumber);
        for (var n = stackPieceNumber - 1; n >= 0; n--)
            pieces.Add(Piece(n));
        this.StartRoutine(Charge(pieces));
    }

    public int CountOfNotEmptyStackRows() => stackRows.Count(row => !row.isEmpty);

    public int CountOfStackPieces() => stackRows.Sum(row => row.stackPieces.Count(piece => piece.isActivated));

    /// <summary>Piece n, counted from the bottom of the stack.</summary>
    public StackPiece Piece(int n) => stackRows[n / _chosenRowMaxPieceCount].stackPieces[n % _chosenRowMaxPieceCount];

    private IEnumerable<Wait> Charge(List<StackPiece> pieces)
    {
        var spent = 0;
        foreach (var piece in pieces)
        {
            piece.Deactivate();
            if (++spent == PiecesPerCharge)
            {
                stackManagerOn8PieceAreSpent?.Invoke();
                spent = 0;
            }

            yield return Wait.Seconds(SpendSeconds);
        }

        stackPiecesAreSpent?.Invoke(true, true);
    }

    // Pieces added and removed by hand while developing a level.
    protected override void OnTick()
    {
        if (Keyboard.WasPressed(Key.W))
            PieceToManupulate(true);
        if (Keyboard.WasPressed(Key.S))
            PieceToManupulate(false);
    }
}

namespace MiniGame.DrawMatch;

/// <summary>
/// Draw a line from each picture on the left to the one on the right that belongs with it. The pairs shown move on through
/// a fixed list from one win to the next, so that playing again shows new ones. A wrong tie is turned away at once, so
/// the level cannot be lost.
/// </summary>
public sealed class DrawMatchMiniGame : BaseMiniGame
{
    public const string CurrentPairIndexKey = "MatchPuzzle_CurrentPairIndex";

    private const float EndDelay = 1.5f;
    private const float ShakeSeconds = 0.3f;
    private const float ShakeStrength = 0.1f;
    private const int ShakeVibrato = 50;
    private const float ShakeRandomness = 90;

    public required MatchArea MatchArea;

    /// <summary>Every pair, in the order in which boards take them.</summary>
    public required EmojiPair[] Pairs;

    /// <summary>Pairs on one board: at least one and at most as many as there are.</summary>
    public required int Count;

    private Tween? _cameraShakeTween;
    private bool _isHiddenTutorial;
    private int _lastPairIndex;

    public event Action<Vector2, Vector2>? OnShowTutorial;

    public event Action? OnHideTutorial;

    public int CurrentPairIndex
    {
        get => Prefs.GetInt(CurrentPairIndexKey);
        set => Prefs.SetInt(CurrentPairIndexKey, value);
    }

    public override void SkipMiniGame()
    {
        base.SkipMiniGame();
        MoveOnToNextPairs();
    }

    protected override void OnMiniGamePrepare() { }

    protected override void OnMiniGameStart()
    {
        var chosen = ChoosePairs();
        MatchArea.Initialize(chosen);
        this.StartRoutine(ShowTutorial(chosen[0]));
    }

    protected override void OnEnable()
    {
        MatchArea.OnComplete += MatchArea_OnComplete;
        MatchArea.OnMatch += MatchArea_OnMatch;
    }

    protected override void OnDisable()
    {
        MatchArea.OnComplete -= MatchArea_OnComplete;
        MatchArea.OnMatch -= MatchArea_OnMatch;
    }

    protected override void OnTick()
    {
        if (!IsActive || _isHiddenTutorial || !InputHandler.GetMouseButtonDown(InputHandler.LastTouch))
            return;

        _isHiddenTutorial = true;
        OnHideTutorial?.Invoke();
    }

    // The board continues from where the last win left off, and from the start of the list after its end.
    private Pair<EmojiData>[] ChoosePairs()
    {
        var (start, chosen) = (CurrentPairIndex, new Pair<EmojiData>[Count]);
        _lastPairIndex = start;
        for (var i = 0; i < Count; i++)
        {
            _lastPairIndex = (start + i) % Pairs.Length;
            chosen[i] = Pairs[_lastPairIndex];
        }

        return chosen;
    }

    private void MoveOnToNextPairs() => CurrentPairIndex = (_lastPairIndex + 1) % Pairs.Length;

    // The pictures stand where they belong only once the board has had a tick.
    private IEnumerable<Wait> ShowTutorial(Pair<EmojiData> first)
    {
        yield return Wait.NextTick;

        var left = MatchArea.LeftMatchItems.Find(item => item.Data.id == first.first.id)!;
        var right = MatchArea.RightMatchItems.Find(item => item.Data.id == first.second.id)!;
        OnShowTutorial?.Invoke(ToViewport(left), ToViewport(right));
    }

    private Vector2 ToViewport(MatchItem item) => miniGameCamera.WorldToScreen(item.Node.Position).XY / Screen.Size;

    private void MatchArea_OnMatch(bool isRight)
    {
        if (isRight)
        {
            Haptics.Play(HapticPattern.Success);
            return;
        }

        _cameraShakeTween?.Kill();
        _cameraShakeTween = miniGameCamera.Node.ShakePosition(
            ShakeSeconds, new(ShakeStrength), ShakeVibrato, ShakeRandomness);
        Haptics.Play(HapticPattern.Failure);
    }

    private void MatchArea_OnComplete(bool isSuccess)
    {
        if (!isSuccess)
        {
            FailMiniGame(EndDelay);
            return;
        }

        MoveOnToNextPairs();
        FinishMiniGame(EndDelay);
    }
}

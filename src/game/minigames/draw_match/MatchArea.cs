namespace MiniGame.DrawMatch;

/// <summary>
/// The board: a left column of pictures and a right column of their partners, each in its own random order. It keeps the
/// ties that the finger makes, turns a wrong one away at once and reports when every picture is tied to its partner.
/// </summary>
public sealed class MatchArea : Component
{
    public required Template<MatchItem> ItemPrefab;

    /// <summary>The top of each column.</summary>
    public required SceneObject LeftContainer;

    public required SceneObject RightContainer;

    /// <summary>The distance between two pictures of a column.</summary>
    public float Spacing = 1;

    /// <summary>The colour of a line that tied two pictures that do not belong together.</summary>
    public Color WrongLineColor = Color.Hex(0xFF5D5D);

    public readonly List<Pair<MatchItem>> Matches = [];
    public readonly List<MatchItem> LeftMatchItems = [];
    public readonly List<MatchItem> RightMatchItems = [];

    private Pair<EmojiData>[] _pairs = [];

    static MatchArea() => RunState.OnReset(() => (OnComplete, OnMatch) = (null, null));

    /// <summary>Every picture is tied; true when all ties are right, which they always are.</summary>
    public static event Action<bool>? OnComplete;

    /// <summary>A tie was turned away (false), or the last one completed the board (true).</summary>
    public static event Action<bool>? OnMatch;

    public static int[] GetShuffledIndexes(int count)
    {
        var indexes = Enumerable.Range(0, count).ToArray();
        Rng.Shuffle(indexes);
        return indexes;
    }

    public void Initialize(Pair<EmojiData>[] pairs)
    {
        _pairs = pairs;
        Node.LocalPosition = Node.LocalPosition with { Y = Spacing * (pairs.Length - 1) * 0.5f };
        FillColumn(LeftContainer, LeftMatchItems, pair => pair.first, isLeft: true);
        FillColumn(RightContainer, RightMatchItems, pair => pair.second, isLeft: false);
    }

    protected override void OnEnable()
    {
        MatchItem.OnMatch += MatchItem_OnMatch;
        MatchItem.OnSelect += MatchItem_OnSelect;
    }

    protected override void OnDisable()
    {
        MatchItem.OnMatch -= MatchItem_OnMatch;
        MatchItem.OnSelect -= MatchItem_OnSelect;
    }

    private void FillColumn(SceneObject container, List<MatchItem> column, Func<Pair<EmojiData>, EmojiData> side, bool isLeft)
    {
        var order = GetShuffledIndexes(_pairs.Length);
        for (var i = 0; i < order.Length; i++)
        {
            var item = container.Spawn(ItemPrefab);
            (item.Node.Position, item.Node.Rotation) = (container.Position + new Vector3(0, -Spacing * i, 0), Quaternion.Identity);
            item.Initialize(side(_pairs[order[i]]), isLeft);
            column.Add(item);
        }
    }

    // A tied picture that is pressed again lets its partner go.
    private void MatchItem_OnSelect(MatchItem item)
    {
        if (FindMatch(item.Data.id) is not { } match)
            return;

        (match.first == item ? match.second : match.first).SetStatus(ItemStatus.None);
        Matches.Remove(match);
    }

    private void MatchItem_OnMatch(MatchItem item, MatchItem otherItem)
    {
        if (FindMatch(otherItem.Data.id) is { } taken)
        {
            taken.first.SetStatus(ItemStatus.None);
            taken.second.SetStatus(ItemStatus.None);
            Matches.Remove(taken);
        }

        Matches.Add(item.IsLeft ? new(item, otherItem) : new(otherItem, item));
        if (FirstWrongMatch() is { } wrong)
        {
            Matches.Remove(wrong);
            wrong.first.SetLineColor(WrongLineColor);
            wrong.second.SetLineColor(WrongLineColor);
            otherItem.ShowCross();
            OnMatch?.Invoke(false);
            return;
        }

        item.SetStatus(ItemStatus.Marked);
        otherItem.SetStatus(ItemStatus.Marked);
        otherItem.PlayAnim();
        item.SetLinePosition(1, otherItem.Node.Position);
        if (Matches.Count == _pairs.Length)
            Complete();
    }

    private void Complete()
    {
        var failed = false;
        foreach (var match in Matches)
        {
            if (IsWrong(match))
            {
                failed = true;
                match.first.SetLineColor(WrongLineColor);
                match.second.SetLineColor(WrongLineColor);
            }

            match.first.Enabled = false;
            match.second.Enabled = false;
        }

        OnMatch?.Invoke(true);
        OnComplete?.Invoke(!failed);
    }

    private Pair<MatchItem>? FindMatch(int id) => Matches.Find(match => match.first.ID == id || match.second.ID == id);

    private Pair<MatchItem>? FirstWrongMatch() => Matches.Find(IsWrong);

    // Checked pair by pair, as the board lists them: a left picture tied to anything but its own partner.
    private bool IsWrong(Pair<MatchItem> match) =>
        Array.Exists(_pairs, pair => match.first.ID == pair.first.id && match.second.ID != pair.second.id);
}

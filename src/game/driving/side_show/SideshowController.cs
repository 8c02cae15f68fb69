namespace _SideShow.Scripts;

/// <summary>Brings snacks into view one after the other. A press anywhere on the screen is a tap on the one in view.</summary>
public sealed class SideshowController : Component
{
    public required SideShowItem[] items;
    public SideShowScenario? scenario;
    public required SceneObject tapTutorial;
    public ParticleEmitter? tapParticle;
    public Vector3 itemShownPoint;
    public Vector3 itemHidePoint;

    /// <summary>In units per second.</summary>
    public float itemMoveSpeed;

    private GameData _gameData = null!;
    private Queue<ItemType> _itemsToCome = [];
    private Tween? _delayTween;

    public event Action? ItemShown;
    public event Action? ItemHid;
    public event Action? ItemFinished;
    public event Action? ScenarioFinished;
    public event Action? OnVibrationRequested;

    public SideShowItem? CurrentItem { get; private set; }

    public void Initialize(GameData gameData)
    {
        _gameData = gameData;
        foreach (var item in items)
        {
            item.Initialize(itemShownPoint, itemHidePoint, itemMoveSpeed);
            item.Shown += () => ItemShown?.Invoke();
            item.Hidden += () => ItemHid?.Invoke();
            item.Finished += Item_Finished;
            item.Node.Active = false;
        }
    }

    /// <param name="delay">Seconds between one item and the next; the first comes at once.</param>
    public void StartScenario(float delay, bool withTutorial)
    {
        Node.Active = _gameData.isActiveSideShow;
        if (!Node.Active || scenario is null)
            return;

        // An item that is used up stays so, and cannot come a second time.
        _itemsToCome = new(scenario.items.Distinct());
        ItemFinished += () =>
        {
            if (TakeNextItem())
                _delayTween = this.After(delay, () => ShowItem(withTutorial));
        };
        if (TakeNextItem())
            ShowItem(withTutorial);
    }

    /// <summary>Has an item wait out of view, unless another is still in play.</summary>
    public void SetItem(ItemType itemType)
    {
        if (CurrentItem is not null)
            return;

        var item = Array.Find(items, item => item.type == itemType);
        if (item is null)
            Log.Info($" Item type '{itemType}' does not exist in the item array.");
        else if (!item.IsFinished)
            (CurrentItem, item.Node.Active) = (item, true);
    }

    public void ShowItem(bool withTutorial)
    {
        if (CurrentItem is not { IsShown: false })
            return;

        CurrentItem.Show();
        tapTutorial.Active = withTutorial;
        tapParticle?.Play();
    }

    /// <summary>Takes the item in view away, and keeps back one that is about to come.</summary>
    public void HideItem()
    {
        _delayTween?.Kill();
        tapTutorial.Active = false;
        tapParticle?.Stop();
        if (CurrentItem is { IsShown: true })
            CurrentItem.Hide(forFinish: false);
    }

    protected override void OnTick()
    {
        if (CurrentItem is not { IsShown: true } || !InputHandler.GetMouseButtonDown())
            return;

        CurrentItem.OnTapped();
        tapTutorial.Active = false;
        OnVibrationRequested?.Invoke();
    }

    private bool TakeNextItem()
    {
        var hasNext = _itemsToCome.TryDequeue(out var type);
        if (hasNext)
            SetItem(type);
        else
            ScenarioFinished?.Invoke();
        return hasNext;
    }

    private void Item_Finished()
    {
        tapParticle?.Stop();
        CurrentItem = null;
        ItemFinished?.Invoke();
    }
}

/*
 * Spends and counts the keys found under one container. There is no separate counter: the counts
 * come from the keys' own consumed flags, so consuming or resetting a key is enough to change
 * them.
 */
namespace MiniGame.ChestRoom;

/// <summary>The row of keys, which are used from the last to the first.</summary>
public sealed class ChestRoomKeysPanel : RectComponent
{
    public required RectNode keysContainer;

    private CanvasGroup _canvasGroup = null!;
    private ChestRoomKeyItem[] _keyItems = [];

    public int TotalKeyCount => _keyItems.Length;

    public int AvailableKeyCount => _keyItems.Count(key => !key.IsConsumed);

    public int ConsumedKeyCount => TotalKeyCount - AvailableKeyCount;

    public bool IsAllKeysConsumed => AvailableKeyCount <= 0;

    public void ConsumeNextKey()
    {
        // The unused keys form the front of the array, so with 3 left the next one is at index 2.
        if (!IsAllKeysConsumed)
            _keyItems[AvailableKeyCount - 1].SetKeyConsumed();
    }

    public void ResetItems() => ShowItems(TotalKeyCount);

    public void ShowItems(int count)
    {
        foreach (var key in _keyItems.Take(count))
            key.ResetItem();
    }

    public void FadeOutPanel(float duration) => _canvasGroup.FadeTo(0, duration);

    public void SetFullAlphaInstant()
    {
        // A fade still running would lower the alpha again.
        _canvasGroup.KillTweens();
        _canvasGroup.Alpha = 1;
    }

    protected override void OnCreate()
    {
        _canvasGroup = Node.Require<CanvasGroup>();
        _keyItems = [.. keysContainer.Children.Select(child => child.Require<ChestRoomKeyItem>())];
    }
}

namespace Swervolane.Game.Phone;

/// <summary>The place for one icon.</summary>
public sealed class SortBox : Component
{
    /// <summary>An item in the box becomes a sibling of this, at the same position.</summary>
    public required SceneObject sortItemTargetTransform;

    private bool _isReserved;

    public event Action? OnItemReceivedEvent;

    public event Action? OnItemPickedEvent;

    /// <summary>Null while it is empty, and until a released item has arrived.</summary>
    public SortItem? Item { get; private set; }

    /// <summary>Empty, with no item on its way to it.</summary>
    public bool IsFree => Item is null && !_isReserved;

    public void OnSpawnItemInitially(SortItem item)
    {
        Item = item;
        item.OnSpawned(this);
    }

    public void Reserve() => _isReserved = true;

    public void OnItemReceived(SortItem item)
    {
        (Item, _isReserved) = (item, false);
        OnItemReceivedEvent?.Invoke();
    }

    /// <summary>Its item was taken out, or caught on the way in.</summary>
    public void OnItemPicked()
    {
        (Item, _isReserved) = (null, false);
        OnItemPickedEvent?.Invoke();
    }
}

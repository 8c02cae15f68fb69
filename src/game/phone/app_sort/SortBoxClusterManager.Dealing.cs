namespace Swervolane.Game.Phone;

public sealed partial class SortBoxClusterManager
{
    private const int KindCount = 3;
    private const int ItemsPerKind = 4;

    public required Template<SortItem> sortItemPrefab;

    /// <summary>The kinds to draw from; at least three.</summary>
    public required List<SortItemInfo> sortItemInfos;

    /// <summary>On a tutorial level, moving the item from the one box to the other sorts the first cluster.</summary>
    public (SortBox From, SortBox To) TutorialMove => (sortBoxClusters[3].sortBoxes[2], sortBoxClusters[0].sortBoxes[3]);

    /// <summary>Creates the items, kind after kind.</summary>
    private List<SortItem> SetSortList()
    {
        Rng.Shuffle(sortItemInfos);
        List<SortItem> items = [];
        foreach (var kind in sortItemInfos[..KindCount])
        {
            for (var i = 0; i < ItemsPerKind; i++)
            {
                var item = currentItemParentTransformRef.Spawn(sortItemPrefab);
                item.Initialize(kind.itemType, kind.iconSprites[i % kind.iconSprites.Count]);
                items.Add(item);
            }
        }

        return items;
    }

    private void DistributeSortItemsToTheBoxes(List<SortItem> items, bool isTutorialLevel)
    {
        var clusters = sortBoxClusters;
        if (isTutorialLevel)
        {
            SortBox[] firstKindBoxes = [.. clusters[0].sortBoxes[..(ItemsPerKind - 1)], TutorialMove.From];
            foreach (var (box, item) in firstKindBoxes.Zip(items))
                box.OnSpawnItemInitially(item);
            (items, clusters) = (items[ItemsPerKind..], clusters[1..]);
        }

        Rng.Shuffle(items);
        foreach (var (i, item) in items.Index())
            clusters[i % clusters.Count].GetRandomEmptySortBox().OnSpawnItemInitially(item);
    }

    /// <param name="iconSprites">The kind's items show them in turn; at least one.</param>
    public sealed record SortItemInfo(SortItemType itemType, IReadOnlyList<Sprite> iconSprites);
}

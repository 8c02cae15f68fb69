/*
 * Plays the sorting game by reading the boxes directly and dragging one icon per pass through Win.
 * Sorted folders are left out before NextMove chooses, so finished work is not undone.
 */
using Swervolane.Game.Phone;

namespace Swervolane.Playtest;

/// <summary>Finishes the folder that is nearest to done: strays go out, and the missing icons come in.</summary>
public sealed class AppSortBot : Bot<AppSortMiniGame>
{
    protected override IEnumerable<Gesture> Win(AppSortMiniGame game)
    {
        var board = game.sortBoxClusterManager;
        yield return Until(() => board.IsActive);
        yield return Pause(Dice.Range(0.6f, 1.2f));
        var (from, to) = NextMove([.. board.sortBoxClusters.Where(folder => !folder.IsClusterSorted())]);
        yield return Drag(from, to);
    }

    private static (SortBox From, SortBox To) NextMove(SortBoxCluster[] folders)
    {
        // Counts equal icons per folder and takes the largest group, the first on a tie. A folder
        // with A, A and B becomes home for A, with a count of 2.
        var (home, kind, _) = folders
            .SelectMany(folder => folder.sortBoxes.Select(box => box.Item).OfType<SortItem>().CountBy(item => item.SortItemType)
                .Select(group => (Folder: folder, Kind: group.Key, Count: group.Value)))
            .MaxBy(candidate => candidate.Count);
        var elsewhere = folders.Except([home]).SelectMany(folder => folder.sortBoxes);
        // A gap at home is filled first. Without one, the first stray, B in that example, moves to
        // a free box elsewhere and so opens a gap.
        return home.sortBoxes.Find(box => box.IsFree) is { } gap
            ? (elsewhere.First(box => box.Item?.SortItemType == kind), gap)
            : (home.sortBoxes.First(box => box.Item?.SortItemType != kind), elsewhere.First(box => box.IsFree));
    }
}

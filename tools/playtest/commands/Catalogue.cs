/*
 * Reads the level ids in a short run of their own and lets commands report on levels by name.
 * ReportOn loads the ids once, spreads out "all" and hands each name to the workshop with its
 * trial; List is such a trial, which loads each level and gives its game's type.
 */
namespace Swervolane.Playtest;

/// <summary>The level catalogue, as the commands need it.</summary>
public static class Catalogue
{
    public static IReadOnlyList<int> Ids(PlaytestOptions options)
    {
        using var run = new WatchedRun(options);
        // Read to the end here, while the run is still open, and before checking for errors logged
        // on the way.
        var ids = MiniGamesInfo.Load().miniGameInfos.Select(row => row.levelId).Order().ToList();
        run.ThrowIfErrorLogged();
        return ids;
    }

    /// <summary>Reports on each level named, where "all" names every one.</summary>
    public static void ReportOn(this Workshop workshop, IEnumerable<string> names, Func<int, string> trial)
    {
        var known = Ids(workshop.Options);
        foreach (var name in names.SelectMany(name => name == "all" ? known.Select(id => $"{id}") : [name]))
        {
            // The name is checked inside the reported function, so an unknown one fails as that
            // name's own trial.
            workshop.Report(name, () => Invariant.TryParse(name, out int id) && known.Contains(id)
                ? trial(id)
                : throw new MissException($"no such level; there are {string.Join(" ", known)}"));
        }
    }

    public static void List(Workshop workshop) => workshop.ReportOn(["all"], id =>
    {
        using var play = new Playthrough(workshop.Options, id);
        play.WaitForLevel();
        return play.Game.GetType().FullName!;
    });
}

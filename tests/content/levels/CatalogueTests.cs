/*
 * Drives whole levels through LevelTrials and Playthrough, with the level ids of the default
 * options as the test data. Win, lose and monkey runs cover the default remote values, while
 * LoseCases adds the other sets that the lose table names. Each of those sets reaches the game as
 * a remote-config.json in a temporary assets folder. Fixed seeds keep the runs repeatable, which
 * the last test checks by comparing two snapshots.
 */
using System.Text.Json;

namespace Swervolane.Content.Tests;

/// <summary>Plays every level of the catalogue with its bot.</summary>
public sealed class CatalogueTests
{
    public static TheoryData<int> LevelIds => [.. Catalogue.Ids(new PlaytestOptions())];

    /// <summary>Each level under each set of remote values that its row in the lose table names, but the defaults.</summary>
    public static TheoryData<int, string, bool> LoseCases()
    {
        var cases = new TheoryData<int, string, bool>();
        foreach (var levelId in Catalogue.Ids(new PlaytestOptions()))
        {
            // A case with no remote values is the default one and is left out. The rest travel as
            // JSON text, the form in which the test writes them to the file.
            foreach (var (remote, canBeLost) in LoseTable.For(levelId).Cases().Where(@case => @case.Remote.Count > 0))
                cases.Add(levelId, JsonSerializer.Serialize(remote), canBeLost);
        }

        return cases;
    }

    [Theory]
    [MemberData(nameof(LevelIds))]
    public void ALevelCanBeWonAndLostAndSurvivesTheMonkey(int levelId)
    {
        new LevelTrials(new(Seed: 1)).Win(levelId);
        new LevelTrials(new(Seed: 2, Language: "JA")).Lose(levelId);
        new LevelTrials(new(Seed: 3, Language: "DE")).Monkey(levelId);
    }

    [Theory]
    [MemberData(nameof(LoseCases))]
    public void ALevelCanBeLostJustWhereTheLoseTableSays(int levelId, string remote, bool canBeLost)
    {
        using var assets = new TemporaryFolder();
        assets.Write("remote-config.json", remote);

        var report = new LevelTrials(new(Seed: 5, Assets: assets.Path)).Lose(levelId);

        Assert.Equal(canBeLost, report.StartsWith("lost", StringComparison.Ordinal));
    }

    [Fact]
    public void TheLoseTableHasARowForEachLevelAndNoneForAnother()
    {
        var ids = Catalogue.Ids(new PlaytestOptions());

        // Both sides are sorted but not made distinct, so a level named by two rows fails as
        // surely as one that is missing or unknown.
        Assert.Equal(ids.Order(), LoseTable.Rows.SelectMany(row => row.LevelIds).Order());
    }

    [Theory]
    [MemberData(nameof(LevelIds))]
    public void ALevelKnowsItsIdAndPlaysTheSameTwice(int levelId)
    {
        Assert.Equal(Snapshot(), Snapshot());

        List<(string, Vector3)> Snapshot()
        {
            using var play = new Playthrough(new(Seed: 4), levelId);
            play.WaitForLevel();
            // The six seconds count from when the level is ready, not from the start of loading.
            var (game, end) = (play.Game, Time.Now + 6);
            Assert.Equal(levelId, game.ID);
            // The dice are seeded with the level id, so both snapshots get the same gestures. Play
            // stops early if the game is no longer prepared.
            play.Perform(Monkey.Play(new Dice(levelId)), () => Time.Now > end || !game.IsPrepared);
            // The list is filled before the playthrough is disposed at the end of this method, so
            // it holds plain values and no nodes.
            return [.. game.Node.Subtree().Select(node => (node.Name, node.Position))];
        }
    }
}

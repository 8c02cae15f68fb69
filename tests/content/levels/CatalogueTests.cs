namespace Swervolane.Content.Tests;

/// <summary>Plays every level of the catalogue with its bot.</summary>
public sealed class CatalogueTests
{
    public static TheoryData<int> LevelIds => [.. Catalogue.Ids(new PlaytestOptions())];

    [Theory]
    [MemberData(nameof(LevelIds))]
    public void ALevelCanBeWonAndLostAndSurvivesTheMonkey(int levelId)
    {
        new LevelTrials(new(Seed: 1)).Win(levelId);
        new LevelTrials(new(Seed: 2, Language: "JA")).Lose(levelId);
        new LevelTrials(new(Seed: 3, Language: "DE")).Monkey(levelId);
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
            var (game, end) = (play.Game, Time.Now + 6);
            Assert.Equal(levelId, game.ID);
            play.Perform(Monkey.Play(new Dice(levelId)), () => Time.Now > end || !game.IsPrepared);
            return [.. game.Node.Subtree().Select(node => (node.Name, node.Position))];
        }
    }
}

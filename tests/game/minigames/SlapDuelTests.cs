/*
 * Checks the slapping duel: whose turn accepts a press, which contacts count as hits, how many
 * slaps a fighter withstands, and whether a duel is the first one played. Input tests tap the
 * screen and watch the accuracy bar, which is shown during the player's turn. The contact test
 * moves trigger probes through the heads, and the damage test calls GetHit directly, so neither
 * depends on the timing of a slap.
 */
using MiniGame.SlapDuel;

namespace Swervolane.Game.Tests;

public sealed class SlapDuelTests : GameTest
{
    private const int LevelId = 1501;

    /// <summary>
    /// Looked up at each use, so after a retry it is not a widget kept from the earlier duel.
    /// </summary>
    private AccuracyMechanicWidget Bar => Scene.Find<SlapDuelMiniGameUI>()!.accuracyMechanicWidget;

    [Fact]
    public void ARetriedDuelSlapsOncePerPressAndTakesPressesOnlyOnThePlayersTurn()
    {
        var game = Open<SlapDuelMiniGame>(LevelId);
        var slaps = CountSlaps(game);
        Do(Tap(Screen.Center), Pause(0.5f));
        // The tap that starts the duel must not count as a slap as well.
        Assert.False(Bar.Node.IsActiveInScene);
        Assert.Equal(0, slaps());

        Play.PlayLevel(() => Bot.For(game).PlayToLose(game)!);
        Play.WaitUntil(() => Play.Flow.CurrentGameState == GameState.Lose, "the lose screen");
        Do(Tap(Play.Screens.losePanel.retryButton));
        Play.WaitForLevel();
        var retried = Assert.IsType<SlapDuelMiniGame>(Play.Game);
        Assert.NotSame(game, retried);
        // The retry creates another game object, so the counter must be attached again. A count of
        // two after one press would reveal a doubled input subscription.
        slaps = CountSlaps(retried);

        Do(Tap(Screen.Center), Pause(0.5f));
        Assert.Equal(0, slaps());
        Play.WaitUntil(() => Bar.Node.IsActiveInScene, "the player's turn");
        Do(Tap(Screen.Center), Pause(0.5f));
        Assert.Equal(1, slaps());
        Assert.False(Bar.Node.IsActiveInScene);

        // The bar is hidden by now, so this tap falls outside the player's turn and must leave the
        // count at one.
        Do(Tap(Screen.Center), Pause(SlapDuelMiniGame.TurnDelay));
        Assert.Equal(1, slaps());
    }

    /// <summary>A hand that comes in again, the slapper's own head, and what is not a hand: one hit in all.</summary>
    [Fact]
    public void AHeadTakesOneHitPerSlapAndOnlyFromTheOthersHand()
    {
        var game = Open<SlapDuelMiniGame>(LevelId);
        Play.WaitUntil(() => Bar.Node.IsActiveInScene, "the player's turn");
        var (userHead, enemyHead) = (game.user.hitEventSender.Node, game.enemy.hitEventSender.Node);
        var hand = Probe(HeadHitSender.HandTag);
        var elbow = Probe("");

        foreach (var (probe, head) in new[] { (elbow, enemyHead), (hand, userHead), (hand, enemyHead), (hand, enemyHead) })
        {
            // The probe rests in the head for 0.1 seconds so that physics sees the contact, then
            // is lifted 5 units clear so that the next visit is a new entry.
            probe.Teleport(head.Position);
            Pass(0.1f);
            probe.Teleport(head.Position + new Vector3(0, 5, 0));
            Pass(0.1f);
        }

        Assert.Equal((100f, 100f), (game.user.health, game.enemy.health));
    }

    /// <summary>
    /// Normal slaps bruise from the second of four, perfect ones from the first of two, which is
    /// half the health in both cases.
    /// </summary>
    [Theory]
    [InlineData(false, 4, 2)]
    [InlineData(true, 2, 1)]
    public void AFighterOfFullHealthFallsToFourNormalSlapsOrTwoPerfectOnesAndBruisesFromHalf(
        bool isPerfect, int slapsToFall, int bruisedFrom)
    {
        var game = Open<SlapDuelMiniGame>(LevelId);
        var fighter = game.user;
        for (var slap = 1; slap <= slapsToFall; slap++)
        {
            // Checked before each slap, so a duel that ends too early fails here.
            Assert.True(game.IsActive);
            fighter.GetHit(isPerfect);
            Assert.Equal(slap >= bruisedFrom, fighter.hitMaterial.Active);
        }

        Assert.False(game.IsActive);
        Play.WaitUntil(() => Play.HasWon is not null, "the result");
        Assert.False(Play.HasWon);
    }

    [Fact]
    public void OnlyTheFirstDuelEverPlayedIsTheFirst()
    {
        Assert.True(Open<SlapDuelMiniGame>(LevelId).GetIsFirst());
        // The answer changes although this is a new game object, so the record must outlive the
        // level.
        Assert.False(Open<SlapDuelMiniGame>(LevelId).GetIsFirst());
    }

    private static Func<int> CountSlaps(SlapDuelMiniGame game)
    {
        var count = 0;
        game.user.onSlap += _ => count++;
        // A function is returned instead of a number, so the caller reads the count as it stands
        // at that moment.
        return () => count;
    }

    private static SceneObject Probe(string tag)
    {
        var probe = Scene.Root.Add(new SceneObject("Probe") { Tag = tag }, at: new(0, 10, 0));
        probe.Attach(new SphereCollider(0.05f) { IsTrigger = true });
        return probe;
    }
}

/*
 * Wipes the screen of level 1801 and checks how much of it counts as clean, both for a dragged
 * cleaner and for a screen without dirt.
 */
using _PhoneCleaningMiniGame.Scripts;

namespace Swervolane.Game.Tests;

public sealed class PhoneCleaningTests : GameTest
{
    [Fact]
    public void NothingIsWipedBeforeTheFirstHitAndTheCleanerKeepsItsDistanceFromTheFinger()
    {
        var game = Open<PhoneCleaningMiniGame>(1801);
        var (start, finger) = (game.phoneCleaner.Node.ScreenCenter, new Vector2(300, 400));
        Pass(0.5f);
        Assert.True(HitTest.IsOverUi(finger));
        Do(Hold(finger, 0.3f), Pause(3));
        Assert.Equal(0, game.GetNormalizedPercentage());

        Do(Press(finger), MoveTo(finger + new Vector2(0, 600), 0), Pause(1));
        // The cleaner moves by the finger's 600 and not to the finger, so the gap between them
        // stays as it was.
        Assert.Equal(0, Vector2.Distance(start + new Vector2(0, 600), game.phoneCleaner.Node.ScreenCenter), 2f);
        Assert.InRange(game.GetNormalizedPercentage(), 0.14f, 0.2f);
    }

    [Fact]
    public void AScreenThatIsCleanFromTheStartWins()
    {
        // The fully transparent picture has to be written before the launch that loads it; the
        // level is then won without a touch.
        Assets.Write("pictures/cleaning/grime.svg",
            """<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 8 8"><rect width="8" height="8" opacity="0"/></svg>""");
        Launch(1801);

        Play.WaitUntil(() => Play.HasWon == true, "the win");
    }
}

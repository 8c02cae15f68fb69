/*
 * Turns the phone of level 2001 by dragging and checks that the ring fills only while the angle
 * error is within the margin.
 */
using _FaceIDMiniGame.Scripts;

namespace Swervolane.Game.Tests;

public sealed class FaceRecognitionTests : GameTest
{
    [Fact]
    public void TheRingFillsOnlyInsideTheMarginWhichReachesBelowZero()
    {
        var game = Open<FaceIdMiniGame>(2001);
        var ring = game.phone.fillImage;
        Pass(3);
        Assert.Equal(0, ring.FillAmount);
        Assert.True(GameData.GamePoints > 0);

        // Down and to the right, as far as the limits let it go.
        Do(Drag(new Vector2(400, 900), new Vector2(700, 500)));
        game.phone.TargetRotation = new(1, 1, 0);
        // The pitch rests at 350, which is -10 degrees, and the target is 1, so they are 11 apart:
        // inside 11.5, outside 10.5.
        game.errorMargin = 11.5f;
        Pass(1);
        Assert.Equal(350, game.phone.Node.LocalEuler.X, 0.01f);
        Assert.Equal(0.45f, ring.FillAmount, 0.02f);

        game.errorMargin = 10.5f;
        Pass(3);
        Assert.Equal(0.45f, ring.FillAmount, 0.02f);
    }
}

/*
 * Checks that a parallax layer moves by its share of the camera's motion, even when the camera
 * itself moves only in the late part of the tick.
 */
namespace Swervolane.Engine.Tests;

public sealed class ParallaxTests : EngineTest
{
    [Theory]
    [InlineData(4, 1)]
    [InlineData(30, 27.5f)]
    [InlineData(-30, -27.5f)]
    public void ALayerFollowsAShareOfTheCamerasMotionInTheSameTickAndWrapsByWholePeriods(float cameraX, float layerX)
    {
        var hills = Scene.Root.Add(new ParallaxLayer { Follow = 0.25f, Period = new(10, 0) }, at: new(0, 5, 20));
        var rig = Place(new Rig { Camera = Scene.Root.Add(new Camera()) });
        // This tick runs with the camera at the origin, the place its motion is then measured
        // from.
        Tick();

        rig.To = new(cameraX, 2, 0);
        Tick();

        // For a camera at 30 the share is 7.5, which is 22.5 behind, so two periods of 10 bring it
        // to 27.5. Height has a period of 0 and only follows: 5 + 2 × 0.25.
        Near.Equal(new Vector3(layerX, 5.5f, 20), hills.Node.Position);
    }

    /// <summary>Moves its camera late in the tick, as a camera that follows a player does.</summary>
    private sealed class Rig : Component
    {
        public required Camera Camera { get; init; }

        public Vector3 To { get; set; }

        protected internal override void OnLateTick() => Camera.Node.Position = To;
    }
}

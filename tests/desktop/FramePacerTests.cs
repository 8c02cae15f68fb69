/*
 * Feeds laps of a given length to a FramePacer and checks the ticks and drawn frames that it
 * grants.
 */
namespace Swervolane.Tests.Desktop;

public class FramePacerTests
{
    [Theory]
    [InlineData(144, 60, 60)]
    [InlineData(144, 30, 30)]
    [InlineData(144, -1, 60)]
    [InlineData(20, 60, 20)]
    public void ASecondIsSixtyTicksHoweverOftenItIsDrawn(int lapsPerSecond, int targetFrameRate, int expectedFrames)
    {
        var pacer = new FramePacer();
        // The laps add up to 1.001 seconds, or 60.06 ticks, so rounding cannot leave the sixtieth
        // tick out.
        var ticks =
            Enumerable.Repeat(TimeSpan.FromSeconds(1.001 / lapsPerSecond), lapsPerSecond).Select(pacer.TakeTicks).ToList();

        Assert.Equal(60, ticks.Sum());
        // A target of -1 gives sixty frames, and slow laps cap the count: 20 laps a second draw 20
        // frames.
        Assert.Equal(expectedFrames, ticks.Count(count => pacer.TakeFrame(count, targetFrameRate)));
    }

    [Fact]
    public void AStallIsNotMadeUp()
    {
        var pacer = new FramePacer();

        Assert.Equal(FramePacer.MostTicksAtOnce, pacer.TakeTicks(TimeSpan.FromMinutes(1)));
        // A minute is worth 3600 ticks. Those above the limit are dropped, not kept for the next
        // lap.
        Assert.Equal(0, pacer.TakeTicks(TimeSpan.Zero));
    }
}

/*
 * Plays each haptic pattern into the recording loudspeaker and checks that it is heard, but not
 * loudly, and that disabled haptics are silent.
 */
namespace Swervolane.Engine.Tests;

public sealed class HapticsTests : AudioTest
{
    [Fact]
    public void EachPatternHasASoftSoundUnlessSwitchedOff()
    {
        foreach (var pattern in Enum.GetValues<HapticPattern>())
        {
            // Samples left from the pattern before would count towards this one's peak.
            Heard.Clear();
            Haptics.Play(pattern);
            Play(0.5f);
            Assert.InRange(Peak(Heard), pattern == HapticPattern.None ? 0 : 0.02f, 0.5f);
        }

        Heard.Clear();
        Haptics.IsEnabled = false;
        Haptics.Play(HapticPattern.Success);
        Play(0.5f);
        Assert.Equal(0, Peak(Heard));
    }
}

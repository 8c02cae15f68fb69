namespace Swervolane.Engine.Tests;

public sealed class HapticsTests : EngineTest, IAudioOutput
{
    private readonly List<Sound> _played = [];

    void IAudioOutput.Play(Sound sound) => _played.Add(sound);

    [Fact]
    public void EachPatternHasASoftSoundUnlessSwitchedOff()
    {
        Restart(new() { Audio = this });
        Array.ForEach(Enum.GetValues<HapticPattern>(), Haptics.Play);
        Play(1);
        Haptics.IsEnabled = false;
        Haptics.Play(HapticPattern.Success);

        Assert.Equal(9, _played.Count);
        Assert.All(_played, sound => Assert.InRange(sound.Samples.ToArray().Max(MathF.Abs), 0.02f, 0.5f));
    }
}

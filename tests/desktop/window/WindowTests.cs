/*
 * Drives a probe program in a real window with xdotool and checks the lines it prints for touches,
 * keys, suspension and its end. Each test has its own X server and starts its own probe, and must
 * wait until that is ready before sending input. Lines are read strictly in order, so an unwanted
 * event shows up as a wrong next line.
 */
namespace Swervolane.Tests.Desktop;

public sealed class WindowTests : IDisposable
{
    private readonly VirtualDisplay _display = new();

    public void Dispose() => _display.Dispose();

    [LinuxFact]
    public void InstantClicksAllArriveInTheRightPlaceWhateverTheWindowsShape()
    {
        using var probe = new ProbeWindow(_display);
        var window = probe.WaitUntilReady();
        var size = _display.SizeOf(window);
        Assert.InRange(size.Y, 0.85f * VirtualDisplay.Height, VirtualDisplay.Height);
        // Window points count from the top and screen points from the bottom. A quarter across and
        // a quarter down is 1080 / 4 = 270 and 1920 * 3/4 = 1440.
        ClickTwentyTimes(size / 4, expected: new(270, 1440));

        // The picture is now 360 wide, between bars of 320. A click on a bar and one of the right button are no touches.
        _display.Do($"windowmove {window} 100 50 windowsize --sync {window} 1000 640");
        // x = 100 lies on the left bar, and x = 500 on the picture but with the right button. Had
        // either printed a touch, the next expected line would not match.
        _display.Do($"mousemove --window {window} 100 100 click 1 mousemove --window {window} 500 100 click 3");
        // 270 of the picture's 360 is 810 of 1080, and 480 of 640 down leaves a quarter of 1920,
        // which is 480.
        ClickTwentyTimes(new(320 + 270, 480), expected: new(810, 480));

        // Space is a development key.
        _display.Do($"windowfocus --sync {window} key space key Left");
        Assert.Equal("Key Left", probe.Process.ReadLine());
        Assert.Equal(0, probe.Process.Terminate());
        Assert.Equal("Destroyed", probe.Process.ReadLine());

        void ClickTwentyTimes(Vector2 at, Vector2 expected)
        {
            // Without a delay, several clicks may fall between two ticks. Each must still give its
            // own beginning and end, in turn.
            _display.Do($"mousemove --window {window} {(int)at.X} {(int)at.Y} click --repeat 20 --delay 0 1");
            for (var i = 0; i < 20; i++)
            {
                probe.ExpectTouch(TouchPhase.Began, expected);
                probe.ExpectTouch(TouchPhase.Ended, expected);
            }
        }
    }

    [LinuxFact]
    public void ADragEndsOutsideTheWindowAndIsCancelledByLosingFocus()
    {
        using var probe = new ProbeWindow(_display);
        var window = probe.WaitUntilReady();
        _display.Do($"windowmove {window} 100 50 windowsize --sync {window} 360 640 windowfocus --sync {window}");

        _display.Do($"mousemove --window {window} 180 320 mousedown 1");
        probe.ExpectTouch(TouchPhase.Began, Screen.Center);
        _display.Do($"mousemove --window {window} 600 320 mouseup 1");
        // The position is not held to the screen: 600 / 360 * 1080 = 1800, well past the width of
        // 1080.
        probe.ExpectTouch(TouchPhase.Ended, new(1800, 960));

        _display.Do($"mousemove --window {window} 180 320 mousedown 1");
        probe.ExpectTouch(TouchPhase.Began, Screen.Center);
        // The button is still down here, so the touch has to end by cancelling, at its last
        // position.
        _display.FocusDesktop();
        probe.ExpectTouch(TouchPhase.Canceled, Screen.Center);
    }

    [LinuxFact]
    public void NoTickRunsWhileTheWindowIsPutAway()
    {
        using var probe = new ProbeWindow(_display);
        var window = probe.WaitUntilReady();

        _display.Do($"windowunmap {window}");
        var suspended = probe.Process.ReadLine();
        _display.Do($"sleep 0.3 windowmap {window}");

        Assert.StartsWith("Suspended True", suspended);
        // The line ends with the tick count, so equal lines but for the flag mean that no tick ran
        // during the 0.3 seconds.
        Assert.Equal(suspended.Replace("True", "False"), probe.Process.ReadLine());
    }

    [LinuxFact]
    public void SoundsReachTheAudioDevice()
    {
        using var folder = new TemporaryFolder();
        var recording = folder.PathOf("sound.raw");
        // SDL's disk driver writes the samples to a file instead of playing them.
        using var probe = new ProbeWindow(_display, ("SDL_AUDIO_DRIVER", "disk"), ("SDL_AUDIO_DISK_OUTPUT_FILE", recording));

        _display.Do($"mousemove --window {probe.WaitUntilReady()} 50 50 click 1");

        // Silence is written as zeros, so one other byte proves that the click's sound arrived.
        ChildProcess.WaitUntil(() => File.ReadAllBytes(recording).Any(sample => sample != 0));
    }
}

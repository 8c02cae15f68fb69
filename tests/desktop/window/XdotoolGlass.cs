/*
 * Turns presses, moves and lifts into xdotool calls on a window. The game's thread only adds
 * strokes to a queue; a thread of its own first finds the window and its size, then takes the
 * strokes out one by one. Screen points are mapped into the letterboxed picture inside the window.
 */
using System.Collections.Concurrent;
using System.Diagnostics;
using Swervolane.Playtest;

namespace Swervolane.Tests.Desktop;

/// <summary>
/// A finger that is the X server's mouse over a window: its presses, moves and lifts go through xdotool, in order and off
/// the game's thread. A move that a later one overtakes is dropped, as the mouse would pass through it anyway.
/// </summary>
internal sealed class XdotoolGlass : IGlass, IDisposable
{
    private readonly BlockingCollection<(string Verb, Vector2 At)> _strokes = [];
    private readonly Thread _hand;

    public XdotoolGlass(string windowTitle)
    {
        // A background thread doesn't keep the process alive, even while it still waits for the
        // window.
        _hand = new Thread(() => Work(windowTitle)) { IsBackground = true, Name = "xdotool" };
        _hand.Start();
    }

    public void Press(Vector2 screenPoint) => _strokes.Add(("mousedown", screenPoint));

    public void Move(Vector2 screenPoint) => _strokes.Add(("move", screenPoint));

    public void Release(Vector2 screenPoint) => _strokes.Add(("mouseup", screenPoint));

    /// <summary>
    /// The thread sends what is queued and then ends; this doesn't wait for it. Adding a stroke
    /// afterwards throws.
    /// </summary>
    public void Dispose() => _strokes.CompleteAdding();

    private static string Xdotool(params string[] arguments)
    {
        using var tool = Process.Start(new ProcessStartInfo("xdotool", arguments) { RedirectStandardOutput = true })!;
        // Read before waiting for the exit, as a full pipe would otherwise block the tool for
        // good.
        var output = tool.StandardOutput.ReadToEnd();
        tool.WaitForExit();
        return output;
    }

    private void Work(string windowTitle)
    {
        var window = Xdotool("search", "--sync", "--onlyvisible", "--name", $"^{windowTitle}$").Trim();
        // Measured once, before the first stroke, so the mapping holds as long as the window keeps
        // its size.
        var geometry = Xdotool("getwindowgeometry", "--shell", window).Split('\n')
            .Where(line => line.Contains('=')).ToDictionary(line => line.Split('=')[0], line => int.Parse(line.Split('=')[1]));
        var box = Letterbox.In(geometry["WIDTH"], geometry["HEIGHT"]);
        foreach (var stroke in _strokes.GetConsumingEnumerable())
        {
            var current = stroke;
            // With move A, move B and a lift waiting, A is dropped, B is sent when the lift is
            // seen, and the lift follows. The last move before a press or lift is thus kept.
            while (current.Verb == "move" && _strokes.TryTake(out var next))
            {
                if (next.Verb != "move")
                    Send(current);
                current = next;
            }

            Send(current);
        }

        void Send((string Verb, Vector2 At) stroke)
        {
            var x = (int)MathF.Round(box.X + stroke.At.X / Screen.Width * box.Width);
            // Screen points count upwards and window points downwards. In a box of 360 by 640 at
            // the origin, the point (270, 1440) becomes (90, 160).
            var y = (int)MathF.Round(box.Y + (1 - stroke.At.Y / Screen.Height) * box.Height);
            string[] move = ["mousemove", "--window", window, $"{x}", $"{y}"];
            // A press or lift carries its own move, so the button acts at the stroke's point.
            Xdotool(stroke.Verb == "move" ? move : [.. move, stroke.Verb, "1"]);
        }
    }
}

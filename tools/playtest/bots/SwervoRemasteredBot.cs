/*
 * Plays the level through the steering joystick, to win or, where there is a way, to lose by chat
 * or by collision. DriveCarefully steers for the best line that RoadSense finds on each round, and
 * slips in a tap once the reading time is over and the road allows it; Ram steers at the car ahead
 * instead. Both sequences run without end, so the caller must stop asking for gestures when the
 * game is over.
 */
using MiniGame.SwervoRemasteredMiniGame;

namespace Swervolane.Playtest;

/// <summary>Steers for the gaps, and lets go of the wheel to tap only while the road ahead is clear.</summary>
public sealed class SwervoRemasteredBot : Bot<SwervoRemasteredMiniGame>
{
    private const float SecondsForATap = 1.35f;
    private const float ReadingSeconds = 1;
    private const float ChewingSeconds = 0.15f;

    private static readonly Vector2 OnTheWheel = new(Screen.Center.X, 560);

    protected override IEnumerable<Gesture> Win(SwervoRemasteredMiniGame game) => DriveCarefully(game, chatsToWin: true);

    /// <summary>
    /// Null tells the caller that this level offers no way to lose; Tour then plays it to win.
    /// </summary>
    protected override IEnumerable<Gesture>? Lose(SwervoRemasteredMiniGame game) =>
        GameData.swervolaneModeType == GameData.SwervolaneModeType.Mode1 ? Ram(game)
        : GameData.canFinishDriveWithChat && game.chatPhone.IsActive ? DriveCarefully(game, chatsToWin: false)
        : null;

    private static IEnumerable<Gesture> DriveCarefully(SwervoRemasteredMiniGame game, bool chatsToWin)
    {
        var road = new RoadSense(game);
        var busyUntil = 0f;
        yield return Tap(OnTheWheel);
        while (true)
        {
            var answer = Chatting.NextTap(game.chatPhone, chatsToWin);
            if (answer is null && game.sideShow.CurrentItem is not { IsShown: true })
            {
                // Pushed back on each round with nothing to tap, so reading starts when something
                // shows up: if the last empty round was at 10.0 s, no tap comes before 11.0 s.
                busyUntil = Time.Now + ReadingSeconds;
            }
            else if (Time.Now > busyUntil && road.IsClearHandsOff(SecondsForATap))
            {
                yield return answer is null ? Tap(OnTheWheel) : Tap(answer);
                busyUntil = Time.Now + ChewingSeconds;
            }

            yield return Steer(road.SteeringTowards(road.BestLine()));
        }
    }

    private static IEnumerable<Gesture> Ram(SwervoRemasteredMiniGame game)
    {
        var road = new RoadSense(game);
        yield return Tap(OnTheWheel);
        while (true)
            yield return Steer(road.SteeringTowards(road.LineOfCarAhead()));
    }

    private static Gesture Steer(float input) => finger =>
    {
        // A finger that is down goes to its joystick point at once: input 0.5 is half a radius
        // along X. A lifted one stays up until the input passes 0.15 either way.
        var gesture = finger.IsDown ? MoveTo(InputHandler.JoystickCenter + Vector2.UnitX * input * InputHandler.JoystickRadius, 0)
            : MathF.Abs(input) > 0.15f ? Press(OnTheWheel)
            : NextTick;
        return gesture(finger);
    };
}

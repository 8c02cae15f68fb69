using _TransportTexterMiniGame.Scripts;

namespace Swervolane.Playtest;

/// <summary>
/// Works the lever as a careful driver does: full speed on a clear road, and easing off for the car ahead as it was a
/// reaction time ago. It lets go of the lever to answer only when nothing ahead is close.
/// </summary>
public sealed class TransportTexterBot : Bot<TransportTexterMiniGame>
{
    private const float ReadingSeconds = 1.2f;

    /// <summary>Seconds of road kept free ahead, on top of the gap kept when standing.</summary>
    private const float Headway = 1.5f;

    private const float StandingGap = 5;
    private const float SecondsForATap = 2.5f;
    private const float LaneHalfWidth = 2;
    private const float LeverStepPixels = 36;

    /// <summary>Someone who wants the chat to end badly is in no hurry to arrive.</summary>
    private const float DawdlingPercent = 45;

    // Well clear of the answers, and of the phone where it slides in.
    private static readonly Vector2 PushFrom = new(540, 940);
    private static readonly Vector2 PullFrom = new(540, 1600);

    protected override IEnumerable<Gesture> Win(TransportTexterMiniGame game) => Drive(game, toWin: true);

    protected override IEnumerable<Gesture>? Lose(TransportTexterMiniGame game) =>
        GameData.canFinishDriveWithChat && game.chatPhone.IsActive ? Drive(game, toWin: false) : null;

    private static IEnumerable<Gesture> Drive(TransportTexterMiniGame game, bool toWin)
    {
        var readSince = Time.Now;
        while (true)
        {
            var answer = Chatting.NextTap(game.chatPhone, toWin);
            if (answer is null)
                readSince = Time.Now;
            var (gap, closing) = Ahead(game);
            if (answer is not null && Time.Now - readSince > ReadingSeconds && gap - StandingGap > closing * SecondsForATap)
            {
                yield return Tap(answer);
                continue;
            }

            var carSpeed = game.player.CurrentSpeed - closing;
            var speed = Maths.Clamp(carSpeed + (gap - StandingGap) / Headway, 0, game.player.fullSpeed);
            yield return Lever(game.player, MathF.Min(toWin ? 100 : DawdlingPercent, speed / game.player.fullSpeed * 100));
        }
    }

    /// <summary>How much room there is to the nearest car in the lane ahead, and how fast the vehicle closes on it.</summary>
    private static (float Gap, float Closing) Ahead(TransportTexterMiniGame game)
    {
        var player = game.player.Node;
        var (gap, closing) = (float.PositiveInfinity, 0f);
        foreach (var car in game.carController.sameRoad)
        {
            var seen = Sight.Of(car, () => (car.Node.Position, Speed: car.IsMoving ? car.speed : 0));
            var offset = seen.Position - player.Position;
            var along = Vector3.Dot(offset, player.Forward) - car.Node.Require<CarModel>().Size.Z / 2;
            if (along > 0 && along < gap && MathF.Abs(Vector3.Dot(offset, player.Right)) < LaneHalfWidth)
                (gap, closing) = (along, game.player.CurrentSpeed - seen.Speed);
        }

        return (gap, closing);
    }

    /// <summary>A tick of dragging towards a lever setting; the finger goes down afresh where it has room.</summary>
    private static Gesture Lever(TransportPlayerController player, float percent) => finger =>
    {
        var pixels = (percent - player.GearPercentage) / player.gearCoefficient;
        if (MathF.Abs(pixels) < 2)
            return NextTick(finger);

        var step = Maths.Clamp(pixels, -LeverStepPixels, LeverStepPixels);
        var hasRoom = finger.Position.Y + step is > 900 and < 1650;
        return (finger.IsDown && hasRoom ? Nudge(new(0, step)) : Press(step > 0 ? PushFrom : PullFrom))(finger);
    };
}

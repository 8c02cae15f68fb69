/*
 * Steers by small relative drags, to finish a chat on the way, to hit the car ahead or to run off
 * the road. Each public method is an endless sequence of gestures that TakeWheel opens and
 * SteerFor carries on; DriveAndAnswer also picks lanes by SecondsClear and lifts the finger to tap
 * an answer. They share the grip, which is updated when a gesture is built, so run one sequence at
 * a time and perform each gesture before asking for the next.
 */
using MiniGame.GeneralMiniGame;
using MiniGame.GeneralMiniGame.UI;

namespace Swervolane.Playtest;

/// <summary>
/// Drives and chats with one finger: it reads each message, and lets go only when the road is clear, as far as it has seen
/// a reaction time ago.
/// </summary>
public sealed class TextingDriver(BaseMiniGame game, PlayerCar player, InGameUIController phone)
{
    private const float ReadingSeconds = 2.2f;
    private const float SecondsToAnswer = 1.1f;
    private const float LookAheadSeconds = 2.6f;
    private const float SwerveSpeed = 3;
    private const float FullLockPixels = 195;

    private static readonly Vector2 Wheel = new(260, 560);

    /// <summary>
    /// Gathered once, at construction, so the traffic must already be under the game's node; cars
    /// added later go unnoticed.
    /// </summary>
    private readonly Car[] _traffic = [.. game.Node.GetAllInChildren<Car>()];
    /// <summary>
    /// How many pixels the finger has been slid from where it pressed the wheel. Nudges are
    /// relative, so each new press must set it back to 0.
    /// </summary>
    private float _grip;

    private float Offset => player.childModel.LocalPosition.X;

    public IEnumerable<Gesture> DriveAndAnswer(bool wisely)
    {
        var (lane, readSince) = (Offset, Time.Now);
        yield return TakeWheel();
        while (true)
        {
            // The reading time starts over while no answer is on offer, which also keeps Answer
            // from being called without a dialog.
            if (!phone.leftOptionButton.isActive)
                readSince = Time.Now;
            if (SecondsClear(lane) < LookAheadSeconds)
                lane = BestLane();

            // Checks the line the car is on, not the one it is making for, since nobody steers
            // during the tap.
            var canLetGo = MathF.Abs(lane - Offset) < 0.3f && SecondsClear(Offset) > SecondsToAnswer;
            if (canLetGo && Time.Now - readSince > ReadingSeconds)
            {
                yield return Tap(Answer(wisely));
                yield return TakeWheel();
            }

            yield return SteerFor(lane);
        }
    }

    public IEnumerable<Gesture> Crash()
    {
        yield return TakeWheel();
        while (true)
        {
            var ahead = _traffic.Where(car => car.spline == player.spline && car.percent > player.percent)
                .MinBy(car => car.percent);
            // With nobody ahead, its own offset is the target, so it just straightens out.
            yield return SteerFor(ahead is null ? Offset : ahead.Node.Position.X - player.Node.Position.X);
        }
    }

    public IEnumerable<Gesture> LeaveTheRoad()
    {
        yield return TakeWheel();
        while (true)
            yield return SteerFor(player.OffsetLimits.Y);
    }

    private Gesture TakeWheel()
    {
        _grip = 0;
        return Press(Wheel);
    }

    private Gesture SteerFor(float offset)
    {
        var drift = Maths.DeltaAngle(0, player.childModel.LocalEuler.Y) / PlayerCar.FullLockYaw;
        // Taking off half the drift eases the wheel back before the line is reached, against
        // overshoot. The grip then follows by at most 20 pixels a gesture: 0.5 to go without drift
        // wants 97.5 pixels, reached in steps of 20, 20, 20, 20 and 17.5 if nothing changes
        // meanwhile.
        var wanted = Maths.Clamp(offset - Offset - 0.5f * drift, -1, 1) * FullLockPixels;
        var step = Maths.MoveTowards(_grip, wanted, 20) - _grip;
        _grip += step;
        return Nudge(new(step, 0));
    }

    /// <summary>The nearest line on its own side of the road that stays clear the longest.</summary>
    private float BestLane()
    {
        var middle = (player.OffsetLimits.X + player.OffsetLimits.Y) / 2;
        // Tries ten lines, from 1 to 5.5 beyond the middle. Clear time far outweighs distance: 0.1
        // s more under both margins is worth 4 units of sideways travel. Counting a tight and a
        // wide margin favours lines with room to spare.
        return Enumerable.Range(2, 10).Select(step => middle + step * 0.5f)
            .MaxBy(lane => 20 * (SecondsClear(lane, margin: 0) + SecondsClear(lane, margin: 0.7f)) - MathF.Abs(lane - Offset));
    }

    /// <summary>How long the car would go untouched if it made for that offset now.</summary>
    private float SecondsClear(float lane, float margin = 0.3f)
    {
        for (var time = 0f; time < LookAheadSeconds + 1; time += 0.1f)
        {
            var road = player.spline.Evaluate(player.spline.Travel(player.percent, player.Speed * time));
            var spot = road.Position + road.Right * Maths.MoveTowards(Offset, lane, SwerveSpeed * time);
            foreach (var car in _traffic.Select(Seen))
            {
                // The car was seen a reaction time ago, so it is moved on by that much more than
                // the player.
                var z = car.Position.Z + car.Heading * Car.CruisingSpeed * (time + Sight.ReactionSeconds);
                // The sideways margin grows over the first second, so a car already close by does
                // not rule out every line at once. Lengthways, a car 4 long gives 4.5, measured
                // around a point 1.3 ahead: from 3.2 behind to 5.8 ahead.
                var room = car.Size / 2 + new Vector3(0.9f + margin * MathF.Min(time, 1), 0, 2.5f);
                if (car.IsRunning && MathF.Abs(z - spot.Z - 1.3f) < room.Z && MathF.Abs(car.Position.X - spot.X) < room.X)
                    return time;
            }
        }

        // Longer than the look-ahead, so an open line never makes DriveAndAnswer change lanes.
        return LookAheadSeconds + 1;
    }

    private static SeenCar Seen(Car car) => Sight.Of(car, () => new SeenCar(
        car.Node.Position, car.IsMoving ? MathF.Sign(car.Node.Forward.Z) : 0, car.Node.Require<CarModel>().Size, car.IsRunning));

    private UIButton Answer(bool wisely)
    {
        var dialog = phone.CurrentDialog!;
        var node = dialog.dictionary[phone.CurrentKey];
        var (left, right) = (Prospect(node.leftOption.id), Prospect(node.rightOption.id));
        // Equal prospects are settled by the seed, so a run can be repeated. Otherwise the wise
        // take the better side and the unwise the worse: an option that wins outright scores 1,
        // one that leads to an even choice 0.5.
        return (left == right ? Rng.Seed % 2 == 1 : left > right == wisely) ? phone.leftOptionButton : phone.rightOptionButton;

        // The chance of a happy ending for someone who answers blindly from there on.
        float Prospect(int key) => dialog.OutcomeOf(key) is { } isSuccess ? (isSuccess ? 1 : 0)
            : (Prospect(dialog.dictionary[key].leftOption.id) + Prospect(dialog.dictionary[key].rightOption.id)) / 2;
    }

    /// <param name="Heading">+1 or -1 along the road while the car moves, else 0.</param>
    private readonly record struct SeenCar(Vector3 Position, float Heading, Vector3 Size, bool IsRunning);
}

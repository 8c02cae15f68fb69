using _TrafficRacer.Scripts;

namespace Swervolane.Playtest;

/// <summary>
/// Holds a thumb low on the screen and slides it to move the car into whichever lane is clear furthest ahead, as far as
/// it saw the traffic a reaction time ago. At the end of the road it lets go and watches the car park itself.
/// </summary>
public sealed class TrafficRacerBot : Bot<TrafficRacerMiniGame>
{
    /// <summary>A quick thumb, not a flick.</summary>
    private const float MostPixelsPerSecond = 1400;

    private const float SecondsBetweenLooks = 0.2f;
    private const float LaneReach = 2.3f;
    private const float LookAhead = 70;

    /// <summary>Half the car's length, and a little room.</summary>
    private const float CarReach = 2;

    private static readonly Vector2 Thumb = new(Screen.Center.X, 520);

    /// <summary>The middles of the road's three lanes.</summary>
    private static readonly float[] Lanes = [-3.5f, 0, 3.5f];

    protected override IEnumerable<Gesture> Win(TrafficRacerMiniGame game)
    {
        var car = game.player;
        var (finger, lane, nextLook) = (Thumb.X, car.Node.Position.X, 0f);
        yield return Press(Thumb);
        yield return Until(() => car.IsMoving || car.IsParking);
        while (car.IsMoving)
        {
            if (Time.Now >= nextLook)
                (lane, nextLook) = (ClearestLane(game, car.Node.Position), Time.Now + SecondsBetweenLooks);
            var step = PixelsTowards(car, lane, finger) * Dice.Range(0.85f, 1.05f);
            finger += step;
            yield return Nudge(Vector2.UnitX * step);
        }

        yield return Release;
        yield return Until(() => !game.IsActive);
    }

    /// <summary>
    /// The slide still owed by the smoothed finger lands the car on the line; the thumb moves to make it so. A player judges
    /// by the steering that the car usually has, and keeps pushing while a bump has it sluggish.
    /// </summary>
    private static float PixelsTowards(PlayerCar car, float line, float finger)
    {
        const float perPixel = PlayerCar.RecoveredSteering * Time.TickLength;
        var wanted = car.SmoothedFingerX + (line - car.Node.Position.X) / perPixel - finger;
        var most = MostPixelsPerSecond * Time.TickLength;
        return Maths.Clamp(wanted, -most, most);
    }

    /// <summary>Of the three lanes, the one that is open furthest on the way there and beyond; of equally open ones, the nearest.</summary>
    private static float ClearestLane(TrafficRacerMiniGame game, Vector3 at)
    {
        var traffic = game.npcs.Select(npc => Sight.Of(npc, () => npc.Node.Require<Collider>().WorldBounds)).ToList();
        var open = Lanes.Select(lane => OpenAhead(traffic, lane, at)).ToArray();
        var here = Array.IndexOf(Lanes, Lanes.MinBy(lane => MathF.Abs(lane - at.X)));
        var best = Enumerable.Range(0, Lanes.Length)
            .MaxBy(lane => (Crossing(open, here, lane), -Math.Abs(lane - here)));
        return Lanes[best];
    }

    /// <summary>How far ahead the lanes that a move crosses, and the lane it ends in, are open; the lane it leaves does not count.</summary>
    private static float Crossing(float[] open, int from, int to)
    {
        var step = Math.Sign(to - from);
        var least = open[to];
        for (var lane = from + step; lane != to; lane += step)
            least = MathF.Min(least, open[lane]);
        return least;
    }

    private static float OpenAhead(List<Bounds> traffic, float lane, Vector3 at) => traffic
        .Where(body => MathF.Abs(body.Center.X - lane) < LaneReach && body.Max.Z > at.Z - CarReach)
        .Select(body => MathF.Max(0, body.Min.Z - at.Z - CarReach))
        .DefaultIfEmpty(LookAhead)
        .Min();
}

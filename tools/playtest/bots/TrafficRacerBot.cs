using _TrafficRacer.Scripts;

namespace Swervolane.Playtest;

/// <summary>
/// Holds a thumb low on the screen and slides it to move the car into whichever lane will be clear furthest ahead once the
/// move is made. It sees the traffic a reaction time late, and reckons that each car has driven on since at the speed it
/// was seen going. At the end of the road it lets go and watches the car park itself.
/// </summary>
public sealed class TrafficRacerBot : Bot<TrafficRacerMiniGame>
{
    /// <summary>A quick thumb, not a flick.</summary>
    private const float MostPixelsPerSecond = 1400;

    private const float SecondsBetweenLooks = 0.2f;
    private const float LaneReach = 2.3f;
    private const float LookAhead = 70;

    /// <summary>About how long a move into the next lane takes: a lane is judged by how open it is when the car gets there.</summary>
    private const float PlanAhead = 0.4f;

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
                (lane, nextLook) = (ClearestLane(game, car), Time.Now + SecondsBetweenLooks);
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
    private static float ClearestLane(TrafficRacerMiniGame game, PlayerCar car)
    {
        var at = car.Node.Position;
        var traffic = game.npcs.Select(npc => Sight.Of(npc, () => Seen.Of(npc))).ToList();
        var open = Lanes.Select(lane => OpenAhead(traffic, lane, at, car.moveSpeed)).ToArray();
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

    /// <summary>
    /// How far the lane is open ahead of the car once a move into it is made; a car whose nose is still alongside closes it.
    /// </summary>
    private static float OpenAhead(List<Seen> traffic, float lane, Vector3 at, float speed) => traffic
        .Where(car => MathF.Abs(car.Body.Center.X - lane) < LaneReach && car.FrontIn(0) > at.Z - CarReach)
        .Select(car => MathF.Max(0, car.BackIn(PlanAhead) - (at.Z + speed * PlanAhead) - CarReach))
        .DefaultIfEmpty(LookAhead)
        .Min();

    /// <summary>A car of the traffic as it was seen, and how fast it was going then.</summary>
    private readonly record struct Seen(Bounds Body, float Speed)
    {
        public static Seen Of(NPCCars npc) =>
            new(npc.Node.Require<Collider>().WorldBounds, npc.IsMoving && npc.IsInRange ? npc.moveSpeed : 0);

        /// <summary>Where its back is reckoned to be, so many seconds from now.</summary>
        public float BackIn(float seconds) => Body.Min.Z + Speed * (Sight.ReactionSeconds + seconds);

        public float FrontIn(float seconds) => Body.Max.Z + Speed * (Sight.ReactionSeconds + seconds);
    }
}

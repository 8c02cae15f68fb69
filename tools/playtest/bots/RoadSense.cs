using MiniGame.SwervoPlayerController;
using MiniGame.SwervoRemasteredMiniGame;
using Swervolane.Game.Driving;
using Vendrel.LinearRoadTrafficCreator;

namespace Swervolane.Playtest;

/// <summary>
/// A driver's eye for traffic: it imagines the next few seconds on each line that the car could take, from traffic as it
/// was a reaction time ago.
/// </summary>
public sealed class RoadSense(SwervoRemasteredMiniGame game)
{
    private const float Foresight = 2.4f;
    private const float Step = 0.05f;
    private const float Range = 70;
    private const float LineSpacing = 0.5f;
    private const float Elbowroom = 1.4f;
    private const float Scrape = 0.95f;
    private const float TolerableRisk = 0.1f;
    private const float SecondsBetweenLooks = 0.2f;

    private readonly PlayerController _car = game.playerController;
    private readonly float _kerb = game.roadTrafficCreator.MapController.OnGoingLaneRoadWidth;
    private float _line = game.playerController.Node.Position.X;
    private float _nextLook;

    private Vector3 Position => _car.Node.Position;
    private float Yaw => Maths.DeltaAngle(0, _car.Node.LocalEuler.Y);

    /// <summary>The safest X on its own side of the road, and of equally safe ones the nearest.</summary>
    public float BestLine()
    {
        if (Time.Now < _nextLook)
            return _line;

        var traffic = TrafficInSight();
        var innermost = MathF.Max(_car.MinX, 1.5f);
        var lines = Enumerable.Range(0, (int)((_kerb - innermost) / LineSpacing)).Select(i => innermost + i * LineSpacing);
        _nextLook = Time.Now + SecondsBetweenLooks;
        return _line = lines.MinBy(line => (Risk(traffic, line, Foresight), MathF.Abs(line - _line)));
    }

    public float LineOfCarAhead() => TrafficInSight()
        .Where(other => other.Speed > 0 && other.Position.Z > Position.Z)
        .OrderBy(other => other.Position.Z).Select(other => other.Position.X).DefaultIfEmpty(_line).First();

    public bool IsClearHandsOff(float seconds) => Risk(TrafficInSight(), line: null, seconds) < TolerableRisk;

    public float SteeringTowards(float line) => Input(Position.X, Yaw, line);

    // It steers by where the car would end up if the wheel were let go now.
    private float Input(float x, float yaw, float line) =>
        Maths.Clamp(0.55f * (line - x - _car.Speed * Maths.SinDegrees(yaw) / Steering.TurnRate), -1, 1);

    private List<Seen> TrafficInSight() =>
    [
        .. game.roadTrafficCreator.TrafficController.Vehicles
            .Select(other => Sight.Of(other, () => new Seen(
                other.Node.Position, other.Node.Require<Collider>().WorldBounds, other.Speed, other.IsRunning)))
            .Where(other => other.IsRunning && other.Position.Z - Position.Z is > -6 and < Range),
    ];

    /// <summary>Zero for a way that keeps clear of every car, and more the closer and the sooner it comes to one.</summary>
    /// <param name="line">Null to leave the wheel alone.</param>
    private float Risk(List<Seen> traffic, float? line, float seconds)
    {
        var (at, yaw, risk) = (Position with { Y = 1 }, Yaw, 0f);
        for (var time = Step; time < seconds; time += Step)
        {
            var input = line is null ? 0 : Input(at.X, yaw, line.Value);
            yaw = Maths.Lerp(yaw, input * PlayerController.MaxYaw, Steering.TurnRate * Step);
            var heading = Rotations.Euler(0, yaw, 0).Rotate(Vector3.Forward);
            at += heading * _car.Speed * Step;
            foreach (var other in traffic)
            {
                var body = other.Body;
                // A driver reckons that a car seen moving has moved on since, but not that it will brake or swerve.
                var seat = at + Vector3.Back * other.Speed * (time + Sight.ReactionSeconds);
                risk += Danger(body, seat, time) + Danger(body, seat + heading * _car.carFailerCollider.Size.Z, time);
            }
        }

        return risk;
    }

    // A scrape that is about to happen is worse than a crash that there is still time to avoid.
    private static float Danger(Bounds body, Vector3 point, float time)
    {
        var distance = Vector3.Distance(point, Vector3.Clamp(point, body.Min, body.Max));
        return MathF.Pow(MathF.Max(0, Elbowroom - distance), 3) / time + (distance < Scrape ? 2 / (time * time * time) : 0);
    }

    private readonly record struct Seen(Vector3 Position, Bounds Body, float Speed, bool IsRunning);
}

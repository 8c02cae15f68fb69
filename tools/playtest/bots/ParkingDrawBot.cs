using MiniGame.ParkingDrawMiniGame;

namespace Swervolane.Playtest;

/// <summary>
/// Draws each car's way to its bay. Where two straight ways cross, the car with the longer one goes round behind the
/// others' starts and up the side instead, so that it comes by when they have gone. The crossing car is drawn last.
/// </summary>
public sealed class ParkingDrawBot : Bot<ParkingDrawMiniGame>
{
    /// <summary>World units a second that the finger covers while it draws.</summary>
    private const float DrawingSpeed = 9;

    /// <summary>How far inside the area's edge a detour keeps.</summary>
    private const float EdgeClearance = 0.9f;

    protected override IEnumerable<Gesture> Win(ParkingDrawMiniGame game)
    {
        yield return Until(() => game.IsActive);
        var pairs = game.levelData.vehicleSpotPairs;
        foreach (var pair in pairs.OrderBy(pair => IsDetouring(pair, pairs)))
        {
            yield return Until(() => Array.TrueForAll(pairs, other => !other.vehicle.IsMoving));
            yield return Pause(Dice.Range(0.3f, 0.6f));
            yield return DrawWay(game, pair, Way(game, pair, IsDetouring(pair, pairs)));
        }

        yield return Until(() => Array.TrueForAll(pairs, other => !other.vehicle.IsMoving));
        yield return Pause(0.5f);
    }

    private static bool IsDetouring(ParkingDrawVehicleSpotPair pair, ParkingDrawVehicleSpotPair[] pairs) =>
        pairs.Any(other => other != pair && Crosses(StraightWay(pair), StraightWay(other))
            && Length(StraightWay(pair)) > Length(StraightWay(other)));

    private static (Vector2 From, Vector2 To) StraightWay(ParkingDrawVehicleSpotPair pair) =>
        (Ground(pair.vehicle.Node.Position), Ground(pair.parkingSpot.Node.Position));

    private static Vector3[] Way(ParkingDrawMiniGame game, ParkingDrawVehicleSpotPair pair, bool isDetouring)
    {
        var (start, spot) = (pair.vehicle.Node.Position, pair.parkingSpot.Node.Position);
        if (!isDetouring)
            return [spot];

        var area = game.drawableAreaBounds;
        var back = area.Min.Z + EdgeClearance;
        var side = spot.X < start.X ? area.Min.X + EdgeClearance : area.Max.X - EdgeClearance;
        var beforeSpot = spot.Z - ParkingDrawPathSpline.SnapDistance - 0.5f;
        return [new(start.X, 0, back), new(side, 0, back), new(side, 0, beforeSpot), spot];
    }

    private static Gesture DrawWay(ParkingDrawMiniGame game, ParkingDrawVehicleSpotPair pair, Vector3[] way)
    {
        var camera = game.miniGameCamera;
        var steps = new List<Gesture> { Press(At(camera, FreePointOf(game, pair))) };
        var from = pair.vehicle.Node.Position;
        foreach (var point in way)
        {
            steps.Add(MoveTo(At(camera, point), Vector3.Distance(from, point) / DrawingSpeed));
            from = point;
        }

        steps.Add(Pause(0.1f));
        steps.Add(Release);
        return Chain([.. steps]);
    }

    // A place on the car that no other car and no interface covers, since a press takes the first car under the finger and
    // a balloon floating over a car that stopped by the edge takes the press.
    private static Vector3 FreePointOf(ParkingDrawMiniGame game, ParkingDrawVehicleSpotPair pair)
    {
        var body = pair.vehicle.Body;
        var camera = game.miniGameCamera;
        var others = game.levelData.vehicleSpotPairs.Where(other => other != pair).Select(other => other.vehicle).ToArray();
        foreach (var along in new[] { 0f, 1f, -1f, 1.6f, -1.6f })
        {
            var point = body.Position + body.Forward * along + Vector3.Up;
            var screenPoint = camera.WorldToScreen(point).XY;
            if (!HitTest.IsOverUi(screenPoint) && !others.Any(other => other.IsRayHitsDragCollider(camera.ScreenPointToRay(screenPoint))))
                return point;
        }

        return body.Position;
    }

    private static Aim At(Camera camera, Vector3 worldPoint) => new(() => camera.WorldToScreen(worldPoint).XY);

    private static Vector2 Ground(Vector3 point) => new(point.X, point.Z);

    private static float Length((Vector2 From, Vector2 To) way) => Vector2.Distance(way.From, way.To);

    private static bool Crosses((Vector2 From, Vector2 To) a, (Vector2 From, Vector2 To) b)
    {
        static float Side(Vector2 p, Vector2 q, Vector2 r) => (q.X - p.X) * (r.Y - p.Y) - (q.Y - p.Y) * (r.X - p.X);
        return Side(a.From, a.To, b.From) * Side(a.From, a.To, b.To) < 0 && Side(b.From, b.To, a.From) * Side(b.From, b.To, a.To) < 0;
    }
}

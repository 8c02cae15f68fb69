using MiniGame.PairMatchMiniGame;

namespace Swervolane.Playtest;

/// <summary>
/// Drags the twin of whatever waits on the plate onto it, or else any toy it can see; a twin buried in the heap is dug out
/// by moving the toy on top of it to the back of the tray.
/// </summary>
public sealed class PairMatchBot : Bot<PairMatchMiniGame>
{
    private const float LookAround = 28;

    private static readonly Vector2[] Probes =
    [
        Vector2.Zero, new(1, 0), new(-1, 0), new(0, 1), new(0, -1), new(1, 1), new(-1, -1), new(1, -1), new(-1, 1),
    ];

    protected override IEnumerable<Gesture> Win(PairMatchMiniGame game)
    {
        yield return Pause(Dice.Range(1.3f, 1.7f));
        while (true)
        {
            yield return Pause(Sight.ReactionSeconds);
            var waiting = Sight.Of(game.mergePlace, () => game.mergePlace.FirstHalfObject);
            var wanted = waiting is null ? AnyVisibleToy(game) : Twin(waiting);
            if (wanted is null || !wanted.IsLoose)
                continue;

            if (SpotOn(game, wanted) is { } spot)
                yield return Drag(spot, Plate(game), Dice.Range(0.45f, 0.7f));
            else if (Covering(game, wanted) is { } cover && SpotOn(game, cover) is { } coverSpot)
                yield return Drag(coverSpot, BackOfTray(game), Dice.Range(0.45f, 0.7f));
        }
    }

    /// <summary>A point on the screen where a press picks this toy, or null when others hide it.</summary>
    public static Vector2? SpotOn(PairMatchMiniGame game, HalfObject toy)
    {
        var centre = game.miniGameCamera.WorldToScreen(toy.Node.Position).XY;
        foreach (var probe in Probes)
        {
            var point = centre + probe * LookAround;
            if (Screen.Area.Contains(point) && ToyAt(game, point) == toy)
                return point;
        }

        return null;
    }

    /// <summary>The middle of the plate, where a dropped toy lands in a slot.</summary>
    public static Vector2 Plate(PairMatchMiniGame game) =>
        game.miniGameCamera.WorldToScreen(game.mergePlace.Node.Position + new Vector3(0, 0.3f, 0)).XY;

    private static HalfObject? ToyAt(PairMatchMiniGame game, Vector2 point) =>
        Physics.Raycast(game.miniGameCamera.ScreenPointToRay(point), out var hit, 50, game.pickerLayer)
            ? hit.Collider.Node.Get<HalfObject>()
            : null;

    private static HalfObject Twin(HalfObject toy) => toy.PairObject.HalfObjects.First(half => half != toy);

    private HalfObject? AnyVisibleToy(PairMatchMiniGame game)
    {
        var loose = game.objectsSpawner.HalfObjects.Where(half => half.IsLoose && SpotOn(game, half) is not null).ToList();
        var easy = loose.Where(half => Twin(half).IsLoose && SpotOn(game, Twin(half)) is not null).ToList();
        return easy.Count > 0 ? Dice.Pick(easy) : loose.Count > 0 ? Dice.Pick(loose) : null;
    }

    private static HalfObject? Covering(PairMatchMiniGame game, HalfObject toy) =>
        ToyAt(game, game.miniGameCamera.WorldToScreen(toy.Node.Position).XY) is { IsLoose: true } cover && cover != toy
            ? cover
            : null;

    private Vector2 BackOfTray(PairMatchMiniGame game)
    {
        var corner = game.movableArea.MoveAreaBounds();
        var x = Dice.Range(corner.Min.X + 0.6f, corner.Max.X - 0.6f);
        return game.miniGameCamera.WorldToScreen(new(x, 0.3f, corner.Max.Z - 0.7f)).XY;
    }
}

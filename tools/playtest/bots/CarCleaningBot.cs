using _CarCleaningMiniGame.Scripts;

namespace Swervolane.Playtest;

/// <summary>
/// Waits for the instruction to slide away, scrubs the car in rows across it, a little past its edges, and then goes after
/// the mud that it can still see, as someone washing a car by hand does, until it shines.
/// </summary>
public sealed class CarCleaningBot : Bot<CarCleaningMiniGame>
{
    private const float RowSpacing = 90;
    private const float RowSeconds = 0.7f;
    private const float Margin = 30;
    private const float LookSpacing = 45;
    private const float ScrubSeconds = 0.18f;
    private const int SpotsPerLook = 6;
    private const float ReactionSeconds = 0.25f;

    protected override IEnumerable<Gesture> Win(CarCleaningMiniGame game)
    {
        var (low, high) = ScreenBox(game.targetRenderer.WorldBounds);
        yield return Pause(Dice.Range(2.3f, 2.8f));
        var rows = (int)MathF.Ceiling((high.Y - low.Y) / RowSpacing);
        yield return Press(Dice.Pick([low, high]) with { Y = high.Y });
        for (var row = 0; row <= rows; row++)
        {
            var y = high.Y - (high.Y - low.Y) * row / rows + Dice.Range(-12f, 12f);
            yield return MoveTo(new Vector2(row % 2 == 0 ? high.X : low.X, y), RowSeconds);
        }

        while (true)
        {
            yield return Pause(ReactionSeconds);
            foreach (var spot in DirtySpots(game, low, high).Take(SpotsPerLook))
                yield return MoveTo(spot + Dice.InsideUnitCircle() * 20, ScrubSeconds);
        }
    }

    /// <summary>Where mud still shows on the screen, from the top down, each near the one before.</summary>
    private IEnumerable<Vector2> DirtySpots(CarCleaningMiniGame game, Vector2 low, Vector2 high)
    {
        var (body, mud) = (game.targetRenderer.Node.Require<MeshCollider>(), game.targetRenderer.Node.Require<PaintableTexture>());
        var spots = new List<Vector2>();
        for (var y = high.Y; y >= low.Y; y -= LookSpacing)
        {
            for (var x = low.X; x <= high.X; x += LookSpacing)
            {
                var spot = new Vector2(x, y);
                if (body.Raycast(game.miniGameCamera.ScreenPointToRay(spot), out var hit, 30) && IsMuddy(mud.Current, hit.Uv))
                    spots.Add(spot);
            }
        }

        var from = Dice.Pick([low, high]);
        while (spots.Count > 0)
        {
            var nearest = spots.MinBy(spot => Vector2.Distance(spot, from));
            spots.Remove(nearest);
            yield return from = nearest;
        }
    }

    private static bool IsMuddy(Texture coat, Vector2 uv)
    {
        var (x, y) = ((int)(uv.X * coat.Width), (int)(uv.Y * coat.Height));
        return coat.Pixels[4 * (Math.Clamp(y, 0, coat.Height - 1) * coat.Width + Math.Clamp(x, 0, coat.Width - 1)) + 3] > 128;
    }

    /// <summary>
    /// The box on screen round the body's bounds, drawn in a little, since their corners stand clear of it, and kept on the
    /// screen.
    /// </summary>
    private static (Vector2 Low, Vector2 High) ScreenBox(Bounds body)
    {
        var corners = Enumerable.Range(0, 8)
            .Select(i => Camera.Main!.WorldToScreen(body.Min + body.Size * new Vector3(i & 1, i >> 1 & 1, i >> 2)).XY)
            .ToArray();
        var (low, high) = (corners.Aggregate(Vector2.Min), corners.Aggregate(Vector2.Max));
        var edge = new Vector2(Margin);
        return (Vector2.Max(low + edge, edge), Vector2.Min(high - edge, Screen.Size - edge));
    }
}

using _CarCleaningMiniGame.Scripts;

namespace Swervolane.Playtest;

/// <summary>
/// Waits for the instruction to slide away, then scrubs the car in rows across it and in columns down it, a little past its
/// edges, as someone washing a car by hand does, until it shines.
/// </summary>
public sealed class CarCleaningBot : Bot<CarCleaningMiniGame>
{
    private const float RowSpacing = 85;
    private const float StrokeSeconds = 0.7f;
    private const float Margin = 30;

    protected override IEnumerable<Gesture> Win(CarCleaningMiniGame game)
    {
        var (low, high) = ScreenBox(game.targetRenderer.WorldBounds);
        yield return Pause(Dice.Range(2.3f, 2.8f));
        var rows = (int)MathF.Ceiling((high.Y - low.Y) / RowSpacing);
        yield return Press(Dice.Pick([low, high]) with { Y = high.Y });
        for (var row = 0; row <= rows; row++)
        {
            var y = high.Y - (high.Y - low.Y) * row / rows + Dice.Range(-12f, 12f);
            yield return MoveTo(new Vector2(row % 2 == 0 ? high.X : low.X, y), StrokeSeconds);
        }

        var columns = (int)MathF.Ceiling((high.X - low.X) / RowSpacing);
        for (var column = 0; column <= columns; column++)
        {
            var x = low.X + (high.X - low.X) * column / columns + Dice.Range(-12f, 12f);
            yield return MoveTo(new Vector2(x, column % 2 == 0 ? low.Y : high.Y), StrokeSeconds * 0.8f);
        }

        yield return Release;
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

using _ChargerPluggingMiniGame.Scripts;

namespace Swervolane.Playtest;

/// <summary>
/// The way through a charger maze, read from its walls as the eye would: a walk over a fine grid of points that keep
/// clear of every wall, from the plug to the socket's gap, cut down to the points where it turns.
/// </summary>
public static class MazeRoute
{
    private const float Step = 0.25f;

    /// <summary>How far from a wall's edge the plug's middle keeps.</summary>
    private const float Clearance = 0.4f;

    public static List<Vector3> Find(ChargerPluggingMiniGame game)
    {
        var colliders = game.Node.GetAllInChildren<Collider>().ToList();
        var walls = colliders.Where(collider => collider.Tag == Plug.WallTag).Select(wall => wall.WorldBounds).ToList();
        var goal = colliders.First(collider => collider.Tag == Plug.EndTag).WorldBounds.Center;
        var area = game.movementBounds.WorldBounds;
        // The grid runs through the start, on the corridors' middles; the walk begins at the clear point nearest the plug.
        var start = game.startPosition.Position;

        bool IsClear(Vector3 point) => Within(point, area, 0.01f) && !walls.Any(wall =>
            Within(point, wall, Clearance - 0.001f));

        (int X, int Y) CellOf(Vector3 point) =>
            ((int)MathF.Round((point.X - start.X) / Step), (int)MathF.Round((point.Y - start.Y) / Step));
        Vector3 PointOf((int X, int Y) cell) => start + new Vector3(cell.X * Step, cell.Y * Step, 0);

        var target = CellOf(goal);
        var first = Nearest(CellOf(game.plug.Node.Position), cell => IsClear(PointOf(cell)));
        var cameFrom = new Dictionary<(int X, int Y), (int X, int Y)> { [first] = first };
        var frontier = new Queue<(int X, int Y)>([first]);
        while (frontier.Count > 0 && !cameFrom.ContainsKey(target))
        {
            var cell = frontier.Dequeue();
            foreach (var next in new[] { (cell.X + 1, cell.Y), (cell.X - 1, cell.Y), (cell.X, cell.Y + 1), (cell.X, cell.Y - 1) })
            {
                if (cameFrom.ContainsKey(next) || !IsClear(PointOf(next)))
                    continue;

                cameFrom[next] = cell;
                frontier.Enqueue(next);
            }
        }

        var path = new List<(int X, int Y)> { target };
        while (path[^1] != first)
            path.Add(cameFrom[path[^1]]);
        path.Reverse();
        return [.. path.Where((cell, i) => i == 0 || i == path.Count - 1 || Turns(path[i - 1], cell, path[i + 1])).Select(PointOf)];
    }

    private static (int X, int Y) Nearest((int X, int Y) from, Func<(int X, int Y), bool> isClear)
    {
        for (var reach = 0; reach < 8; reach++)
        {
            for (var x = -reach; x <= reach; x++)
            {
                for (var y = -reach; y <= reach; y++)
                {
                    if (Math.Max(Math.Abs(x), Math.Abs(y)) == reach && isClear((from.X + x, from.Y + y)))
                        return (from.X + x, from.Y + y);
                }
            }
        }

        return from;
    }

    // In x and y only: the walls and the plane lie at different depths.
    private static bool Within(Vector3 point, Bounds bounds, float margin) =>
        MathF.Abs(point.X - bounds.Center.X) <= bounds.Extents.X + margin
        && MathF.Abs(point.Y - bounds.Center.Y) <= bounds.Extents.Y + margin;

    private static bool Turns((int X, int Y) before, (int X, int Y) at, (int X, int Y) after) =>
        (at.X - before.X, at.Y - before.Y) != (after.X - at.X, after.Y - at.Y);
}

using _ChargerPluggingMiniGame.Scripts;

namespace Swervolane.Content.Levels;

/// <summary>
/// The mazes, drawn as rows of cells seen from above: '#' is a book or a toy block, 'S' the gap where the plug starts
/// and 'E' the gap in front of the socket. The desk is tipped up to face the camera, so a maze lies in the plane z = 0.
/// </summary>
internal static class ChargerMazes
{
    public const float Cell = 1;

    /// <summary>The walls stand this far towards the camera from the plug's plane, and reach as far behind it.</summary>
    public const float WallHeight = 0.45f;

    public static readonly string[] Zigzag =
    [
        "###S#####",
        "#.....#.#",
        "#.###.#.#",
        "#...#...#",
        "###.#####",
        "#...#...#",
        "#.###.#.#",
        "#.....#.#",
        "#####.#.#",
        "#.....#.#",
        "#######E#",
    ];

    public static readonly string[] Spiral =
    [
        "#######S#",
        "#.....#.#",
        "#.###.#.#",
        "#.#...#.#",
        "#.#.###.#",
        "#.#.....#",
        "#.#######",
        "#...#...#",
        "###.#.###",
        "#.....###",
        "#E#######",
    ];

    public static Vector3 CentreOf(string[] rows, char mark)
    {
        var row = Array.FindIndex(rows, line => line.Contains(mark));
        return CellAt(rows, row, rows[row].IndexOf(mark));
    }

    public static Vector2 Size(string[] rows) => new(rows[0].Length * Cell, rows.Length * Cell);

    /// <summary>Runs of two or more along a row become books; what is left is merged down the columns into blocks.</summary>
    public static void AddWalls(SceneObject maze, string[] rows, Color[] covers)
    {
        var taken = new bool[rows.Length, rows[0].Length];
        var count = 0;
        for (var row = 0; row < rows.Length; row++)
        {
            for (var column = 0; column < rows[row].Length; column++)
            {
                var length = RunLength(rows, taken, row, column, 0, 1);
                if (length < 2)
                    continue;

                Mark(taken, row, column, length, 0, 1);
                AddWall(maze, ChargerProps.Book(length * Cell, Cell, covers[count++ % covers.Length]),
                    CellAt(rows, row, column + (length - 1) / 2f), new(length * Cell, Cell));
            }
        }

        for (var column = 0; column < rows[0].Length; column++)
        {
            for (var row = 0; row < rows.Length; row++)
            {
                var length = RunLength(rows, taken, row, column, 1, 0);
                if (length == 0)
                    continue;

                Mark(taken, row, column, length, 1, 0);
                var size = new Vector2(Cell, length * Cell);
                var mesh = length == 1 ? ChargerProps.Block(covers[count++ % covers.Length])
                    : ChargerProps.Book(length * Cell, Cell, covers[count++ % covers.Length], isUpright: true);
                AddWall(maze, mesh, CellAt(rows, row + (length - 1) / 2f, column), size);
            }
        }
    }

    private static void AddWall(SceneObject maze, Mesh mesh, Vector3 at, Vector2 size)
    {
        var wall = maze.Add(new SceneObject("Wall") { Tag = Plug.WallTag }, at: at);
        wall.Attach(new MeshRenderer(mesh));
        wall.Attach(new BoxCollider(new Vector3(size.X, size.Y, WallHeight * 2)));
    }

    private static int RunLength(string[] rows, bool[,] taken, int row, int column, int down, int across)
    {
        var length = 0;
        while (row + length * down < rows.Length && column + length * across < rows[0].Length
            && rows[row + length * down][column + length * across] == '#' && !taken[row + length * down, column + length * across])
            length++;
        return length;
    }

    private static void Mark(bool[,] taken, int row, int column, int length, int down, int across)
    {
        for (var i = 0; i < length; i++)
            taken[row + i * down, column + i * across] = true;
    }

    private static Vector3 CellAt(string[] rows, float row, float column) =>
        new((column - (rows[0].Length - 1) / 2f) * Cell, ((rows.Length - 1) / 2f - row) * Cell, 0);
}

/*
 * Stateless helpers for JSON, shuffling, bounds, rotation about a pivot and slices of
 * two-dimensional arrays. The overloads that take angles turn them into a quaternion and pass it
 * to their quaternion twins, so the arithmetic stands in one place.
 */
namespace Vendrel;

/// <summary>General routines for any mini-game.</summary>
public static partial class Helper
{
    public static string Serialize<T>(T toSerialize) => Json.Write(toSerialize);

    public static T Deserialize<T>(string toDeserialize) => Json.Read<T>(toDeserialize);

    public static void Shuffle<T>(IList<T> list)
    {
        // Shuffles in place. The partner is drawn from position i onward, so slots before i are
        // settled: at i = 2, slots 0 and 1 no longer move. An item may be paired with itself and
        // stay.
        for (var i = 0; i < list.Count; i++)
        {
            var other = Rng.Range(i, list.Count);
            (list[i], list[other]) = (list[other], list[i]);
        }
    }

    /// <summary>
    /// Merges the world bounds of the mesh renderers found through the given objects. With none
    /// found, DefaultIfEmpty supplies a default Bounds, since Aggregate throws on an empty
    /// sequence.
    /// </summary>
    public static Bounds CalculateCumulativeBounds(params SceneObject[] objects) => objects
        .SelectMany(node => node.GetAllInChildren<MeshRenderer>())
        .Select(renderer => renderer.WorldBounds)
        .DefaultIfEmpty()
        .Aggregate((all, next) => all.Including(next));

    public static void DrawDebugBounds(Bounds bounds, Color color, float duration)
    {
        var drawing = Scene.Root.AddEmpty("Debug bounds");
        drawing.AfterScaled(duration, drawing.Destroy);

        // A corner's number has one bit per axis, so an edge joins two numbers that differ in one bit.
        for (var corner = 0; corner < 8; corner++)
        {
            for (var bit = 1; bit < 8; bit <<= 1)
            {
                // Drawing only from the end whose bit is clear gives each of the 12 edges once.
                // Corner 5 (binary 101) has only bit 2 clear, so it draws a single line, to corner
                // 7.
                if ((corner & bit) == 0)
                    drawing.Add(new LineRenderer(Corner(corner), Corner(corner | bit)) { Color = color, Width = 0.02f });
            }
        }

        // Bit 0 selects X, bit 1 Y and bit 2 Z. Corner 6 (binary 110) gives (0, 1, 1): the minimum
        // X with the maximum Y and Z.
        Vector3 Corner(int number) => bounds.Min + bounds.Size * new Vector3(number & 1, number >> 1 & 1, number >> 2);
    }

    /// <summary>
    /// Moves the pivot to the origin, rotates, and moves back. With pivot (1, 0, 0), a half turn
    /// about Y takes (3, 0, 0) to (-1, 0, 0).
    /// </summary>
    public static Vector3 RotatePointAroundPivot(Vector3 point, Vector3 pivot, Quaternion rotation) =>
        rotation.Rotate(point - pivot) + pivot;

    public static Vector3 RotatePointAroundPivot(Vector3 point, Vector3 pivot, Vector3 angles) =>
        RotatePointAroundPivot(point, pivot, Rotations.Euler(angles));

    /// <summary>The point is given, and returned, relative to the pivot.</summary>
    public static Vector3 RotateLocalPointAroundPivot(Vector3 point, Vector3 pivot, Quaternion rotation) =>
        rotation.Rotate(point);

    public static Vector3 RotateLocalPointAroundPivot(Vector3 point, Vector3 pivot, Vector3 angles) =>
        RotateLocalPointAroundPivot(point, pivot, Rotations.Euler(angles));

    /// <summary>
    /// The first index is the row, so the result has one item per row: column 1 of a 3 by 2 array
    /// gives three items. It is a new array, and replacing its items leaves the source unchanged.
    /// </summary>
    public static T[] GetColumn<T>(T[,] array, int column) =>
        [.. Enumerable.Range(0, array.GetLength(0)).Select(row => array[row, column])];

    public static T[] GetRow<T>(T[,] array, int row) =>
        [.. Enumerable.Range(0, array.GetLength(1)).Select(column => array[row, column])];
}

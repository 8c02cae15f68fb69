namespace Swervolane.Tests.Meshes;

public class TriangulationTests
{
    // Turned out of every axis plane, so that points laid in a row come out only nearly in a row, as a cut's do.
    private static readonly Quaternion Aslant = Quaternion.CreateFromYawPitchRoll(0.7f, 0.4f, 0.2f);

    private static readonly Dictionary<string, (Vector2[] Outline, float Area)> Outlines = new()
    {
        ["round"] = (Round(96), MathF.PI * MathF.Sin(MathF.PI / 96) * MathF.Cos(MathF.PI / 96) / (MathF.PI / 96)),
        ["square with long rows along its sides"] = (Rows([new(0, 0), new(1, 0), new(1, 1), new(0, 1)], 60), 1),
        ["L with long rows, one corner turned in"] = (Rows([new(0, 0), new(2, 0), new(2, 1), new(1, 1), new(1, 2), new(0, 2)], 40), 3),
        ["comb of narrow teeth in a row"] = (Comb(12), 12 * 0.5f + 12 * 0.25f),
    };

    public static TheoryData<string> Names => [.. Outlines.Keys];

    [Theory]
    [MemberData(nameof(Names))]
    public void TheTrianglesFillTheOutlineOnceWithNoSliversAndNoCracks(string name)
    {
        var (outline, area) = Outlines[name];
        var normal = Vector3.Transform(Vector3.UnitZ, Aslant);
        var points = outline.Select(point => Vector3.Transform(new Vector3(point, 0), Aslant) + new Vector3(3, -2, 5)).ToList();
        int[] polygon = [.. Enumerable.Range(0, points.Count)];

        var triangles = Triangulation.Of(polygon, points, normal);

        Assert.Equal(3 * (polygon.Length - 2), triangles.Count);
        var areas = Enumerable.Range(0, triangles.Count / 3).Select(t =>
        {
            var (a, b, c) = (points[triangles[3 * t]], points[triangles[3 * t + 1]], points[triangles[3 * t + 2]]);
            return Vector3.Dot(Vector3.Cross(b - a, c - a), normal) / 2;
        }).ToArray();
        Near.Equal(area, areas.Sum(), area * 1e-4f);
        Assert.All(areas, triangle => Assert.True(triangle > area * 1e-5f, $"A sliver or a flipped triangle, of area {triangle}."));

        // Each side of the outline is a side of one triangle, and every other side is met by one running the other way.
        var edges = new Dictionary<(int, int), int>();
        for (var i = 0; i < triangles.Count; i += 3)
        {
            foreach (var (from, to) in new[] { (0, 1), (1, 2), (2, 0) })
            {
                var (a, b) = (triangles[i + from], triangles[i + to]);
                edges[(a, b)] = edges.GetValueOrDefault((a, b)) + 1;
                edges[(b, a)] = edges.GetValueOrDefault((b, a)) - 1;
            }
        }

        for (var i = 0; i < polygon.Length; i++)
            edges[(i, (i + 1) % polygon.Length)] -= 1;
        Assert.All(edges, edge => Assert.True(edge.Value is 0 or -1, $"The side {edge.Key} is left open."));
    }

    private static Vector2[] Round(int corners) => [.. Enumerable.Range(0, corners)
        .Select(i => new Vector2(MathF.Cos(2 * MathF.PI * i / corners), MathF.Sin(2 * MathF.PI * i / corners)))];

    /// <summary>The corners, wound to the left, with each side split into a row of many points.</summary>
    private static Vector2[] Rows(Vector2[] corners, int pointsASide) => [.. corners.SelectMany((corner, i) =>
        Enumerable.Range(0, pointsASide).Select(step => Vector2.Lerp(corner, corners[(i + 1) % corners.Length], step / (float)pointsASide)))];

    /// <summary>A bar half a unit high, its underside a long row, with teeth half a unit wide and tall standing on it.</summary>
    private static Vector2[] Comb(int teeth)
    {
        var bottom = Enumerable.Range(0, 4 * teeth).Select(i => new Vector2(i / 4f, 0));
        var top = Enumerable.Range(0, teeth).Reverse().SelectMany(tooth => new Vector2[]
        {
            new(tooth + 1, 0.5f), new(tooth + 0.75f, 0.5f), new(tooth + 0.75f, 1), new(tooth + 0.25f, 1),
            new(tooth + 0.25f, 0.5f),
        });
        return [.. bottom, new(teeth, 0), .. top, new(0, 0.5f)];
    }
}

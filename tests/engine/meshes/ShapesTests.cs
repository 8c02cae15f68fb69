/*
 * Checks every solid that the shape builders make against a size and volume worked out by hand.
 * The main test walks the triangles once, gathering directed edges and signed volume, and then
 * verifies that the edges pair up and the totals fit. Only the flat quad, which has no volume, has
 * a test of its own.
 */
namespace Swervolane.Tests.Meshes;

public class ShapesTests
{
    /// <summary>
    /// A 2 by 2 square less a 1 by 1 corner, so its area is 3. It is wound clockwise so that the
    /// extrusion must face outward for this winding too.
    /// </summary>
    private static readonly Vector2[] ClockwiseL = [new(0, 0), new(0, 2), new(1, 2), new(1, 1), new(2, 1), new(2, 0)];

    private static readonly Dictionary<string, (Mesh Mesh, Vector3 Size, float Volume)> Solids = new()
    {
        ["box"] = (Shapes.Box(1, 2, 3), new(1, 2, 3), 6),
        ["rounded box"] = (Shapes.RoundedBox(1, 2, 3, 0.1f), new(1, 2, 3), 5.93f),
        ["box rounded to a ball"] = (Shapes.RoundedBox(2, 2, 2, 9, detail: 8), new(2), 4.19f),
        ["tiny sphere"] = (Shapes.Sphere(0.01f, 32), new(0.02f), 4.19e-6f),
        ["ellipsoid"] = (Shapes.Ellipsoid(1, 2, 3, 32), new(1, 2, 3), 3.14f),
        ["capsule"] = (Shapes.Capsule(1, 4, 32), new(2, 4, 2), 10.47f),
        ["bevelled cylinder"] = (Shapes.Cylinder(1, 3, 0.05f, 32), new(2, 3, 2), 9.42f),
        ["pointed cone"] = (Shapes.Cone(1, 0, 3, sides: 32), new(2, 3, 2), 3.14f),
        ["torus"] = (Shapes.Torus(2, 0.5f, 32, 32), new(5, 1, 5), 9.87f),
        ["lathe, top first"] = (Shapes.Lathe([new(1, 2), new(1, 0)], 32), new(2), 6.28f),
        ["hollow-cornered extrusion"] = (Shapes.Extrusion(ClockwiseL, 1, 0.05f, 2), new(2, 2, 1), 3),
        ["loft"] = (Shapes.Loft(Outlines.Rectangle(2, 2).AtY(0), Outlines.Rectangle(1, 1).AtY(3)), new(2, 3, 2), 7),
        ["round-ended tube"] = (Shapes.Tube([new(0), new(0, 1, 0), new(0, 2, 0)], 1, 32, true), new(2, 4, 2), 10.47f),
        ["mirrored pair"] = (new MeshBuilder().AddPair(Shapes.Box(1, 2, 1), at: new(2, 0, 0)).Build(), new(5, 2, 1), 4),
        ["tapered"] = (Shapes.Box(2, 3, 2).Tapered(1, 0.5f), new(2, 3, 2), 7),
    };

    public static TheoryData<string> Names => [.. Solids.Keys];

    [Theory]
    [MemberData(nameof(Names))]
    public void ASolidIsClosedFacesOutwardAndHasItsSize(string name)
    {
        var (mesh, size, expectedVolume) = Solids[name];
        var edges = new HashSet<(Vector3 From, Vector3 To)>();
        var volume = 0f;
        foreach (var triangle in mesh.Indices.ToArray().Select(index => mesh.Vertices[index]).Chunk(3))
        {
            var (a, b, c) = (triangle[0].Position, triangle[1].Position, triangle[2].Position);
            var front = Vector3.Cross(b - a, c - a);
            volume += Vector3.Dot(a, front) / 6;
            // Add returns false for a repeat, so two triangles running the same way along one edge
            // fail here.
            Assert.True(edges.Add((a, b)) && edges.Add((b, c)) && edges.Add((c, a)));
            // Smooth normals may lean from the flat face, but by less than 60 degrees.
            Assert.All(triangle, corner => Assert.True(Vector3.Dot(corner.Normal, Vector3.Normalize(front)) > 0.5f));
        }

        Assert.All(edges, edge => Assert.Contains((edge.To, edge.From), edges));
        Near.Equal(size, mesh.Bounds.Size);
        // Compares a ratio, so the tiny sphere is held to the same 3 percent as the rest. That
        // margin covers flat facets and bevels.
        Near.Equal(1, volume / expectedVolume, 0.03f);
    }

    [Fact]
    public void AQuadFacesACameraWithNoTurn()
    {
        var quad = Shapes.Quad(2, 1);
        var corners = quad.Indices.ToArray().Select(index => quad.Vertices[index].Position).ToArray();

        // Each triangle has area 1, so its cross product has length 2 and points towards negative
        // Z.
        Assert.All(corners.Chunk(3), t => Near.Equal(new Vector3(0, 0, -2), Vector3.Cross(t[1] - t[0], t[2] - t[0])));
    }
}

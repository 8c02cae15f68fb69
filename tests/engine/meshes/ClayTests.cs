/*
 * Checks that two crossed rolls of clay are meshed as a single watertight surface, using the
 * mesh's own indices to find its edges.
 */
namespace Swervolane.Engine.Tests;

public sealed class ClayTests
{
    [Fact]
    public void CrossedRollsMeltIntoOneClosedSkinThatFacesOutward()
    {
        var mesh = new Clay()
            .Add([Vector3.Left, Vector3.Right], 0.3f, 0.3f, melt: 0.2f)
            .Add([Vector3.Down, Vector3.Up], 0.3f, 0.3f, melt: 0.2f)
            .Build(cell: 0.07f);

        var edges = new HashSet<(int, int)>();
        foreach (var triangle in mesh.Indices.ToArray().Chunk(3))
        {
            var (a, b, c) = (mesh.Vertices[triangle[0]], mesh.Vertices[triangle[1]], mesh.Vertices[triangle[2]]);
            Assert.True(Vector3.Dot(Vector3.Cross(b.Position - a.Position, c.Position - a.Position), a.Normal) > -1e-5f);
            edges.UnionWith([(triangle[0], triangle[1]), (triangle[1], triangle[2]), (triangle[2], triangle[0])]);
        }

        // Edges are pairs of indices, so this also demands that neighbouring triangles share
        // vertices rather than hold copies.
        Assert.All(edges, edge => Assert.Contains((edge.Item2, edge.Item1), edges));
        // Each roll is 2 long plus 0.3 at both ends. Where they cross, melting swells the 0.6
        // thickness to 0.7.
        Near.Equal(new Vector3(2.6f, 2.6f, 0.7f), mesh.Bounds.Size, 0.03f);
    }
}

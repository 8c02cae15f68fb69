/*
 * Checks that slicing a mesh by a plane gives two closed halves, with lids in a chosen colour, and
 * that repeated cuts reuse memory. Most tests go through Halves, which insists that the cut
 * succeeds, and then measure the results with Triangles, AssertClosed, VolumeOf and LidArea. Back
 * is the half on the negative side of the plane and Front the half on the positive side. The two
 * allocation tests depend on order: a first cut must fill the slicer's working buffers before
 * anything is measured.
 */
using System.Runtime.CompilerServices;

namespace Swervolane.Tests.Meshes;

public class MeshSlicerTests
{
    /// <summary>
    /// No shape in these tests is painted this colour, so a vertex that has it must belong to a
    /// lid.
    /// </summary>
    private static readonly Color Flesh = new(1, 0, 1);

    /// <summary>
    /// Meshes are built by a function, so each test cuts one of its own. The cases aim at awkward
    /// geometry: planes that run exactly through corners, vertices doubled at seams, and solids
    /// that overlap.
    /// </summary>
    private static readonly Dictionary<string, (Func<Mesh> Mesh, Plane Plane)> Cuts = new()
    {
        ["ball, off centre and aslant"] = (() => Shapes.Sphere(1, 16), Across(new(0.3f, 1, 0.2f), 0.25f)),
        ["ball, along a ring of its corners"] = (() => Shapes.Sphere(1, 16), Across(Vector3.Up, 0)),
        ["rounded box, whose seams double its corners"] = (() => Shapes.RoundedBox(2, 1, 1, 0.2f), Across(Vector3.Right, 0.3f)),
        ["box, diagonally through four corners"] = (() => Shapes.Box(1, 1, 1), Across(new(1, 1, 0), 0)),
        ["overlapping parts"] = (() => new MeshBuilder().Add(Shapes.Sphere(0.5f, 12)).Add(Shapes.Capsule(0.2f, 2), at: new(0.4f, 0, 0))
            .Build(), Across(Vector3.Forward, 0.05f)),
        ["a half cut again"] = (() => Halves(Shapes.Sphere(1, 16), Across(Vector3.Right, 0), Color.White).Back, Across(Vector3.Forward, 0.4f)),
    };

    public static TheoryData<string> Names => [.. Cuts.Keys];

    [Theory]
    [MemberData(nameof(Names))]
    public void BothHalvesAreClosedOnTheirSidesAndTogetherAreTheWhole(string name)
    {
        var (whole, plane) = (Cuts[name].Mesh(), Cuts[name].Plane);
        var (back, front) = Halves(whole, plane);

        AssertClosed(back);
        AssertClosed(front);
        // The small tolerance allows for rounding in corners computed on the plane.
        Assert.All(back.Vertices.ToArray(), vertex => Assert.True(Plane.DotCoordinate(plane, vertex.Position) < 1e-4f));
        Assert.All(front.Vertices.ToArray(), vertex => Assert.True(Plane.DotCoordinate(plane, vertex.Position) > -1e-4f));
        Assert.True(VolumeOf(back) > 0 && VolumeOf(front) > 0);
        // Overlapping parts count twice in the whole and twice in the halves, so the sum holds for
        // them too.
        Near.Equal(VolumeOf(whole), VolumeOf(back) + VolumeOf(front), VolumeOf(whole) * 1e-4f);
    }

    [Theory]
    [MemberData(nameof(Names))]
    public void EachLidLiesOnThePlaneInItsColourAndFacesOut(string name)
    {
        var plane = Cuts[name].Plane;
        var (back, front) = Halves(Cuts[name].Mesh(), plane);

        // A lid closes its half, so it faces away from it: the back half's lid looks along the
        // normal, the front half's against it.
        foreach (var (half, outward) in new[] { (back, plane.Normal), (front, -plane.Normal) })
        {
            var lid = half.Vertices.ToArray().Where(vertex => vertex.Color == Flesh).ToArray();
            Assert.NotEmpty(lid);
            Assert.All(lid, vertex => Near.Equal(0, Plane.DotCoordinate(plane, vertex.Position), 1e-4f));
            Assert.All(lid, vertex => Near.Equal(outward, vertex.Normal));
        }

        Near.Equal(LidArea(back), LidArea(front), 1e-4f);
    }

    /// <summary>
    /// The box spans -0.5 to 0.5. The first two planes pass well clear of it, and the third lies
    /// exactly in its right face, which must not yield an empty half.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 0, -1.01f)]
    [InlineData(0, -1, 0, 1.5f)]
    [InlineData(1, 0, 0, 0.5f)]
    public void APlaneThatMissesOrOnlyTouchesCutsNothing(float x, float y, float z, float offset)
    {
        Assert.False(MeshSlicer.TrySlice(Shapes.Box(1, 1, 1), Across(new(x, y, z), offset), Flesh, out var halves));
        Assert.Equal(default, halves);
    }

    [Fact]
    public void ACutKeepsTheColoursOfTheSurface()
    {
        var striped = Shapes.Box(2, 1, 1).Painted(point => point.X < 0 ? Color.White : new Color(0, 0, 1));
        var (back, _) = Halves(striped, Across(Vector3.Right, 0.5f));

        var sides = back.Vertices.ToArray().Where(vertex => vertex.Color != Flesh).ToArray();
        Assert.Contains(sides, vertex => vertex.Color == Color.White);
        // The long edges run from white at -1 to blue at 1, with no corners between. At 0.5 a new
        // corner is three quarters along, so its red is 0.25.
        Assert.Contains(sides, vertex => vertex.Position.X > 0.49f && vertex.Color.R is > 0.2f and < 0.3f);
    }

    [Fact]
    public void ACutThatTheSlicerHasRoomForAllocatesOnlyItsHalves()
    {
        var (ball, plane) = (Shapes.Sphere(1, 32), Across(new(0.3f, 1, 0.2f), 0.25f));
        // This cut is thrown away; it only makes the slicer's buffers large enough.
        Halves(ball, plane);

        var before = GC.GetAllocatedBytesForCurrentThread();
        var (back, front) = Halves(ball, plane);

        // The lower bound of 1 proves that the halves were really allocated and counted.
        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 1, SizeOf(back) + SizeOf(front));
        Assert.True(back.IsPacked && front.IsPacked);
    }

    [Fact]
    public void AHalfGivenBackLendsItsArraysToTheNextCutWithoutShowingThrough()
    {
        var (ball, plane) = (Shapes.Sphere(1, 32), Across(Vector3.Right, 0.2f));
        var fresh = Halves(ball, plane);
        // The back half at 0.3 is larger than the one at 0.2, so its arrays are long enough to be
        // lent to the next cut.
        var given = Halves(ball, Across(Vector3.Right, 0.3f)).Back;
        MeshSlicer.Recycle(given);

        var before = GC.GetAllocatedBytesForCurrentThread();
        var (back, front) = Halves(ball, plane);
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        // The longer arrays that the larger half now fills hold the old half's corners beyond its own.
        Assert.True(given.Vertices.IsEmpty && given.Indices.IsEmpty);
        // Only the front half needs new arrays; the extra 160 bytes cover the back half's mesh
        // object.
        Assert.InRange(allocated, 1, SizeOf(front) + 160);
        // Matching the fresh cut exactly shows that no leftover corners count towards the contents
        // or the bounds.
        Assert.Equal(fresh.Back.Vertices.ToArray(), back.Vertices.ToArray());
        Assert.Equal(fresh.Back.Indices.ToArray(), back.Indices.ToArray());
        Assert.Equal(fresh.Back.Bounds, back.Bounds);
    }

    /// <summary>Its two arrays, with room for their headers and the mesh itself.</summary>
    internal static long SizeOf(Mesh mesh) =>
        mesh.VertexCount * (mesh.IsPacked ? Unsafe.SizeOf<PackedVertex>() : Unsafe.SizeOf<MeshVertex>())
        + mesh.IndexCount * (mesh.IsPacked ? sizeof(ushort) : sizeof(int)) + 160;

    /// <summary>
    /// Plane stores the negated distance, so an offset of 0.3 along the normal becomes D = -0.3.
    /// </summary>
    private static Plane Across(Vector3 normal, float offset) => new(Vector3.Normalize(normal), -offset);

    private static SlicedMesh Halves(Mesh mesh, Plane plane, Color? lid = null)
    {
        Assert.True(MeshSlicer.TrySlice(mesh, plane, lid ?? Flesh, out var halves));
        return halves;
    }

    /// <summary>
    /// Yields triangles in index order. With a colour given, all three corners must have it, which
    /// picks out a lid and leaves the sides.
    /// </summary>
    private static IEnumerable<(Vector3 A, Vector3 B, Vector3 C)> Triangles(Mesh mesh, Color? color = null)
    {
        var (vertices, indices) = (mesh.Vertices.ToArray(), mesh.Indices.ToArray());
        for (var i = 0; i < indices.Length; i += 3)
        {
            var (a, b, c) = (vertices[indices[i]], vertices[indices[i + 1]], vertices[indices[i + 2]]);
            if (color is null || a.Color == color && b.Color == color && c.Color == color)
                yield return (a.Position, b.Position, c.Position);
        }
    }

    /// <summary>Every edge is met by one running the other way, where corners are told apart by position alone.</summary>
    private static void AssertClosed(Mesh mesh)
    {
        // A side adds 1 to its own direction and takes 1 from the reverse, so a pair of opposite
        // sides cancels to 0 and an open one leaves 1 and -1. Counting, unlike a set, also copes
        // with more than two triangles on one edge. Positions are compared exactly, so corners
        // that should meet must be equal to the last bit.
        var edges = new Dictionary<(Vector3, Vector3), int>();
        foreach (var (a, b, c) in Triangles(mesh))
        {
            foreach (var (from, to) in new[] { (a, b), (b, c), (c, a) })
            {
                edges[(from, to)] = edges.GetValueOrDefault((from, to)) + 1;
                edges[(to, from)] = edges.GetValueOrDefault((to, from)) - 1;
            }
        }

        Assert.All(edges, edge => Assert.Equal(0, edge.Value));
    }

    /// <summary>
    /// Sums signed tetrahedra from the origin to each triangle. The result is a true volume only
    /// for a closed mesh, and is positive when the triangles face outward.
    /// </summary>
    private static float VolumeOf(Mesh mesh) => Triangles(mesh).Sum(t => Vector3.Dot(t.A, Vector3.Cross(t.B - t.A, t.C - t.A)) / 6);

    private static float LidArea(Mesh mesh) => Triangles(mesh, Flesh).Sum(t => Vector3.Cross(t.B - t.A, t.C - t.A).Length() / 2);
}

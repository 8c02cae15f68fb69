using Swervolane.Tests.Meshes;

namespace Swervolane.Engine.Tests;

public class SlicingTests : PhysicsTest
{
    // In whole steps of a byte, as a cut piece keeps its colours.
    private static readonly Color Flesh = Color.Hex(0xFFE699);

    // Two objects with their components, hulls and solver bodies, about 9 KB; a copy of either half is more than the margin.
    private const long PiecesAndBodies = 16 * 1024;

    [Fact]
    public void AnObjectFallsApartIntoTwoBodiesThatKeepItsLookAndCanBeSlicedAgain()
    {
        Ground();
        var ball = Shapes.Sphere(0.5f, 16);
        var whole = Put(
            new(0, 0.5f, 0), new MeshRenderer(ball) { Tint = Palette() }, new HullCollider(ball) { Friction = 0.9f },
            new Rigidbody { Mass = 4 });
        (whole.Tag, whole.Layer) = ("Cutable", 3);
        Play(0.5f);

        var (back, front) = whole.Slice(new(0.1f, 0.5f, 0), Vector3.Right, Flesh)!.Value;

        Assert.True(whole.IsDestroyed);
        foreach (var piece in new[] { back, front })
        {
            Assert.Equal(("Cutable", 3), (piece.Tag, piece.Layer));
            Assert.Equal(Palette(), piece.Require<MeshRenderer>().Tint);
            Assert.Equal(0.9f, piece.Require<Collider>().Friction);
        }

        Near.Equal(4, back.Require<Rigidbody>().Mass + front.Require<Rigidbody>().Mass);
        Assert.True(back.Require<Rigidbody>().Mass > front.Require<Rigidbody>().Mass);

        Play(2);
        Assert.True(back.Require<Collider>().WorldBounds.Center.X < front.Require<Collider>().WorldBounds.Center.X);
        Assert.All(new[] { back, front }, piece => Assert.InRange(piece.Require<Collider>().WorldBounds.Min.Y, -0.05f, 0.05f));

        var quarters = back.Slice(back.Require<Collider>().WorldBounds.Center, Vector3.Forward, Flesh);
        Assert.NotNull(quarters);
        Play(1);
        Assert.Equal(3, Scene.Root.GetAllInChildren<Rigidbody>().Count());

        static Color Palette() => new(0.9f, 0.2f, 0.2f);
    }

    [Fact]
    public void TheCutFollowsAWorldPlaneThroughATurnedAndStretchedObject()
    {
        var whole = Put(new(2, 1, 3), new MeshRenderer(Shapes.Box(1, 1, 1)));
        (whole.LocalEuler, whole.LocalScale) = (new(20, 40, 0), new(2, 1, 3));
        var (point, normal) = (new Vector3(2.3f, 1.2f, 3.1f), Vector3.Normalize(new(1, 1, 0)));

        var (back, front) = whole.Slice(point, normal, Flesh)!.Value;

        foreach (var piece in new[] { back, front })
        {
            var lid = piece.Require<MeshRenderer>().Mesh.Vertices.ToArray().Where(vertex => vertex.Color == Flesh).ToArray();
            Assert.NotEmpty(lid);
            Assert.All(lid, vertex => Near.Equal(0, Vector3.Dot(piece.ToWorldPoint(vertex.Position) - point, normal)));
        }
    }

    [Fact]
    public void APlaneThatMissesLeavesTheObjectAsItWas()
    {
        var mesh = Shapes.Sphere(0.5f);
        var whole = Put(new(0, 2, 0), new MeshRenderer(mesh));

        Assert.Null(whole.Slice(new(0, 3, 0), Vector3.Up, Flesh));
        Tick();

        Assert.False(whole.IsDestroyed);
        Assert.Same(mesh, whole.Require<MeshRenderer>().Mesh);
        Assert.Single(Scene.Root.Children);
    }

    [Fact]
    public void ACutInPlayAllocatesLittleBeyondItsHalves()
    {
        Ground();
        var ball = Shapes.Sphere(0.5f, 32);
        var wholes = Enumerable.Range(0, 2).Select(i => Put(
            new(i * 3, 0.5f, 0), new MeshRenderer(ball), new HullCollider(ball), new Rigidbody { IsKinematic = true })).ToArray();
        Tick();

        // The first cut of a run makes the slicer's room, and the solver meets its first loose bodies.
        wholes[0].Slice(new(0, 0.5f, 0), Vector3.Right, Flesh);
        Play(1);
        var before = GC.GetAllocatedBytesForCurrentThread();
        var (back, front) = wholes[1].Slice(new(3, 0.5f, 0), Vector3.Right, Flesh)!.Value;
        Tick(2);

        var halves = MeshSlicerTests.SizeOf(back.Require<MeshRenderer>().Mesh)
            + MeshSlicerTests.SizeOf(front.Require<MeshRenderer>().Mesh);
        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, halves, halves + PiecesAndBodies);
    }

    [Fact]
    public void APieceCutAgainLeavesItsArraysToTheCutAfter()
    {
        Ground();
        var ball = Shapes.Sphere(0.5f, 32);
        var whole = Put(new(0, 0.5f, 0), new MeshRenderer(ball), new HullCollider(ball), new Rigidbody { IsKinematic = true });
        Tick();

        // A finer ball, cut aslant across its rings, gives the slicer room for every cut below, whose rims cross rings too.
        MeshSlicer.TrySlice(Shapes.Sphere(0.5f, 64), new(Vector3.Normalize(new(1, 1, 0.3f)), 0), Flesh, out _);
        var rest = whole.Slice(new(0.3f, 0.5f, 0), Vector3.Right, Flesh)!.Value.Back;
        Play(1);

        // Rounds off the end of what is left, as a knife working along a loaf takes them.
        var cut = rest.Require<MeshRenderer>().Mesh;
        rest = rest.Slice(EndOf(rest), Vector3.Right, Flesh)!.Value.Back;
        Tick();
        Assert.True(cut.Vertices.IsEmpty);

        var before = GC.GetAllocatedBytesForCurrentThread();
        var (back, front) = rest.Slice(EndOf(rest), Vector3.Right, Flesh)!.Value;
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        // The larger half fills the arrays of the piece that the cut before replaced; the smaller one needs its own.
        var (larger, smaller) = (back.Require<MeshRenderer>().Mesh, front.Require<MeshRenderer>().Mesh);
        Assert.True(larger.Vertices.Length > smaller.Vertices.Length);
        Assert.InRange(
            allocated, MeshSlicerTests.SizeOf(smaller), MeshSlicerTests.SizeOf(smaller) + MeshSlicerTests.SizeOf(larger));

        static Vector3 EndOf(SceneObject piece) => piece.Require<Collider>().WorldBounds.Max - new Vector3(0.1f, 0, 0);
    }

    [Fact]
    public void NothingOfAPieceLingersOnceItIsGone()
    {
        Ground();
        var halves = Cut();
        Play(1);
        DestroyPieces();

        // The physics world keeps its latest finds until it next looks and steps, which a new body makes it do.
        Drop(Cube(), new(5, 5, 5));
        Play(0.5f);
        GC.Collect();
        GC.WaitForPendingFinalizers();
        Assert.All(halves, half => Assert.False(half.TryGetTarget(out _)));

        // Helpers keep the pieces off this method's frame, where the runtime may hold them for as long as it runs.
        static WeakReference<Mesh>[] Cut()
        {
            var whole = Put(new(0, 0.5f, 0), new MeshRenderer(Shapes.Sphere(0.5f, 16)), new Rigidbody());
            var (back, front) = whole.Slice(new(0, 0.5f, 0), Vector3.Right, Flesh)!.Value;
            return [new(back.Require<MeshRenderer>().Mesh), new(front.Require<MeshRenderer>().Mesh)];
        }

        static void DestroyPieces()
        {
            foreach (var piece in Scene.Root.GetAllInChildren<Rigidbody>().ToArray())
                piece.Node.Destroy();
        }
    }
}

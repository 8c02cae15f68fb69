/*
 * Checks what rays, swept boxes and overlap volumes find. Queries answer for the scene as it
 * stands at the call: a collider just added, moved, switched off or destroyed counts as such at
 * once, with no tick between. The expected points, distances and UVs follow from the sizes of the
 * shapes, and near misses stand beside the hits.
 */
namespace Swervolane.Engine.Tests;

public class QueryTests : PhysicsTest
{
    private static readonly Ray Ahead = new(Vector3.Zero, Vector3.Forward);

    [Fact]
    public void EveryShapeFollowsItsObjectsPoseAndScale()
    {
        Collider[] colliders =
        [
            new BoxCollider(new Vector3(1, 2, 1)), new SphereCollider(1), new CapsuleCollider(0.3f, 2), new HullCollider(Square),
        ];
        foreach (var collider in colliders)
        {
            var isFlat = collider is HullCollider;
            Scene.Root.Add(collider, at: new(0, 0, 10), turn: new(90, 0, 0), scale: 3);

            Assert.True(Physics.Raycast(Ahead, out var hit));
            // The turn lays each shape's height along the ray. Box, sphere and capsule reach 1
            // from their centre, times a scale of 3, so the ray meets them at 10 - 3 = 7. The hull
            // of a flat square has no depth and is met at 10. A distance of 6 falls short of them
            // all.
            Near.Equal(new Vector3(0, 0, isFlat ? 10 : 7), hit.Point, 0.01f);
            Near.Equal(Vector3.Back, hit.Normal, 0.02f);
            Near.Equal(hit.Point.Z, collider.WorldBounds.Min.Z, 0.01f);
            Assert.False(collider.Raycast(Ahead, out _, distance: 6));
            Assert.False(collider.Raycast(new(new(5, 0, 0), Vector3.Forward), out _));
            collider.Node.Destroy();
        }
    }

    [Fact]
    public void RaysSeeTheSceneAsItIsNowAndRespectMasksAndTriggers()
    {
        var (around, trigger, wall) = (Put(default, Cube()), Put(new(0, 0, 3), Cube(isTrigger: true)), Put(new(9, 0, 6), Cube()));
        Tick();
        (wall.Position, wall.Layer) = (new(0, 0, 6), 4);
        List<RaycastHit> all = [];

        // The wall has moved since the last tick, so an answer from that tick's places would miss
        // it. Hits come nearest first, without the cube that the ray starts in.
        Physics.RaycastAll(Ahead, all);
        Assert.Equal([trigger, wall], all.Select(hit => hit.Node));
        Assert.True(Physics.Raycast(Ahead, out var solid, triggers: TriggerQuery.Ignore) && solid.Node == wall);
        Assert.True(Physics.Raycast(Ahead, out var masked, 50, LayerMask.Of(4)) && masked.Node == wall);

        trigger.Active = false;
        wall.Destroy();
        Assert.False(Physics.Raycast(Ahead, out _));
        Assert.False(around.Require<Collider>().Raycast(Ahead, out _));
    }

    [Fact]
    public void SomethingThatKeepsMovingIsFoundWhereItIsAfterATurnBack()
    {
        var mover = Put(default, Cube());
        List<Collider> found = [];
        for (var tick = 0; tick < 6; tick++)
        {
            mover.Position += new Vector3(0, 0, 0.25f);
            Tick();
        }

        // Six steps of 0.25 leave the cube at 1.5 with its front face at 2, short of this box. A
        // bound stretched ahead along the motion must not count as a find.
        Assert.False(Physics.OverlapBox(new(0, 0, 2.6f), new(0.2f, 0.2f, 0.2f), Quaternion.Identity, found));
        mover.Position = new(0, 0, -2);
        Tick();
        Assert.True(Physics.OverlapBox(new(0, 0, -2), new(0.2f, 0.2f, 0.2f), Quaternion.Identity, found));
        Assert.False(Physics.OverlapBox(new(0, 0, 1.5f), new(0.2f, 0.2f, 0.2f), Quaternion.Identity, found));
    }

    [Fact]
    public void AMeshGivesTheUvOfTheHitOnItsFrontOnly()
    {
        Scene.Root.Add(new MeshCollider(Square), at: new(0, 1, 0), scale: 2);

        Assert.True(Physics.Raycast(new(new(1, 5, -1), Vector3.Down), out var hit));
        // At a scale of 2 the point (1, -1) is (0.5, -0.5) in the mesh, so u = (0.5 + 1) / 2 and v
        // = (-0.5 + 1) / 2.
        Near.Equal(new Vector2(0.75f, 0.25f), hit.Uv);
        Near.Equal(4, hit.Distance);
        Near.Equal(Vector3.Up, hit.Normal);
        Assert.False(Physics.Raycast(new(new(1, -5, -1), Vector3.Up), out _));
    }

    [Fact]
    public void VolumesFindWhatARayWouldMiss()
    {
        var aside = Put(new(1.2f, 0, 5), Cube());
        Put(new(1.2f, 0, 8), Cube());
        List<Collider> found = [];

        // Sizes are full widths. A box of 2 reaches x 1 and catches the cube, whose side is at
        // 0.7; its front starts at z 1 and travels 3.5 to the face at 4.5. A box of 1 reaches only
        // 0.5 and passes.
        Assert.True(Physics.BoxCast(Ahead, new(2), Quaternion.Identity, out var hit));
        Assert.Same(aside, hit.Node);
        Near.Equal(3.5f, hit.Distance, 0.01f);
        Near.Equal(4.5f, hit.Point.Z, 0.01f);
        Near.Equal(Vector3.Back, hit.Normal, 0.01f);
        Assert.False(Physics.BoxCast(Ahead, new(1), Quaternion.Identity, out _));

        Physics.OverlapSphere(new(0, 0, 5), 1, found);
        Assert.Same(aside, Assert.Single(found).Node);
        // The cube's nearest edge is 0.7 aside and 0.8 below, so 1.06 away: a miss, although the
        // bounds overlap.
        Assert.False(Physics.OverlapSphere(new(0, 1.3f, 5), 1, found));
    }
}

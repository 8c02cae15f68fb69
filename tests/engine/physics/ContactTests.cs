/*
 * Checks which touches the physics world reports, to whom and how often. A test puts colliders
 * into the scene, runs a tick so that the world knows where they start, then moves them by setting
 * Position, or lets them fall, and ticks again. What counts is the path from one tick to the next,
 * not just the place at its end. Ears on the objects write down what they hear, and those lists
 * are compared. The last two tests count allocated bytes instead.
 */
namespace Swervolane.Engine.Tests;

public class ContactTests : PhysicsTest
{
    [Theory]
    [InlineData(40, true)]
    [InlineData(40, false)]
    [InlineData(400, false)]
    public void AThinTriggerIsNotMissed(float speed, bool hasBody)
    {
        var (gate, driver) = (new Ear(), new Ear());
        Put(new(0, 0, 1010.3f), new BoxCollider(new Vector3(5, 5, 0.01f)) { IsTrigger = true }, gate);
        var car = Put(new(0, 0, 1000), new SphereCollider(0.1f), driver, new Rigidbody { IsKinematic = true, Enabled = hasBody });

        // At 40 the car moves two thirds of a unit per tick, so it stands at 1010 and then at
        // 1010.67, while ball and gate overlap only between 1010.195 and 1010.405. No tick finds
        // them together: enter and exit must both come from the path, with no stay between.
        for (var i = 0; i < 30; i++)
        {
            Tick();
            car.Position += Vector3.Forward * speed * Time.TickLength;
        }

        Assert.Equal(["enter", "exit"], gate.Heard);
        Assert.Equal(gate.Heard, driver.Heard);
    }

    [Fact]
    public void JumpsAndSceneryTouchNothing()
    {
        var gate = new Ear();
        Put(default, Cube(isTrigger: true), gate);
        Put(default, Cube());
        var car = Put(new(0, 0, 50), Cube());
        Tick();

        // 53 units in one tick count as a change of place, not as a path through the gate. The 6
        // units after that are short enough to be swept, as the bullet's are below, so they need
        // Teleport to pass unheard.
        car.Position = new(0, 0, -3);
        Tick();
        car.Teleport(new(0, 0, 3));
        Tick();

        Assert.Empty(gate.Heard);
    }

    [Fact]
    public void TwoThingsMovedByHandCollideOnceAndEachSeesItsOwnSide()
    {
        var (left, right) = (new Ear(), new Ear());
        Put(new(-2, 0, 0), Cube(), left);
        Put(new(2, 0, 0), Cube(), right);
        Tick();

        (left.Node.Position, right.Node.Position) = (new(2, 0, 0), new(-2, 0, 0));
        Tick(3);

        var collision = Assert.Single(left.Collisions);
        Assert.Same(right.Node, collision.Other.Node);
        Near.Equal(0, collision.Point.X, 0.01f);
        Near.Equal(Vector3.Left, collision.Normal);
        // Each moves 4 units in a tick of 1/60 s, or 240 per second. The other's velocity minus
        // the listener's is -240 - 240 = -480. The normal points from the other towards the
        // listener, so the two sides get opposite ones.
        Near.Equal(new Vector3(-480, 0, 0), collision.RelativeVelocity, 0.1f);
        Near.Equal(Vector3.Right, Assert.Single(right.Collisions).Normal);
    }

    [Fact]
    public void ABodyHearsOfItsChildrensContactsAlsoAfterAdoptingThem()
    {
        var (first, second) = (new Ear(), new Ear());
        Put(default, first, new Rigidbody { IsKinematic = true }, Cube());
        Put(new(20, 0, 0), second, new Rigidbody { IsKinematic = true });
        var bumper = first.Node.Add(Cube(isTrigger: true), at: new(0, 0, 0.8f));
        var post = Put(new(0, 0, 1.5f), Cube());

        Tick(2);
        bumper.Node.SetParent(second.Node);
        // The bumper keeps its place in the world under its new parent, so this takes it from z
        // 0.8 to 1.8. It is still in the post, which spans 1 to 2, but clear of the first body's
        // cube, which ends at 0.5. The contact goes on: the new body hears a stay, not a second
        // enter.
        bumper.Node.LocalPosition += Vector3.Forward;
        Tick();
        post.Destroy();
        Tick(2);

        Assert.Equal(["enter", "stay"], first.Heard);
        Assert.Equal(["stay", "exit"], second.Heard);
    }

    [Fact]
    public void ABulletThatIsSpentOnTheNearestTargetHitsNoOtherAndAFaultyListenerStopsNothing()
    {
        var (far, near) = (new Ear(), new Ear { OnEnter = _ => throw new InvalidOperationException("Ouch") });
        // The far gate goes in first, so that the order of creation cannot pass for the order
        // along the path.
        Put(new(0, 0, 4), Cube(isTrigger: true), far);
        Put(new(0, 0, 2), Cube(isTrigger: true), near);
        SceneObject bullet = null!;
        bullet = Put(default, Cube(), new Ear { OnEnter = _ => bullet.Destroy() });
        Tick();

        bullet.Position = new(0, 0, 6);
        Tick();

        Assert.Equal(["enter"], near.Heard);
        Assert.Empty(far.Heard);
        Assert.True(bullet.IsDestroyed);
        ExpectError("Ouch");
    }

    [Fact]
    public void LayersThatDoNotCollidePassThroughEachOtherUnheard()
    {
        Physics.SetLayersCollide(3, 0, false);
        var ear = Ground().Attach(new Ear());
        var ghost = Drop(Cube(), new(0, 1, 0)).Node;
        ghost.Layer = 3;

        // Falling freely for 1.5 s covers about 11 units; held by the ground, the ghost would rest
        // at 0.5.
        Play(1.5f);

        Assert.True(ghost.Position.Y < -5);
        Assert.Empty(ear.Collisions);
    }

    [Fact]
    public void TheFirstColliderToComeInMidPlayCostsLittle()
    {
        Tick(10);
        var before = GC.GetAllocatedBytesForCurrentThread();
        Put(new(0, 0, 0), Cube());
        Tick();

        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, 16 * 1024);
    }

    [Fact]
    public void ABusyStreetAllocatesNothing()
    {
        Ground();
        for (var i = 0; i < 1000; i++)
            Put(new(i % 10 * 3, 0.5f, i / 10 * 3), Cube(isTrigger: i % 2 == 0));
        var cars = Enumerable.Range(0, 100).Select(i => Put(new(i % 10 * 3, 0.6f, i / 10 * 21), Cube())).ToArray();
        var top = Drop(new SphereCollider(0.5f), new(-9, 0.5f, 0));

        // Buffers grow to their size before the count begins. At 0.2 a tick the cars keep entering
        // and leaving cubes, and even the last ones, which go from 189 to 269 in all, stay among
        // the rows, which end at 297.
        Drive(300);
        var before = GC.GetAllocatedBytesForCurrentThread();
        Drive(100);

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);

        void Drive(int ticks)
        {
            for (var i = 0; i < ticks; i++)
            {
                foreach (var car in cars)
                    car.Position += Vector3.Forward * 0.2f;
                top.AngularVelocity = Vector3.Up;
                Physics.Raycast(new(cars[0].Position, Vector3.Forward), out _);
                Tick();
            }
        }
    }
}

/*
 * Checks how bodies fall, land, slide, topple, sleep and wake, and that a run can be repeated
 * exactly. The heap tests build a heap, restart the run and build it again, then compare the poses
 * without tolerance, so the order in which bodies are made and random numbers are drawn is part of
 * the result. The other tests play a small scene for a while and compare it with figures that
 * follow from gravity, speed and size. Two components act during ticks: Shover turns touches into
 * knocks, and Driver holds a body's speed.
 */
namespace Swervolane.Engine.Tests;

public class RigidbodyTests : PhysicsTest
{
    [Fact]
    public void AHeapComesToRestAndTheSameSeedGivesTheSameHeap()
    {
        var first = SettledHeap();
        Restart(new RunOptions());

        Assert.Equal(first, SettledHeap());
        Assert.All(
            Scene.Root.GetAllInChildren<Rigidbody>(),
            body => Assert.InRange(body.Node.Require<Collider>().WorldBounds.Min.Y, -0.05f, 4));
    }

    [Fact]
    public void TheSameSeedAndTouchesShoveTheHeapTheSameWay()
    {
        var first = ShovedHeap();
        Restart(new RunOptions());

        Assert.Equal(first, ShovedHeap());
    }

    [Fact]
    public void ARowOfTallBoxesTopplesInAChain()
    {
        Ground();
        // Each box stands on its node with its centre 2.5 above it. The gap to the next is 2.1 and
        // the height 5, so a falling box reaches its neighbour.
        var row = Enumerable.Range(0, 12)
            .Select(i => Drop(new BoxCollider(new(2, 5, 0.4f), new(0, 2.5f, 0)), new(0, 0, i * 2.5f))).ToArray();
        var last = row[^1].Node.Attach(new Ear());
        Play(2);
        Assert.All(row, box => Assert.True(box.Node.Up.Y > 0.999f));

        row[0].AddForceAt(new(0, -120, 150), new(0, 4.5f, 0));
        Play(10);

        Assert.All(row, box => Assert.True(box.Node.Up.Y < 0.5f));
        // The last box must have been struck by the one before it, not have tipped over by itself.
        Assert.Contains(last.Collisions, collision => collision.Other.Body == row[^2]);
    }

    [Theory]
    [InlineData(5, false)]
    [InlineData(150, false)]
    [InlineData(150, true)]
    public void AFallingBodyLandsOnceAndFallsOnWhenTheGroundGoes(float speed, bool isMesh)
    {
        // At 150 the box moves 2.5 units a tick, more than its own height, so a look at its places
        // alone could skip the mesh, which has no thickness.
        var ground = isMesh ? Scene.Root.Add(new MeshCollider(Square), scale: 20).Node : Ground();
        var box = Drop(Cube(), new(3, 6, 1));
        var ear = box.Node.Attach(new Ear());
        box.Velocity = Vector3.Down * speed;

        PlayUntil(() => box.IsAsleep, 5);
        Near.Equal(0.5f, box.Node.Position.Y, 0.03f);
        Near.Equal(Vector3.Up, ear.Collisions[0].Normal, 0.05f);
        Near.Equal(0, ear.Collisions[0].Point.Y, 0.3f);
        // The ground's velocity minus the box's, 0 - (-speed), is positive, and gravity on the way
        // down adds to it.
        Assert.True(ear.Collisions[0].RelativeVelocity.Y >= speed);
        // Only the slow landing has to be a single contact; a fast one may touch again.
        Assert.True(speed > 5 || ear.Collisions.Count == 1);

        // The box is asleep by now, so the loss of its ground has to wake it.
        ground.Active = false;
        Play(1);
        Assert.True(box.Node.Position.Y < -3);
    }

    [Fact]
    public void EachBodyFallsByItsOwnShareOfGravity()
    {
        var scales = new[] { 0.5f, 1, 2.5f };
        var bodies = scales.Select((scale, i) => Drop(Cube(), new(i * 3, 0, 0))).ToArray();
        foreach (var (body, scale) in bodies.Zip(scales))
            body.GravityScale = scale;

        Play(1);

        // Within a tick of the world's pull, which a new body misses on its first step.
        foreach (var (body, scale) in bodies.Zip(scales))
        {
            // At a scale of 2.5, one second gives a speed of about -24.5 and a height of about
            // -12.3.
            Near.Equal(-9.81f * scale, body.Velocity.Y, 0.2f);
            Near.Equal(-9.81f / 2 * scale, body.Node.Position.Y, 0.2f);
        }
    }

    [Fact]
    public void SurfacesDecideHowThingsSlideAndBounce()
    {
        Ground().Require<Collider>().Friction = 0;
        // The crate has to stop although the ground's friction is 0, so a contact's grip cannot be
        // the product or the lesser of the two. The puck slides on because neither side has any.
        var (puck, crate) = (Drop(new BoxCollider(Vector3.One) { Friction = 0 }, new(0, 0.5f, 0)), Drop(Cube(), new(3, 0.5f, 0)));
        var ball = Drop(new SphereCollider(0.5f) { Bounce = 0.8f }, new(6, 3, 0));
        puck.Velocity = crate.Velocity = Vector3.Forward * 2;

        // Only the bounce gives an upward speed: a fall of 2.5 units takes 0.71 s and ends at
        // about 7, and 0.8 of that is 5.6.
        PlayUntil(() => ball.Velocity.Y > 4, 1);
        Play(0.5f);

        Near.Equal(2, puck.Velocity.Z, 0.05f);
        Near.Equal(0, crate.Velocity.Z, 0.05f);
    }

    [Fact]
    public void ABodyCanBeHeldMovedLockedAndPaused()
    {
        var body = Drop(Cube(), default);
        body.IsKinematic = true;
        // Must neither move the held body nor be saved up for when it is let go, which would show
        // in the final height.
        body.AddForce(Vector3.Up, ForceMode.Impulse);
        Play(0.5f);
        Assert.Equal(Vector3.Zero, body.Node.Position);

        (body.IsKinematic, body.UsesGravity, body.Mass, body.Locks) = (false, false, 10, AxisLocks.MoveX | AxisLocks.Turn);
        // The force lasts one tick: 600 / 10 / 60 gives 1 unit per second along Z, as X and
        // turning are locked. Moving the body by hand keeps that speed, so two seconds of play end
        // at z 2, and the paused second adds nothing.
        body.AddForceAt(new(600, 0, 600), Vector3.Up);
        Play(1);
        body.Node.Position += Vector3.Up * 5;
        Play(1);
        using (Time.Pause())
            Play(1);

        Near.Equal(new Vector3(0, 5, 2), body.Node.Position, 0.01f);
        Near.Equal(Vector3.Up, body.Node.Up);
    }

    [Fact]
    public void WhatIsMovedByHandPushesASleepingBodyAlong()
    {
        Ground();
        var (crate, plough) = (Drop(Cube(), new(0, 0.5f, 2)), Put(new(0, 1, 0), new BoxCollider(new Vector3(4, 2, 0.2f))));
        PlayUntil(() => crate.IsAsleep);

        for (var i = 0; i < 30; i++)
        {
            // The plough has no body, so its push comes from its change of place alone. It ends at
            // z 12; a crate that slept on would be left behind at 2.
            plough.Position += Vector3.Forward * 0.4f;
            Tick();
        }

        Assert.True(crate.Node.Position.Z > plough.Position.Z);
    }

    /// <summary>Gravity switched off stops pulling on the very next step, and switched on pulls a whole tick at once.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ABodyLetGoOfGravityStaysWhereItIsStopped(bool becomesTrigger)
    {
        var body = Drop(new BoxCollider(Vector3.One), new(0, 5, 0));
        Play(0.3f);

        (body.UsesGravity, body.Node.Require<Collider>().IsTrigger) = (false, becomesTrigger);
        body.Stop();
        // Taken with no tick since the stop and compared exactly below, so even one more tick of
        // gravity, a speed of 0.16, would show.
        var stopped = body.Node.Position;
        Play(2);
        Assert.Equal((stopped, Vector3.Zero), (body.Node.Position, body.Velocity));

        body.UsesGravity = true;
        Tick();
        Near.Equal(Physics.Gravity * Time.TickLength, body.Velocity, 1e-3f);
    }

    /// <summary>
    /// A flyer whose rule sets its velocity on every tick, with no gravity to keep it astir and its depth and turn locked:
    /// slow enough to fall asleep on the way, fast enough for the solver to stop it short, and asleep before it sets off.
    /// Pressed on against the wall, it slides along no locked axis.
    /// </summary>
    [Theory]
    [InlineData(false, 1, 0.05f, 0.1f, 0)]
    [InlineData(true, 0, 4.5f, 2.35f, 0)]
    [InlineData(false, 1, 4.5f, 2.35f, 0)]
    [InlineData(false, 1, 4.5f, 2.35f, 2)]
    [InlineData(true, 0, 30, 5, 0)]
    public void ABodyDrivenIntoAWallWithoutGravityHitsItAndStaysThere(
        bool usesGravity, float gravityScale, float speed, float gap, float restSeconds)
    {
        const float Radius = 0.4f;
        // The wall's near face is at Radius + gap, so the ball touches it after moving by just
        // gap, and that is where it has to stay.
        var wall = Put(new(Radius + gap + 0.25f, 2, 0), new BoxCollider(new Vector3(0.5f, 4, 4)));
        // The rows take gravity away in two ways, by the switch or by a scale of 0.
        var body = Put(new(0, 2, 0), new SphereCollider(Radius), new Rigidbody()).Require<Rigidbody>();
        (body.UsesGravity, body.GravityScale, body.Locks) = (usesGravity, gravityScale, AxisLocks.MoveZ | AxisLocks.Turn);
        var ear = body.Node.Attach(new Ear());
        var driver = body.Node.Attach(new Driver());
        Play(restSeconds);

        driver.Velocity = Vector3.Right * speed;
        // Twice the time the way takes: a gap of 0.1 at 0.05 needs 2 s and is given 4.
        PlayUntil(() => ear.Collisions.Count > 0, 2 * gap / speed);
        Play(1);

        Assert.Same(wall, ear.Collisions[0].Other.Node);
        Near.Equal(Vector3.Left, ear.Collisions[0].Normal, 0.05f);
        Near.Equal(new Vector3(gap, 2, 0), body.Node.Position, 0.05f);
    }

    private (Vector3 Position, Quaternion Rotation)[] ShovedHeap()
    {
        SettledHeap();
        var camera = Scene.Root.Add(new Camera(), at: new(0, 15, 0), turn: new(90, 0, 0));
        var hand = camera.Node.Attach(new Shover());
        for (var i = 0; i < 8; i++)
        {
            // Aims at every fifth body from above, 0 to 35. Another body may lie over it and take
            // the knock instead.
            Tap(camera.WorldToScreen(Scene.Root.GetAllInChildren<Rigidbody>().ElementAt(5 * i).Node.Position).XY);
            Play(0.3f);
        }

        Play(2);
        // Shows that each tap struck a body; equal heaps would say little about shoves if some had
        // missed.
        Assert.Equal(8, hand.Shoves);
        return Poses();
    }

    private (Vector3 Position, Quaternion Rotation)[] SettledHeap()
    {
        Ground();
        // Four walls make a pit. Each is 1 thick with its centre 3 out, so the inner faces are 2.5
        // from the middle.
        for (var side = 0; side < 4; side++)
            Scene.Root.Add(new BoxCollider(new(7, 40, 1), new(0, 0, 3)), turn: new(0, side * 90, 0));
        var soap = Shapes.RoundedBox(1, 0.5f, 0.7f, 0.15f, detail: 3);
        // Random draws come in a fixed order: for an even i first the rock's 20 points, then the
        // place. One draw more or less changes the heap. ToArray drops the bodies once, here, and
        // not again each time the list is read.
        var bodies = Enumerable.Range(0, 40)
            .Select(i => Drop(new HullCollider(i % 2 == 0 ? Rock() : soap), Rng.InsideUnitSphere() + Vector3.Up * (2 + i / 2f)))
            .ToArray();

        PlayUntil(() => bodies.All(body => body.IsAsleep), 15);
        return Poses();

        // Has no triangles, as the hull is made from the points alone.
        static Mesh Rock() =>
            new([.. Enumerable.Range(0, 20).Select(_ => new MeshVertex(Rng.InsideUnitSphere() * 0.7f, default, default))], []);
    }

    private static (Vector3 Position, Quaternion Rotation)[] Poses() =>
        [.. Scene.Root.GetAllInChildren<Rigidbody>().Select(body => (body.Node.Position, body.Node.Rotation))];

    /// <summary>Knocks whatever body a touch lands on, a little differently each time.</summary>
    private sealed class Shover : Component
    {
        public int Shoves { get; private set; }

        /// <summary>
        /// Needs a camera on the same node. Only a touch that has just begun counts, so holding it
        /// does not knock again.
        /// </summary>
        protected internal override void OnTick()
        {
            foreach (var touch in Touches.Current.Where(touch => touch.Phase == TouchPhase.Began))
            {
                var ray = Node.Require<Camera>().ScreenPointToRay(touch.Position);
                // Walls and ground have no body, so a touch on them neither knocks nor counts.
                if (Physics.Raycast(ray, out var hit) && hit.Collider.Body is { } body)
                {
                    body.AddForceAt(ray.Direction * 6 + Rng.InsideUnitSphere() * 3, hit.Point, ForceMode.VelocityChange);
                    Shoves++;
                }
            }
        }
    }

    /// <summary>Sets its body's velocity across on every tick and leaves the rest to the solver, as a flyer's rule does.</summary>
    private sealed class Driver : Component
    {
        public Vector3 Velocity { get; set; }

        protected internal override void OnTick()
        {
            var body = Node.Require<Rigidbody>();
            // The Y of Velocity is ignored and the body keeps its own. X and Z are set anew, so
            // speed lost against a wall is back on the next tick.
            body.Velocity = Velocity with { Y = body.Velocity.Y };
        }
    }
}

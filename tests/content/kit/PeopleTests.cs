/*
 * Tests the figures: their animated moves, the pose on the windscreen, the ragdoll, the limbs and
 * head that follow targets, and the drawing cost of crowds. Each test builds its own people, lets
 * time run with Tick or Play, and then measures joints, bodies or triangles. The limits are
 * tolerances on the present figure and its moves, so a change to either can push a test over.
 */
using Swervolane.Content.Kit;

namespace Swervolane.Content.Tests;

public sealed class PeopleTests : EngineTest
{
    /// <summary>
    /// Each row pairs a trigger with the state it must end in: a wave returns to idle and terrify
    /// settles into tremble, while the others stay in the state they name.
    /// </summary>
    [Theory]
    [InlineData("idle", "idle")]
    [InlineData("walk", "walk")]
    [InlineData("run", "run")]
    [InlineData("wave", "idle")]
    [InlineData("cheer", "cheer")]
    [InlineData("dive", "dive")]
    [InlineData("fall", "fall")]
    [InlineData("terrify", "tremble")]
    public void EveryMoveKeepsTheHeadAboveTheGround(string trigger, string endState)
    {
        var person = Scene.Root.Add(People.Create(new Look()));
        Tick();

        person.Animator.SetTrigger(trigger);
        // Checked on every tick, so a head that dips only in the middle of a move fails too. The
        // 200 ticks also give a wave time to end before the state is read.
        for (var tick = 0; tick < 200; tick++)
        {
            Tick();
            Assert.InRange(person.Joint("Head").Position.Y, 0.1f, People.Height);
        }

        Assert.Equal(endState, person.Animator.State);
    }

    [Fact]
    public void SomeoneOnTheWindscreenFacesTheDriverHoweverTheyStood()
    {
        var cockpit = Scene.Root.Add(Cockpit.Create(Palette.Coral));
        // Starts turned by 70 degrees, so the test passes only if the figure is brought round to
        // the driver.
        var person = cockpit.Node.Add(People.Create(new Look(), "snap"), new(0, 0.8f, Cockpit.Nose), new(0, 70, 0), scale: 1.5f);

        Play(1);

        Assert.True(person.Joint("Head").Forward.AngleTo(Vector3.Back) < 25);
        Assert.InRange(cockpit.Camera.WorldToViewport(person.Joint("Head").Position).Y, 0.4f, 0.7f);
    }

    [Theory]
    [InlineData(0, 75, 130)]
    [InlineData(0, 0, 150)]
    [InlineData(30, -20, 145)]
    public void TheRagdollTakesTheBodysPoseAndStaysInOnePieceWhenThrown(float x, float y, float z)
    {
        // The box is 10 high and centred at -5, so its top lies at 0 and the final check of Y
        // above 0 means that nothing fell through.
        Scene.Root.Add(new BoxCollider(new Vector3(9000, 10, 9000)), at: new(0, -5, 0));
        var person = Scene.Root.Add(People.Create(new Look(), "run"));
        var twin = person.Ragdoll;
        // ToArray takes the sockets now, before anything moves. Left lazy, the query would read
        // the current positions later and the loop would compare each limb with itself.
        var limbs = twin.Bodies.Skip(1).Select(body => (body.Node, Socket: body.Node.LocalPosition)).ToArray();
        Play(0.3f);

        // The pose is copied by pairing joints in order, and Zip stops quietly at the shorter
        // list, so both trees must have the same names in the same order.
        Assert.Equal(
            person.Body.Subtree().Skip(1).Select(joint => joint.Name), twin.Root.Subtree().Skip(1).Select(joint => joint.Name));
        foreach (var (from, to) in person.Body.Subtree().Zip(twin.Root.Subtree()))
            (to.Position, to.Rotation) = (from.Position, from.Rotation);
        (person.Body.Active, twin.Root.Active) = (false, true);
        twin.Spine.AddForce(new(x, y, z), ForceMode.VelocityChange);

        for (var tick = 0; tick < 2400; tick++)
        {
            Tick();
            // A limb may drift at most 0.04 from its socket on any tick, which catches joints that
            // stretch in flight or on landing and then recover.
            Assert.All(limbs, limb => Near.Equal(limb.Socket, limb.Node.LocalPosition, 0.04f));
        }

        // After 2400 ticks each body must be above the ground and almost at rest.
        Assert.All(twin.Bodies, body => Assert.True(body.CenterOfMass.Y > 0 && body.Velocity.Length() < 0.5f));
        Assert.True(twin.Spine.Node.Position.Z > 30);
    }

    [Fact]
    public void OverAWalkAHandHoldsItsTargetAFootItsStepAndTheHeadFacesWhatItLooksAt()
    {
        // The turn of 30 degrees sets the figure's axes apart from the world's, so the checks
        // below go through Local.
        var person = Scene.Root.Add(People.Create(new Look(), "walk"), turn: new(0, 30, 0));
        var (hand, foot, look) = (person.Rig[IKGoal.RightHand], person.Rig[IKGoal.LeftFoot], person.Rig.Look);
        (hand.Target, hand.PositionWeight) = (person.Node.AddEmpty("Cup", at: new(0.2f, 1.05f, 0.35f)), 1);
        (foot.Target, foot.PositionWeight) = (person.Node.AddEmpty("Step", at: new(-0.12f, 0.28f, 0.2f)), 1);
        (look.Target, look.Weight) = (person.Node.AddEmpty("Bird", at: new(-1, 2.2f, 2)), 1);
        var swings = new List<float>();

        for (var tick = 0; tick < 120; tick++)
        {
            Tick();
            Near.Equal(hand.Target.Position, hand.End.Position, 0.002f);
            Near.Equal(foot.Target.Position, foot.End.Position, 0.002f);
            // The elbow must hang below the midpoint of shoulder and hand: with those at 1.4 and
            // 1.05, it must be under 1.225.
            Assert.True(Local(person.Joint("RightForearm")).Y < (Local(person.Joint("RightArm")).Y + Local(hand.End).Y) / 2);
            Assert.True(Local(person.Joint("LeftShin")).Z > Local(person.Joint("LeftThigh")).Z, "The knee bends back.");
            // Measured from the eyes, not from the head's own origin, to within one degree.
            Assert.True(look.Head.Forward.AngleTo(look.Target.Position - look.Head.ToWorldPoint(look.Eyes)) < 1);
            swings.Add(Local(person.Joint("LeftHand")).Z);
        }

        // The left hand has no target, so its travel shows that the walk still plays under the
        // held limbs.
        Assert.True(swings.Max() - swings.Min() > 0.1f, "The free hand stopped swinging.");

        Vector3 Local(SceneObject joint) => person.Node.ToLocalPoint(joint.Position);
    }

    [Fact]
    public void ACrowdAlongAStreetIsCheapToDrawAndEveryLookCanBeDrawnCloseUp()
    {
        Scene.Root.Add(new Camera { FieldOfView = 70 }, at: new(0, 1.5f, 0));
        var dice = new Dice(1);
        // They stand 10 apart, from Z 8 to Z 698, so most are far from the camera. At most 40 draw
        // calls for 70 people means that figures have to share calls.
        var crowd = Enumerable.Range(0, 70).Select(i => Scene.Root.Add(People.Random(dice), new(2, 0, 8 + 10 * i))).ToList();
        Tick();

        var stats = new RenderFrame().Build();
        Assert.InRange(stats.DrawCalls, 10, 40);
        Assert.InRange(stats.Triangles, 5_000, 40_000);

        // Brings everyone to 2 in front of the camera and goes through the expressions in turn.
        // The total must then pass 350,000 triangles, over 5,000 a person on average, where the
        // whole street had to stay within 40,000.
        foreach (var (index, person) in crowd.Index())
            (person.Node.Position, person.Face.Expression) = (new(0, 0, 2),
                (Expression)(index % Enum.GetValues<Expression>().Length));
        Assert.True(new RenderFrame().Build().Triangles > 70 * 5_000);
    }

    [Fact]
    public void ACrowdWalksDownItsPathInGroupsOfPassersByWhoseShadowsAreCheap()
    {
        var path = Scene.Root.Add(new Spline(Vector3.Zero, new(0, 0, 100)));
        var groups = Crowds.Fill(Scene.Root, new Dice(4), path, 30, halfWidth: 4, stretch: (0.2f, 0.8f));
        Tick();

        Assert.Equal(30, groups.Sum(group => group.Count));
        Assert.All(groups, group => Assert.InRange(group.Fraction, 0.2f, 0.8f));
        var walkers = groups.SelectMany(group => Enumerable.Range(0, group.Count).Select(i => group[i])).ToList();
        Assert.All(walkers, walker =>
        {
            // The path runs along X 0, so a half width of 4 allows -4 to 4.
            Assert.InRange(walker.Position.X, -4, 4);
            // The path leads from Z 0 to Z 100, yet they face Back: they walk it from its end
            // towards its start.
            Near.Equal(Vector3.Back, walker.Forward);
            Assert.True(walker.Require<Figure>().IsPasserBy);
            Assert.Null(walker.Find("Ragdoll"));
        });

        // Seen from the street, a passer-by's shadow costs a small part of the shadow of a figure drawn in full.
        Scene.Root.Add(new Camera(), at: new(0, 1.5f, -10));
        // Hides the crowd, so that the counts below hold only the two figures compared.
        foreach (var group in groups)
            group.Node.Active = false;
        var (passerBy, full) = (Scene.Root.Add(People.Create(new Look())), Scene.Root.Add(People.Create(new Look())));
        passerBy.MakePasserBy();
        passerBy.Node.Position = full.Node.Position = new(0, 0, 2);
        // One figure is active in each frame, the passer-by first. If the full figure's frame
        // takes 10,000 triangles, the passer-by's may take 8,500 at most.
        var triangles = new[] { passerBy, full }.Select(person =>
        {
            (passerBy.Node.Active, full.Node.Active) = (person == passerBy, person == full);
            return new RenderFrame().Build().Triangles;
        }).ToArray();
        Assert.InRange(triangles[0], 1, triangles[1] * 0.85f);
    }
}

/*
 * Checks paths through points and the two components that put objects on them: one that travels
 * and fires triggers, and one that merely places. Paths are addressed by a fraction of their
 * length, from 0 to 1, and give back world positions and directions. The follower tests choose
 * speeds and distances so that the expected positions can be worked out by hand.
 */
namespace Swervolane.Engine.Tests;

public class SplineTests : EngineTest
{
    private static Spline Straight() => Place(new Spline(Vector3.Zero, new(0, 0, 10)));

    [Fact]
    public void EqualStepsAreEquallyLongHoweverThePointsAreSpaced()
    {
        // The repeated point makes a stretch of zero length, which must not upset the even
        // spacing. The last point scales to (-40, 0, 80), turns to (80, 0, 40) and moves by 5 to
        // (85, 0, 40).
        var road = Scene.Root.Add(
            new Spline(Vector3.Zero, new(0, 0, 2), new(0, 0, 2), new(10, 3, 30), new(-20, 0, 40)),
            at: new(5, 0, 0), turn: new(0, 90, 0), scale: 2);

        Near.Equal(new Vector3(5, 0, 0), road.PositionAt(-1));
        Near.Equal(new Vector3(85, 0, 40), road.PositionAt(1));
        for (var fraction = 0f; fraction < 0.99f; fraction += 0.013f)
        {
            var here = road.Evaluate(fraction);
            Near.Equal(here.Position + here.Forward * 0.2f, road.PositionAt(road.Travel(fraction, 0.2f)), 0.015f);
            // A point half a unit to the side must project back to the fraction it came from.
            Near.Equal(fraction, road.Project(here.Position + here.Right * 0.5f).Fraction);
        }
    }

    [Fact]
    public void ALinearPathKeepsItsCornersAndAClosedOneComesRound()
    {
        Vector3[] corners = [Vector3.Zero, new(0, 0, 4), new(3, 0, 4)];
        var (open, closed) = (new Spline(corners) { IsLinear = true }, new Spline(corners) { IsClosed = true });

        // The legs are 4 and 3 long, so a distance of 5 is 1 past the corner. The last leg runs
        // along +X, whose right is -Z.
        Near.Equal(7, open.Length);
        Near.Equal(new Vector3(1, 0, 4), open.PositionAt(open.FractionAt(5)));
        Near.Equal(Vector3.Back, open.Evaluate(1).Right);
        Near.Equal(Vector3.Zero, closed.PositionAt(1));
        Near.Equal(closed.Evaluate(0).Forward, closed.Evaluate(1).Forward);
    }

    [Theory]
    [InlineData(SplineWrap.Stop, "sabe!", 10)]
    [InlineData(SplineWrap.Loop, "sabe!sbe!s", 2)]
    [InlineData(SplineWrap.PingPong, "sabe!b!s", 2)]
    public void TriggersFireInOrderEvenWithinOneTick(SplineWrap wrap, string expected, float endZ)
    {
        var (road, heard) = (Straight(), "");
        road.AddTrigger(0.6f, () => heard += "b");
        road.AddTrigger(1, () => heard += "e", SplinePassing.Forward);
        road.AddTrigger(0.3f, () => heard += "a", once: true);
        road.AddTrigger(0, () => heard += "s", SplinePassing.Forward);
        // Triggers are listed by their place on the path, not in the order of adding.
        Assert.Equal([0, 0.3f, 0.6f, 1], road.TriggerFractions);
        // The speed covers 11 units a tick on a path of 10, so two ticks cover 22 and pass an end
        // within one tick. PingPong goes 10 out, 10 back and 2 out again: "b" fires both ways, "e"
        // and "s" just forwards, and "a" once.
        var car = Place(new SplineFollower { Spline = road, Wrap = wrap, Speed = 11 / Time.TickLength, Offset = Vector3.Right });
        car.OnEndReached += () => heard += "!";

        Tick(2);

        Assert.Equal(expected, heard);
        Near.Equal(new Vector3(1, 0, endZ), car.Node.Position);
    }

    [Fact]
    public void AFollowerEndsEvenOnAPathOfOnePointAndGoesOnWhenItGrows()
    {
        var path = Place(new Spline(Vector3.Right));
        var (car, ends) = (Place(new SplineFollower { Spline = path, Speed = 2 }), 0);
        car.OnEndReached += () => ends++;
        // A path of one point has no length, so the follower arrives at once, but it must report
        // that once and not in every tick.
        Tick(3);
        Assert.Equal(1, ends);

        path.AddPoint(new(3, 0, 0));
        Play(0.5f);
        // The follower keeps the distance it has travelled when the path grows: 1 unit before this
        // point and 1 after bring it from x = 1 to 3.
        path.AddPoint(new(5, 0, 0));
        Play(0.5f);
        Near.Equal(new Vector3(3, 0, 0), car.Node.Position);
        Near.Equal(Vector3.Right, car.Node.Forward);

        Play(2);
        Assert.Equal(2, ends);
    }

    [Fact]
    public void APositionerPlacesItsObjectWithoutFiringTriggers()
    {
        var road = Straight();
        road.AddTrigger(0.5f, () => Assert.Fail("A trigger fired."));
        var sign = Place(new SplinePositioner { Spline = road, Fraction = 0.2f, IsReversed = true });
        Near.Equal(2, sign.Node.Position.Z);

        // The jump from 0.2 to 0.9 skips over the trigger at 0.5, which must stay silent, and the
        // position follows without a tick.
        sign.Fraction = 0.9f;

        Near.Equal(9, sign.Node.Position.Z);
        Near.Equal(Vector3.Back, sign.Node.Forward);
    }
}

namespace Swervolane.Engine.Tests;

public class WalkingGroupTests : EngineTest
{
    // Twenty long, with a corner halfway where it turns from +Z to +X.
    private readonly Spline _path = Place(new Spline(Vector3.Zero, new(0, 0, 10), new(10, 0, 10)) { IsLinear = true });
    private readonly SceneObject[] _walkers = [new("Leader"), new("Left"), new("Right")];

    [Fact]
    public void AGroupKeepsItsFormationRoundACornerAndSaysWhereItIs()
    {
        _path.AddTrigger(0.5f, () => Assert.Fail("A group fired the path's trigger."));
        var group = Walk(new WalkingGroup { Path = _path, Speed = 2 });

        Play(2);
        Assert.Equal(0.2f, group.Fraction, 1e-3f);
        Near.Equal(new(0, 0, 4), _walkers[0].Position);
        Near.Equal(new(-1, 0, 3), _walkers[1].Position);
        Near.Equal(new(1, 0, 3), _walkers[2].Position);

        // Past the corner, the rows behind are still a unit behind along the path, and the path's right is now -Z.
        Play(4.5f);
        Assert.Equal(0.65f, group.Fraction, 1e-3f);
        Near.Equal(new(3, 0, 10), _walkers[0].Position);
        Near.Equal(new(2, 0, 11), _walkers[1].Position);
        Near.Equal(new(2, 0, 9), _walkers[2].Position);
        Assert.All(_walkers, walker => Near.Equal(Vector3.Right, walker.Forward));
        Near.Equal(_walkers[0].Position, group.Node.Position);
    }

    [Theory]
    [InlineData(true, 0.9f, -1, 0)]
    [InlineData(false, 0, 0, -1)]
    public void AGroupThatLoopsComesBackFromTheOtherEndAndOneThatDoesNotStops(bool loops, float fraction, float x, float z)
    {
        var group = Walk(new WalkingGroup { Path = _path, Speed = 4, IsReversed = true, Loops = loops, Fraction = 0.1f });
        var reached = 0;
        group.OnEndReached += _ => reached++;

        Play(1);

        // Heading for the start, it faces back along the path, and the distance left over at the end is not carried on.
        Assert.Equal(fraction, group.Fraction, 0.01f);
        Assert.Equal(1, reached);
        Near.Equal(new(x, 0, z), _walkers[0].Forward);
    }

    private WalkingGroup Walk(WalkingGroup group)
    {
        Place(group).Add(_walkers[0], across: 0)
            .Add(_walkers[1], across: -1, ahead: -1)
            .Add(_walkers[2], across: 1, ahead: -1);
        foreach (var walker in _walkers)
            Scene.Root.Add(walker);
        return group;
    }
}

/*
 * Checks built cars, roadside segments and camera framing by measuring their geometry. The first
 * two tests go through every enum value, so a new car kind or landscape is covered without a
 * change here. The framing test projects the vertices of a box through the camera and measures the
 * bounds that they fill.
 */
using Swervolane.Content.Kit;

namespace Swervolane.Tests.Kit;

public class WorldKitTests : EngineTest
{
    [Fact]
    public void EveryCarStandsOnItsWheelsAndRollsForward()
    {
        foreach (var kind in Enum.GetValues<CarKind>())
        {
            var car = Scene.Root.Add(Cars.Build(kind, Palette.Blue));
            Assert.All(car.Wheels, wheel => Near.Equal(0, wheel.Require<MeshRenderer>().WorldBounds.Min.Y));
            Near.Equal(car.Size.Z, car.Paint.WorldBounds.Size.Z, 0.05f);

            // A wheel turns by distance over radius, here pi / 2 or 90 degrees, which brings its
            // up direction round to forward.
            car.Roll(car.WheelRadius * MathF.PI / 2);
            Assert.All(car.Wheels, wheel => Near.Equal(Vector3.Forward, wheel.Up));
        }
    }

    [Fact]
    public void EveryRoadsideIsLightEnoughAndKeepsOffTheRoad()
    {
        const float Headroom = 3.3f;
        var segments =
            from landscape in Enum.GetValues<Landscape>()
            from variant in Enumerable.Range(0, Roadsides.Variants)
            select Roadsides.Segment(landscape, variant);

        Assert.All(segments, segment =>
        {
            Assert.InRange(segment.Fine.TriangleCount, 1, 4500);
            Assert.InRange(segment.Coarse.TriangleCount, 1, 1600);
            // The road lies on the negative X side of a segment. Nothing may reach over it below
            // the headroom, but higher parts may overhang.
            Assert.DoesNotContain(segment.Fine.Vertices.ToArray(), vertex => vertex.Position is { X: < -0.01f, Y: < Headroom });
        });
    }

    [Theory]
    [InlineData(6, 1, 0, 0)]
    [InlineData(1, 6, 20, 0)]
    [InlineData(2, 2, 70, 130)]
    public void FramingFillsTheStageWithoutCuttingTheSubject(float width, float height, float pitch, float yaw)
    {
        // The box is moved and turned, so framing that ignored its node's transform would miss it.
        var box = Scene.Root.AddMesh("Box", Shapes.Box(width, height, 3), at: new(5, 2, -7), turn: new(0, 30, 0));
        var camera = Scene.Root.Add(Cameras.Framing(box.Node, fill: 0.5f, pitch, yaw));

        var corners = box.Mesh.Vertices.ToArray().Select(vertex => box.Node.ToWorldPoint(vertex.Position));
        var seen = Bounds.Of([.. corners.Select(camera.WorldToViewport)]);
        Near.Equal(new Vector2(0.5f), seen.Center.XY, 0.02f);
        // The height counts against 0.8 of the viewport: at a fill of 0.5, a subject bound by its
        // width spans 0.5 of the viewport's width, and one bound by its height spans 0.4 of its
        // height.
        Near.Equal(0.5f, MathF.Max(seen.Size.X, seen.Size.Y / 0.8f));
    }
}

/*
 * Lays out the fixed parts of a drive: backdrop, street, crossings, garlands and the finish line.
 * Build makes one setting for a landscape, while AddFinish is called separately on the root.
 * CausewayOf and Crossings are shared with the code that places people and water, so that
 * everything agrees on the same stretches.
 */
namespace Swervolane.Content.Levels;

/// <summary>The parts of a drive that stand still.</summary>
internal static class Scenery
{
    private const float FirstCrossing = 25;
    private const float CrossingGap = 150;

    public static SceneObject Build(Trip trip, Landscape landscape)
    {
        var (root, course) = (new SceneObject(landscape.ToString()), trip.Course);
        var (from, to) = CausewayOf(trip, landscape);
        root.Add(new Backdrop(landscape, trip.Mood));
        // The street takes its causeway Course.Behind further on than the trip's Z. With no
        // causeway the two ends coincide and the span is empty.
        root.Add(new CurvedStreet(course.CentreLine(), landscape, trip.Mood)
        {
            Causeway = (from + Course.Behind, to + Course.Behind),
        }.Build());

        foreach (var z in Crossings(course))
        {
            course.Place(root.AddProp(CurvedStreet.Crossing()).Node, z);
            if (landscape != Landscape.Desert)
                course.Place(root.AddProp(CurvedStreet.Garland()).Node, z - 10);
        }

        return root;
    }

    public static (float From, float To) CausewayOf(Trip trip, Landscape landscape) =>
        landscape == Landscape.Seaside ? trip.Causeway : default;

    public static IEnumerable<float> Crossings(Course course)
    {
        // For a finish at 600 this gives 25, 175, 325 and 475; the next, 625, is past the limit of
        // 560.
        for (var z = FirstCrossing; z < course.Finish - 40; z += CrossingGap)
            yield return z;
    }

    public static void AddFinish(this SceneObject root, Course course)
    {
        var finish = root.Add(FinishLines.Adjustable(CurvedStreet.Shoulder));
        finish.Adjust(CurvedStreet.Lanes, Roads.LaneWidth);
        course.Place(finish.Node, course.Finish, height: 0.03f);

        // The gate reaches two kerb distances to either side of the centre, so a car near the edge
        // still passes through it.
        var gate = new BoxCollider(size: new(4 * CurvedStreet.Kerb, 6, 1)) { IsTrigger = true };
        finish.Node.AddEmpty("End").With(gate).Tag = MiniGame.GeneralMiniGame.PlayerCar.EndTag;
    }
}

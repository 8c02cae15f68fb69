/*
 * Fills one setting of a drive with people, in passes along the course: the pavements, the
 * crossings, then the cheering. AddPeople lays two walkways that run in opposite directions, and
 * its local functions Walk and Stand place random figures. Both pass the figure and a walkway to
 * bringToLife, so the caller decides which rule a person gets. A causeway turns the walkers into
 * standers and keeps its own stretch empty.
 */
using MiniGame.GeneralMiniGame;

namespace Swervolane.Content.Levels;

/// <summary>The people of a drive: walkers on both pavements, waiters at the crossings and a crowd at the finish.</summary>
internal static class Passersby
{
    private const float Walkway = CurvedStreet.Kerb + 2.4f;
    private const float WalkerGap = 26;
    private const float FirstWalker = 95;
    private const int CrowdSize = 6;

    /// <param name="bringToLife">Makes the rule for a figure, on its walkway.</param>
    public static void AddPeople(this SceneObject place, Trip trip, Landscape landscape, Func<Figure, Spline, Person> bringToLife)
    {
        var (dice, course) = (Rng.Fork(), trip.Course);
        var away = place.Add(Course.Lane(Walkway, Course.BendEnd, course.End));
        var towards = place.Add(Course.Lane(-Walkway, course.End, Course.BendEnd));
        var (waterFrom, waterTo) = Scenery.CausewayOf(trip, landscape);

        // Gaps vary from 15.6 to 36.4, and the last walker starts more than 20 before the finish.
        for (var z = FirstWalker; z < course.Finish - 20; z += WalkerGap * dice.Range(0.6f, 1.4f))
        {
            var walkway = dice.Chance(0.6f) ? towards : away;
            var side = dice.Chance(0.6f) ? 1 : -1;

            // Where there is a causeway, people stay put rather than stroll over the water.
            if (waterTo == 0)
                Walk(walkway, new(side * Walkway, Roadsides.PavementHeight, z));
            else if (z < waterFrom - 5 || z > waterTo + 5)
                Stand(z, side * Walkway, "idle");
        }

        // With no causeway both bounds are 0, and since the first crossing lies beyond that, none
        // is filtered out.
        foreach (var z in Scenery.Crossings(course).Where(z => z < waterFrom || z > waterTo))
        {
            Stand(z + 1, CurvedStreet.Kerb - 1.4f, "wave");
            Stand(z + 9, CurvedStreet.Kerb + 1.4f, "idle");
        }

        Stand(Course.BendEnd / 2, -CurvedStreet.Kerb - 1.5f, "cheer");
        // Even numbers stand on the negative side and odd ones on the positive, each 2 further on:
        // -1 at End, 1 at End + 2.
        for (var i = 0; i < CrowdSize; i++)
            Stand(course.End + 2 * i, (i % 2 * 2 - 1) * (CurvedStreet.Kerb + 1.2f), "cheer");

        void Walk(Spline walkway, Vector3 at)
        {
            var figure = place.Add(People.Random(dice), at, new(0, walkway == towards ? 180 : 0, 0));
            figure.MakePasserBy();
            figure.Node.Attach(bringToLife(figure, walkway)).isMobile = true;
        }

        void Stand(float z, float across, string doing)
        {
            var figure = place.Add(People.Random(dice, doing));
            figure.MakePasserBy();
            // Inside the kerb a figure stands on the road, so the waver at a crossing gets height
            // 0 and the one behind the kerb is raised.
            var height = MathF.Abs(across) > CurvedStreet.Kerb ? Roadsides.PavementHeight : 0;
            // The yaw is 210 on the positive side and 150 on the negative.
            course.Place(figure.Node, z, across, height, yaw: 180 + MathF.Sign(across) * 30);
            figure.Node.Attach(bringToLife(figure, towards));
        }
    }
}

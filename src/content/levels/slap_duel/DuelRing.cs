/*
 * Models the ring as a single prop whose floor surface lies at height zero, where Duel stands its
 * fighters. The floor, posts, ropes and flags all go into one body, and the posts and ropes share
 * one list of corners, so moving a corner moves both.
 */
namespace Swervolane.Content.Levels;

/// <summary>A boxing ring at a fairground: a padded floor, corner posts in the fighters' colours, ropes and bunting.</summary>
internal static class DuelRing
{
    /// <summary>
    /// Duel also reads this to start each fighter 0.3 inside it, at x = 1.3 or -1.3; the posts
    /// stand 0.15 further out.
    /// </summary>
    public const float HalfSize = 1.6f;

    private const float FloorDepth = 0.5f;
    private const float PostHeight = 1.3f;
    private static readonly float[] RopeHeights = [0.45f, 0.8f, 1.15f];

    /// <param name="near">The colour of the posts on the +X side, where the player stands; the far side has the enemy's.</param>
    public static Prop Build(Color near, Color far) => Prop.Of((near, far), s =>
    {
        var edge = HalfSize + 0.15f;
        s.Body.Add(Shapes.RoundedBox(2 * edge + 0.2f, FloorDepth, 2 * edge + 0.2f, 0.08f), Palette.Ink.Paler(0.2f),
                new(0, -FloorDepth / 2 - 0.03f, 0))
            .Add(Shapes.RoundedBox(2 * edge, 0.08f, 2 * edge, 0.04f), Palette.Sky.Paler(0.35f), new(0, -0.04f, 0))
            .Add(Shapes.RoundedBox(2 * edge * 0.55f, 0.01f, 2 * edge * 0.55f, 0.005f), Palette.Sky.Paler(0.15f), new(0, 0.005f, 0));

        // Listed in order around the square, which the rope loop needs: neighbours in the list
        // must share a side, or ropes would cut across the ring.
        Vector3[] corners = [new(edge, 0, edge), new(edge, 0, -edge), new(-edge, 0, -edge), new(-edge, 0, edge)];
        foreach (var corner in corners)
        {
            var color = corner.X > 0 ? near : far;
            s.Body.Add(s.Post(0.07f, PostHeight, 10), color.Darker(0.1f), corner)
                .Add(Shapes.Sphere(0.1f, s.Sides(10)), color, corner + new Vector3(0, PostHeight, 0));
        }

        foreach (var (index, height) in RopeHeights.Index())
        {
            var rope = index % 2 == 0 ? Palette.Paper : Palette.Coral;
            for (var side = 0; side < corners.Length; side++)
            {
                // The remainder closes the loop, so side 3 runs from corner 3 back to corner 0.
                var (from, to) = (corners[side], corners[(side + 1) % corners.Length]);
                var lift = new Vector3(0, height, 0);
                s.Body.Add(Shapes.Tube([from + lift, to + lift], 0.025f, s.Sides(6)), rope);
            }
        }

        Color[] flags = [Palette.Sun, Palette.Pink, Palette.Mint, Palette.Violet, Palette.Orange];
        var flag = Shapes.Extrusion([new(0.12f, 0), new(-0.12f, 0), new(0, -0.24f)], 0.01f);
        for (var i = -6; i <= 6; i++)
        {
            var x = i * 0.28f;
            // The string sags in the middle: 2.7 high at x = 0 and about 2.87 at the ends, where x
            // is 1.68 either way. It hangs 0.6 behind the far ropes.
            var at = new Vector3(x, 2.7f + x * x * 0.06f, -edge - 0.6f);
            // Adding 6 keeps the index from going negative, as C# remainders keep the sign of the
            // left operand.
            s.Body.Add(flag, flags[(i + 6) % flags.Length], at);
        }
    });
}

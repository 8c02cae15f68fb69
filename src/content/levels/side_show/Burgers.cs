/*
 * Models a burger as six separate wedges, so that it can be taken apart bite by bite. Build makes
 * one mesh per bearing in Bites, and Bite stacks the layers of one wedge, each lofted by Layer
 * through outlines from Wedge. Bearings are measured around the whole burger and not within a
 * wedge, which is what makes teeth, waves and skin carry on from one bite to the next.
 */
using _SideShow.Scripts;
using _SideShow.Scripts.Items;

namespace Swervolane.Content.Levels;

/// <summary>A cheeseburger of wedges with tooth marks between them, so that every bite lays its layers bare.</summary>
internal static class Burgers
{
    /// <summary>
    /// Tied to Bites: six bearings spaced 60 degrees apart close the circle without gap or overlap.
    /// </summary>
    private const float BiteDegrees = 60;
    private const int RimSteps = 6;
    private const int CutSteps = 6;

    private static readonly Color Crust = Color.Hex(0xF5A742);
    private static readonly Color Crumb = Color.Hex(0xFFDFA3);
    private static readonly Color Toast = Color.Hex(0xE8933A);
    private static readonly Color Beef = Color.Hex(0x7A4026);
    private static readonly Color Mince = Color.Hex(0xA8603C);
    private static readonly Color Tomato = Color.Hex(0xF43F36);

    /// <summary>The bearing at which each bite starts. They work their way from the driver's side to the back.</summary>
    private static readonly float[] Bites = [225, 285, 165, 345, 105, 45];

    public static Burger Build()
    {
        var root = new SceneObject("Burger");
        root.AddMesh("Plate", SideShows.Plate(Palette.Mint), material: SideShows.Tasty);
        var bites = root.AddEmpty("Bites", at: new(0, 0.04f, 0));
        foreach (var bearing in Bites)
        {
            // The same lambda gives a different mesh for each bearing, so the bearing is passed as
            // the key.
            var bite = bites.AddMesh("Bite", MeshCache.Get(bearing, () => Bite(bearing)), material: SideShows.Tasty);
            // Each bite's own origin is the middle of the burger, so its crumbs are moved out to
            // the middle of the wedge.
            bite.Node.Add(SideShows.Crumbs(Crust, Crumb, Beef, Tones.Leaf), at: At(bearing + BiteDegrees / 2, 0.3f, 0.5f));
        }

        return root.Attach(new Burger { type = ItemType.Burger, burgerPartParent = bites });
    }

    private static Mesh Bite(float from)
    {
        // The arc stops at 86 degrees, so the top outline keeps a radius of about 0.03 instead of
        // shrinking to a point.
        Vector2[] dome =
            [new(0.44f, 0.46f), .. Outlines.Arc(1, 0, 86, 6).Select(p => new Vector2(0.49f * p.X, 0.51f + 0.3f * p.Y))];
        // From the bottom up. Each layer starts at or just below the top of the last, as the
        // cheese does at 0.28 on beef that ends at 0.3, so no gap opens between them.
        var bite = new MeshBuilder()
            .Add(Layer(from, Crust, Crumb, [new(0.36f, 0), new(0.45f, 0.04f), new(0.47f, 0.1f), new(0.44f, 0.15f)], rim: Toast))
            .Add(Layer(from, Beef, Mince, [new(0.44f, 0.15f), new(0.5f, 0.19f), new(0.5f, 0.26f), new(0.45f, 0.3f)]))
            .Add(Layer(from, Palette.Sun, Palette.Sun, [new(0.5f, 0.28f), new(0.51f, 0.3f), new(0.45f, 0.335f)], waves: 5))
            .Add(Layer(from, Tomato, Tomato, [new(0.43f, 0.33f), new(0.47f, 0.35f), new(0.47f, 0.39f), new(0.43f, 0.41f)]))
            .Add(Layer(from, Tones.Leaf, Tones.Grass, [new(0.44f, 0.41f), new(0.53f, 0.42f), new(0.44f, 0.47f)], waves: 9))
            .Add(Layer(from, Crust, Crumb, dome, rim: Toast));

        var seed = Shapes.Ellipsoid(0.032f, 0.02f, 0.06f, 6);
        // Bearings across the wedge, kept between 16 and 44 of its 60 degrees to stay clear of the
        // cuts, and angles up the dome, put through the dome's own formula so that the seeds lie
        // on its surface.
        foreach (var (across, rise) in new[] { (16, 28), (44, 36), (22, 50), (40, 66) })
        {
            var at = At(from + across, 0.49f * Maths.CosDegrees(rise), 0.51f + 0.3f * Maths.SinDegrees(rise));
            bite.Add(seed, Palette.Paper, at, new(35, 90 - from - across * 1.5f, 0));
        }

        return bite.Build();
    }

    /// <param name="waves">How often the rim swells and droops on its way round, as cheese and lettuce do.</param>
    /// <param name="rim">The colour that a cut face turns near the skin, as a bun's crumb darkens into its crust.</param>
    private static Mesh Layer(float from, Color outside, Color inside, Vector2[] profile, int waves = 0, Color? rim = null)
    {
        var widest = profile.Max(step => step.X);
        var wedge = Shapes.Loft(profile.Select(step => Wedge(from, step.X).AtY(step.Y))).WithVertices(vertex =>
        {
            var outwards = (vertex.Position with { Y = 0 }).Normalized();
            var level = vertex.Normal with { Y = 0 };
            var radius = (vertex.Position with { Y = 0 }).Length();
            // A vertex is skin if both its height and its radius match a step of the profile.
            // Points along a cut reach only about 0.92 of the radius, so they take the inner
            // colour.
            var isSkin = profile.Any(step => MathF.Abs(step.Y - vertex.Position.Y) + MathF.Abs(step.X - radius) < 0.001f);

            // The skin's normals point straight out, so that no seam shows between two bites.
            var isSeam = isSkin && Vector3.Dot(level.Normalized(), outwards) > 0.8f;
            var normal = isSeam ? outwards * level.Length() + Vector3.Up * vertex.Normal.Y : vertex.Normal;
            // The tint starts at 60% of the widest radius and is complete at 95%; halfway, at
            // 77.5%, the two colours mix equally.
            var cut = rim is { } crust ? Color.Lerp(inside, crust, Maths.InverseLerp(0.6f, 0.95f, radius / widest)) : inside;
            return vertex with { Color = isSkin ? outside : cut, Normal = normal };
        });
        // Bending comes last, because the skin test above compares positions with the straight
        // profile.
        return waves == 0 ? wedge : wedge.Deformed(point =>
        {
            // The sixth power keeps the middle flat: full strength at a radius of 0.5, but only
            // 1/64 at 0.25. The number of waves must be whole for the rim to meet itself.
            var swell = MathF.Sin(waves * MathF.Atan2(point.Z, point.X)) * MathF.Pow(2 * (point with { Y = 0 }).Length(), 6);
            return point * new Vector3(1 + 0.04f * swell, 1, 1 + 0.04f * swell) + Vector3.Down * 0.026f * swell;
        });
    }

    private static Vector2[] Wedge(float from, float radius)
    {
        // Every outline has the same number of points whatever its radius, so the loft can join
        // them one to one.
        var to = from + BiteDegrees;
        return [Vector2.Zero, .. Cut(from), .. Outlines.Arc(radius, from, to, RimSteps), .. Cut(to).Reverse()];

        IEnumerable<Vector2> Cut(float bearing) => Enumerable.Range(1, CutSteps).Select(step =>
        {
            // Odd steps are pushed sideways by 0.06 and even ones are not. Both cuts of a wedge
            // are pushed towards larger bearings, so one bite's bumps fit its neighbour's hollows.
            var (along, tooth) = (0.92f * step / CutSteps, step % 2 * 0.06f);
            return (Vector2.FromAngle(bearing) * along + Vector2.FromAngle(bearing + 90) * tooth) * radius;
        });
    }

    private static Vector3 At(float bearing, float radius, float height) =>
        new(radius * Maths.CosDegrees(bearing), height, radius * Maths.SinDegrees(bearing));
}

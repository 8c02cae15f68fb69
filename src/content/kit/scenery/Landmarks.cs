/*
 * Builds large scenery, from a lighthouse to a sailing boat, mostly by turning a profile round the
 * vertical axis or lofting between outlines. Prop.Of runs a callback on a fine and a coarse sketch
 * and caches the result under its key, so colour or seed is passed as the key where the drawing
 * depends on it. Smaller props such as doors, trees and rocks are put on top at fixed places.
 * Those places are worked out from the main shape by hand and do not follow when it changes.
 */
namespace Swervolane.Content.Kit;

/// <summary>The big things that say where a level is.</summary>
public static class Landmarks
{
    public static Prop Lighthouse() => Prop.Of(s =>
    {
        var sides = s.Sides(14);
        for (var band = 0; band < 5; band++)
        {
            // A band's top radius is the next one's bottom radius: band 0 ends at 2.03, where band
            // 1 starts at 2.2 - 0.17. With 2.2 of height apiece, five bands make a smooth tower 11
            // high.
            var storey = Shapes.Cone(2.2f - band * 0.17f, 2.03f - band * 0.17f, 2.2f, sides: sides);
            s.Body.Add(storey, band % 2 == 0 ? Palette.Paper : Palette.Coral, new(0, 1.1f + band * 2.2f, 0));
            // The wall leans inwards, so the window follows it: band 2 gives z = -1.78, against a
            // wall radius of 1.775 at that height.
            if (band is 2 or 4)
                s.Put(Facades.Window(isLit: true, 0.5f, 0.8f), new(0, 1.1f + band * 2.2f, band * 0.17f - 2.12f));
        }

        s.Body
            .Add(Shapes.Cone(1.5f, 2.1f, 0.5f, sides: sides), Furniture.Iron, new(0, 11.2f, 0))
            .Add(s.Post(1, 1.7f, 10), Tones.Lamplight, new(0, 12.3f, 0))
            .Add(Shapes.Lathe([new(1.45f, 0), new(1.1f, 0.7f), new(0.2f, 1.3f), new(0, 2)], sides),
                Palette.Coral, new(0, 13.1f, 0))
            .Add(Shapes.Torus(1.95f, 0.07f, sides, 4), Palette.Paper, new(0, 12.15f, 0));
        s.Details
            .AddRing(Shapes.Box(0.08f, 0.7f, 0.08f), 7, Vector3.Up, Palette.Paper, new(1.95f, 11.8f, 0))
            .AddRing(Shapes.Box(0.12f, 1.7f, 0.12f), 5, Vector3.Up, Furniture.Iron, new(1.02f, 12.3f, 0));
        // Slightly wider than the lamp of radius 1, so the light covers it, yet inside the iron
        // bars, which reach out to 1.08.
        s.Glow.Add(Shapes.Cylinder(1.03f, 1.6f, sides: 10), Tones.Lamplight, new(0, 12.3f, 0));
        s.Put(Facades.Door(Palette.Blue), new(0, 0, -2.15f), scale: 0.85f)
            .Put(Plants.Rocks(), new(2.4f, 0, 0), scale: 1.6f)
            .Put(Plants.Rocks(), new(-2.4f, 0, 0.3f), yaw: 100, scale: 1.3f);
    });

    /// <summary>10 wide and 6 deep, with a burger on a pole beside it.</summary>
    public static Prop Diner() => Prop.Of(s =>
    {
        // Adding half the growth to the corner radius keeps the overhang even all round. The slab
        // is drawn upright, so a quarter turn about X lays it flat and makes its thickness the
        // height.
        Mesh Layer(float grow, float height) =>
            s.Slab(Outlines.RoundedRectangle(10 + grow, 6 + grow, 1 + grow / 2, s.IsFine ? 3 : 1), height, 0.08f)
                .Placed(turn: new(90, 0, 0));
        s.Body
            .Add(Layer(0, 3.4f), Palette.Paper, new(0, 1.6f, 0))
            .Add(Layer(0.14f, 1.1f), Palette.Mint, new(0, 0.4f, 0))
            .Add(Layer(1.1f, 0.55f), Palette.Coral, new(0, 3.35f, 0))
            .Add(Layer(0.2f, 0.5f), Tones.Chrome, new(0, 3.8f, 0));
        s.Put(Facades.Door(Palette.Coral), new(0, 0, -3.05f));
        for (var side = -1; side <= 1; side += 2)
        {
            s.Put(Facades.Window(isLit: true, 2.5f, 1.3f), new(side * 2.5f, 1.9f, -3))
                .Put(Facades.Window(isLit: true, 3.3f, 1.3f), new(side * 5, 1.9f, 0), yaw: -90 * side);
        }

        // The burger's underside. The pole takes its length and centre from burger.Y, so it
        // reaches from the ground to the bun wherever this is moved in height.
        var (burger, sides) = (new Vector3(6.6f, 5.4f, -3), s.Sides(12));
        s.Body
            .Add(s.Post(0.16f, burger.Y), Tones.Steel, burger with { Y = burger.Y / 2 })
            .Add(Shapes.Lathe([new(1.1f, 0), new(1.35f, 0.2f), new(1.35f, 0.45f)], sides), Tones.Wood, burger)
            .Add(Shapes.Cylinder(1.45f, 0.42f, 0.14f, sides), Tones.Bark.Darker(0.3f), burger + new Vector3(0, 0.62f, 0))
            .Add(Shapes.Box(2.4f, 0.12f, 2.4f), Palette.Sun, burger + new Vector3(0, 0.87f, 0))
            .Add(Shapes.Extrusion(Outlines.Star(1.62f, 1.3f, 9), 0.16f),
                Tones.Leaf, burger + new Vector3(0, 1.01f, 0), new(90, 0, 0))
            .Add(Shapes.Lathe(Outlines.Arc(1.4f, 0, 90, 3), sides),
                Tones.Wood, burger + new Vector3(0, 1.08f, 0), scale: new(1, 0.75f, 1));
    });

    /// <summary>A table mountain of banded rock, about 20 wide and 14 high.</summary>
    public static Prop Mesa(int seed = 0) => Prop.Of(seed, s =>
    {
        var dice = new Dice(seed);
        // Nine points of a unit circle, pushed in or out at random. Spreading them into an array
        // rolls the dice once; a lazy sequence would roll again for each stratum and the layers
        // would no longer meet.
        Vector2[] plan = [.. Outlines.Circle(1, 9).Select(point => point * dice.Range(0.8f, 1.15f))];
        plan = s.IsFine ? plan.Rounded(0.12f, 1) : plan;
        Vector2[] profile =
            [new(11, -0.2f), new(7.6f, 3.5f), new(6.7f, 6.5f), new(6.9f, 8), new(6.1f, 11), new(6.4f, 13), new(5.6f, 13.8f)];
        // Starts at 1 because a stratum joins a step to the one before it. Odd strata take 0.35 of
        // the sand colour and even ones 0.06, 0.12 and 0.18, so the bands alternate.
        for (var i = 1; i < profile.Length; i++)
        {
            var stratum = Shapes.Loft(Section(profile[i - 1]), Section(profile[i]));
            s.Body.Add(stratum, Color.Lerp(Tones.Clay, Tones.Sand, i % 2 == 1 ? 0.35f : 0.03f * i));
        }

        Vector3[] Section(Vector2 step) => Array.ConvertAll(plan, point => point * step.X).AtY(step.Y);
    });

    /// <summary>A round hill with a few trees, 30 wide and 8 high.</summary>
    public static Prop Hill(Color color) => Prop.Of(color, s =>
    {
        Vector2[] profile = [new(15, -0.2f), new(12, 2.4f), new(8.5f, 5.6f), new(4.5f, 7.4f), new(0, 8)];
        s.Body.Add(Shapes.Lathe(profile, s.Sides(24)).Shaded(color, color.Paler(0.2f)));
        // Heights are set by hand a little under the slope, so no trunk floats. The first pine is
        // 5.83 from the middle, where the profile is about 6.8 high, and it stands at 6.3.
        s.Put(Plants.RoundTree(), new(-2.5f, 7.3f, -1), scale: 0.8f)
            .Put(Plants.Pine(), new(5, 6.3f, -3), scale: 0.8f)
            .Put(Plants.Pine(), new(8, 5.2f, -2), scale: 0.6f);
    });

    /// <summary>About 10 wide, flat underneath at its origin.</summary>
    public static Prop Cloud() => Prop.Of(s => s.Body.Add(new MeshBuilder()
        .Add(s.Ball(2.4f, 16), at: new(-0.4f, 1.5f, 0))
        .Add(s.Ball(1.8f, 14), at: new(2.1f, 1, 0))
        .Add(s.Ball(1.5f, 12), at: new(-2.9f, 0.7f, 0))
        .Add(s.Ball(1.1f, 12), at: new(4, 0.5f, 0))
        .Build().WithVertices(vertex => vertex with { Position = vertex.Position with { Y = MathF.Max(0, vertex.Position.Y) } })
        .Shaded(Color.Hex(0xDCE6FA), Color.White)));

    /// <summary>12 high, from the bottom of its basket.</summary>
    public static Prop Balloon(Color color) => Prop.Of(color, s =>
    {
        // Must stay even, since half the gores take one colour and half the other.
        const int Gores = 12;
        Vector2[] profile = [new(0.9f, 2.4f), .. Outlines.Arc(4, -35, 90, s.IsFine ? 8 : 5, new(0, 8))];
        // A wedge from the axis out to two rim points 30 degrees apart. Six copies at 60 degree
        // steps leave gaps, which the second ring, turned by 30, fills.
        var gore = Shapes.Loft(profile.Select(point => new Vector2[]
        {
            Vector2.Zero, Vector2.FromAngle(0) * point.X, Vector2.FromAngle(360f / Gores) * point.X,
        }.AtY(point.Y)));
        s.Body
            .AddRing(gore, Gores / 2, Vector3.Up, color)
            .AddRing(gore, Gores / 2, Vector3.Up, Palette.Paper, turn: new(0, 360f / Gores, 0))
            .AddRing(Shapes.Box(0.08f, 1.6f, 0.08f), 4, Vector3.Up, Tones.Bark, new(0.52f, 1.7f, 0.52f))
            .Add(s.Block(1.4f, 1, 1.4f, 0.2f), Tones.Wood, new(0, 0.5f, 0));
    });

    /// <summary>
    /// The sails are outlined in the boat's own coordinates and so need no position. Their edges at
    /// x = 0.05 and 0.35 leave room for the mast, which spans 0.13 to 0.27.
    /// </summary>
    public static Prop SailingBoat(Color hull) => Prop.Of(hull, s => s.Body
        .Add(s.Slab([new(-1.8f, -0.2f), new(1.5f, -0.2f), new(2.6f, 0.8f), new(-2.1f, 0.7f)], 1.5f, 0.2f), hull)
        .Add(s.Post(0.07f, 5), Tones.Wood, new(0.2f, 3, 0))
        .Add(Shapes.Extrusion([new(0.05f, 1.2f), new(0.05f, 5.3f), new(-2.1f, 1.2f)], 0.06f), Palette.Paper)
        .Add(Shapes.Extrusion([new(0.35f, 1.1f), new(2.3f, 1.1f), new(0.35f, 4.7f)], 0.06f), Palette.Sun));
}

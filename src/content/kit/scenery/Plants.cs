/*
 * Builds trees, flowers and other small growth, plus rocks, for use alone or inside larger props.
 * Prop.Of runs a callback on a fine and a coarse sketch and caches the result, so optional colours
 * and the snow flag serve as keys. The coarse pass often takes fewer steps or a simpler outline
 * but keeps about the same size, so that swapping meshes shows little. Foliage and Bloom are
 * shared helpers that return finished meshes for the callers to place.
 */
namespace Swervolane.Content.Kit;

public static class Plants
{
    /// <summary>
    /// A null colour means Tones.Leaf. The key is the argument as passed, so null and an explicit
    /// Tones.Leaf count as different keys.
    /// </summary>
    public static Prop RoundTree(Color? leaves = null) => Prop.Of(leaves, s =>
    {
        Vector2[] trunk = [new(0.4f, 0), new(0.25f, 0.35f), new(0.19f, 2.6f)];
        s.Body.Add(Shapes.Lathe(trunk, s.Sides(6)).Shaded(Tones.Bark, Tones.Bark.Darker(0.3f)));
        s.Details.Add(Shapes.Tube([new(0, 1.4f, 0), new(0.5f, 1.9f, -0.1f), new(0.7f, 2.6f, -0.2f)], 0.1f, 5), Tones.Bark);
        // The balls are merged without colour so that Foliage can shade the crown as a single
        // mesh.
        var crown = new MeshBuilder()
            .Add(s.Ball(1.4f, 14), at: new(0, 3.7f, 0))
            .AddRing(s.Ball(0.98f, 12), 3, Vector3.Up, at: new(0.95f, 3, -0.3f));
        s.Body.Add(Foliage(crown, leaves ?? Tones.Leaf));
    });

    public static Prop BlossomTree() => Prop.Of(s =>
    {
        s.Put(RoundTree(Palette.Pink.Paler(0.2f)));
        var (blossom, dice) = (Shapes.Flat(Outlines.Star(0.17f, 0.11f)), new Dice(2));
        for (var i = 0; i < 16; i++)
        {
            // Steps of 137.5 degrees, the golden angle, keep the blossoms from lining up. The
            // centre height 3.7 and radius 1.4 used below repeat the largest ball in RoundTree and
            // must change with it.
            var turn = new Vector3(dice.Range(5f, 60f), i * 137.5f, 0);
            s.Details.Add(blossom, Palette.Paper,
                new Vector3(0, 3.7f, 0) + Rotations.Euler(turn).Rotate(Vector3.Back * 1.4f), turn);
        }
    });

    public static Prop Pine(bool isSnowy = false) => Prop.Of(isSnowy, s =>
    {
        s.Body.Add(s.Post(0.24f, 1.2f), Tones.Bark, new(0, 0.6f, 0));
        // Pairs of radius and height, running up to radius 0 so that the tip closes.
        Vector2[] bough = s.IsFine
            ? [new(0.8f, 0), new(0.98f, 0.06f), new(0.96f, 0.18f), new(0.45f, 0.66f), new(0, 1.35f)]
            : [new(1, 0.05f), new(0, 1.3f)];
        var tier = Shapes.Lathe(bough, s.Sides(12))
            .Shaded(Tones.Needles.Darker(0.15f), Color.Lerp(Tones.Leaf, Palette.Mint, 0.6f));
        // Lies just outside the bough so that it is not hidden: at height 0.42 the fine bough is
        // about 0.705 wide and the snow 0.72, and its tip is at 1.42 against 1.35.
        var snow = Shapes.Lathe([new(0.72f, 0.42f), new(0.5f, 0.72f), new(0, 1.42f)], s.Sides(12));
        for (var i = 0; i < 3; i++)
        {
            // Tiers shrink faster in width than in height: the third is 0.94 wide and 1.46 high in
            // scale. The first reaches about 3.2, well past the second's base at 2.1, so no trunk
            // shows between them.
            Vector3 at = new(0, 0.9f + i * 1.2f, 0), size = new Vector3(1.7f) - new Vector3(0.38f, 0.12f, 0.38f) * i;
            s.Body.Add(tier, at: at, scale: size);
            if (isSnowy)
                s.Body.Add(snow, Tones.Snow, at, scale: size);
        }
    });

    public static Prop Palm() => Prop.Of(s =>
    {
        var top = new Vector3(0.8f, 5, 0);
        var spine = Shapes.Curve(s.IsFine ? 7 : 2, Vector3.Zero, new(0, 3, 0), top);
        for (var i = 1; i < spine.Length; i++)
        {
            // The trunk thins from segment to segment, while the tube itself widens with t. The
            // jump back at a joint makes the rings of a palm trunk.
            var girth = 0.24f - 0.08f * i / spine.Length;
            s.Body.Add(Shapes.Tube([spine[i - 1], spine[i]], t => girth * (1 + 0.3f * t), s.Sides(6)),
                i % 2 == 0 ? Tones.Wood : Tones.Wood.Darker(0.12f));
        }

        var steps = s.IsFine ? 5 : 2;
        var frond = Shapes.Loft(Shapes.Curve(steps, Vector3.Zero, new(0, 1.1f, 1.4f), new(0, -0.6f, 2.6f)).Select((point, i) =>
        {
            // Half the leaf's width. It starts at 0.48 * sin(0.06 * pi) = 0.09, swells near the
            // middle and reaches 0 at the last step, where the sine's angle is pi. The steps must
            // match those given to the curve, or the tip stays open or folds over.
            var width = 0.48f * MathF.Sin(MathF.PI * (0.06f + 0.94f * i / steps));
            Vector2[] section = [new(width, -0.3f * width), new(0, 0.25f * width), new(-width, -0.3f * width)];
            return section.AtZ(point.Z, point.XY);
        })).Shaded(Tones.Needles, Tones.Leaf);
        // Six fronds stand 60 degrees apart; three smaller ones are turned by 30 to fall between
        // them.
        var crown = new MeshBuilder().AddRing(frond, 6, Vector3.Up)
            .AddRing(frond.Placed(scale: new(0.75f)), 3, Vector3.Up, turn: new(-35, 30, 0));
        s.Body.Add(crown.Build(), at: top);
        var coconuts = new MeshBuilder().AddRing(Shapes.Sphere(0.2f, 6), 3, Vector3.Up, Tones.Bark, new(0.28f, -0.2f, 0));
        s.Details.Add(coconuts.Build(), at: top);
    });

    public static Prop Cactus() => Prop.Of(s =>
    {
        // The sign of reach picks the side. The curve starts on the trunk's axis, so the joint is
        // buried inside the body.
        Mesh Arm(float reach, float from, float to) => Shapes.Tube(
            Shapes.Curve(s.IsFine ? 4 : 2, new(0, from, 0), new(reach, from - 0.1f, 0), new(reach, from, 0), new(reach, to, 0)),
            0.25f, s.Sides(8), roundEnds: true);
        var cactus = new MeshBuilder()
            .Add(Shapes.Capsule(0.38f, 3.7f, s.Sides(10)), at: new(0, 1.45f, 0))
            .Add(Arm(0.95f, 1.5f, 2.5f))
            .Add(Arm(-0.9f, 1.05f, 1.9f));
        s.Body.Add(cactus.Build().Shaded(Tones.Needles, Tones.Leaf.Paler(0.15f)));
        s.Details.Add(Bloom(Palette.Pink), at: new(0.12f, 3.28f, -0.15f), turn: new(45, -30, 0), scale: new(1.7f));
    });

    public static Prop Bush(Color? leaves = null) => Prop.Of(leaves, s => s.Body.Add(Foliage(
        new MeshBuilder()
            .Add(s.Ball(0.65f), at: new(0, 0.42f, 0))
            .Add(s.Ball(0.48f, 8), at: new(0.62f, 0.28f, -0.1f))
            .Add(s.Ball(0.42f, 8), at: new(-0.6f, 0.24f, -0.12f)),
        leaves ?? Tones.Leaf)));

    public static Prop Flowers(Color petals) => Prop.Of(petals, s =>
    {
        foreach (var head in (Vector3[])[new(0, 0.55f, 0.08f), new(0.27f, 0.4f, -0.08f), new(-0.25f, 0.36f, -0.1f)])
        {
            // Stems start at a third of the head's x, so they gather near the ground: a head at
            // 0.27 grows from 0.09.
            s.Details.Add(Shapes.Tube([new(head.X / 3, 0, 0), head], 0.02f, 3), Tones.Needles);
            s.Body.Add(Bloom(petals), at: head, turn: new(35, -head.X * 90, 0));
        }

        s.Details.AddPair(Shapes.Ellipsoid(0.3f, 0.08f, 0.16f, 4), Tones.Leaf, new(0.16f, 0.1f, -0.05f), new(0, 0, 30));
    });

    public static Prop Pumpkin() => Prop.Of(s =>
    {
        // The ribs matter only close up, so the coarse pass uses a ball of roughly the same
        // outline.
        if (s.IsFine)
            s.Body.AddRing(Shapes.Ellipsoid(0.42f, 0.56f, 0.36f, 8).Softly(Palette.Orange),
                6, Vector3.Up, at: new(0.16f, 0.28f, 0));
        else
            s.Body.Add(s.Ball(0.34f), Palette.Orange, new(0, 0.26f, 0));
        s.Details.Add(Shapes.Cone(0.06f, 0.04f, 0.2f, sides: 5), Tones.Needles, new(0, 0.58f, 0), new(0, 0, 12));
    });

    public static Prop Rocks(Color? stone = null) => Prop.Of(stone, s =>
    {
        // One boulder serves for three rocks; different turns and uneven scales hide the repeat.
        var boulder = s.Block(1, 1, 1, 0.3f).Tapered(1.15f, 0.7f).Softly(stone ?? Tones.Stone, 0.25f);
        s.Body.Add(boulder, at: new(0, 0.35f, 0), turn: new(6, 25, 8), scale: new(1.4f, 1.1f, 1.2f));
        s.Details
            .Add(boulder, at: new(0.85f, 0.18f, -0.35f), turn: new(-8, 60, 0), scale: new(0.7f, 0.55f, 0.7f))
            .Add(boulder, at: new(-0.7f, 0.08f, -0.6f), turn: new(0, 10, 10), scale: new(0.4f, 0.3f, 0.4f));
    });

    private static Mesh Foliage(MeshBuilder puffs, Color color) =>
        puffs.Build().Shaded(color.Darker(0.12f), Color.Lerp(color, Tones.Lamplight, 0.35f));

    /// <summary>
    /// Of fifteen points round the circle, every third is pulled in to 0.08 and the others stay at
    /// 0.16, which gives five petals.
    /// </summary>
    private static Mesh Bloom(Color petals) => new MeshBuilder()
        .Add(Shapes.Extrusion([.. Outlines.Circle(1, 15).Select((point, i) => point * (i % 3 == 0 ? 0.08f : 0.16f))], 0.03f),
            petals)
        .Add(Shapes.Sphere(0.055f, 4), Palette.Sun, new(0, 0, -0.01f))
        .Build();
}

/*
 * Builds the scenery behind a space level as one object whose parts are all offset from the centre
 * of a painted wall. The camera looks from the +Z side, so depth runs from the wall at -32 through
 * two star layers at -30 and -26 to the planets and moon between -24 and -20. The meshes are
 * static and come through MeshCache. Only Starfield moves, and it works out its place from the
 * clock on each draw, so it keeps no state between frames.
 */
namespace Swervolane.Content.Levels;

/// <summary>
/// A dusk sky far behind the play: a glow low down that deepens to indigo, ringed planets and a moon, and stars that
/// drift down past them as if the ship were climbing.
/// </summary>
internal static class SpaceBackdrop
{
    private const float WallDepth = -32;
    private const float WallWidth = 26;
    private const float WallHeight = 44;

    /// <summary>Flat shapes face -Z, away from this camera.</summary>
    private static readonly Vector3 TowardsCamera = new(0, 180, 0);

    /// <summary>
    /// Fog is off here and on the planets, because at these depths it would wash out colours that
    /// are chosen by hand.
    /// </summary>
    private static readonly Material Far = Material.Unlit with { IsFogged = false };
    private static readonly Material Planet = new() { Gloss = 0.15f, Glow = new(0.35f, 0.35f, 0.35f), IsFogged = false };

    /// <summary>From the bottom of the wall up.</summary>
    private static readonly Color[] Glow =
        [Color.Hex(0xFFB08A), Color.Hex(0xF08FB0), Color.Hex(0xB773C8), Color.Hex(0x7457B8), Color.Hex(0x3E3486), Color.Hex(0x2E2A6E)];

    /// <summary>
    /// The height lifts wall, stars and planets together, so the offsets below stay the same
    /// wherever the view is centred.
    /// </summary>
    public static SceneObject Build(float height)
    {
        var root = new SceneObject("Space") { LocalPosition = new(0, height, 0) };
        root.AddMesh("Sky", MeshCache.Get(Wall), at: new(0, 0, WallDepth), material: Far).CastsShadow = false;
        // The farther layer has more, smaller and slower stars than the next one, 0.35 units a
        // second against 0.8, and that difference in speed gives the sky its depth.
        root.Add(new Starfield(MeshCache.Get(() => Stars(seed: 1, count: 90, size: 0.16f)), speed: 0.35f), at: new(0, 0, WallDepth + 2));
        root.Add(new Starfield(MeshCache.Get(() => Stars(seed: 2, count: 40, size: 0.24f)), speed: 0.8f), at: new(0, 0, WallDepth + 6));

        // The world's +X is the screen's left.
        Place(root, "Ringed planet", MeshCache.Get(RingedPlanet), new(-6.4f, -11.5f, -20), new(14, 0, -18));
        Place(root, "Mint planet", MeshCache.Get(() => Ball(1.3f, Palette.Mint, Palette.Green)), new(7.6f, 10.4f, -24), default);
        Place(root, "Moon", MeshCache.Get(Moon), new(6.2f, -2.4f, -22), new(0, 0, 20));
        return root;
    }

    private static void Place(SceneObject root, string name, Mesh mesh, Vector3 at, Vector3 turn) =>
        root.AddMesh(name, mesh, at, turn, material: Planet).CastsShadow = false;

    private static Mesh Wall()
    {
        var wall = new MeshBuilder();
        // Each band blends two neighbouring colours, so six colours make five bands of 44 / 5 =
        // 8.8. Adding a colour makes the bands thinner and leaves the wall's height alone.
        var band = WallHeight / (Glow.Length - 1);
        for (var i = 0; i < Glow.Length - 1; i++)
        {
            var (low, high) = (Glow[i], Glow[i + 1]);
            // The centre of band i, counted from the bottom: -22 + 4.4 = -17.6 for the first and
            // 17.6 for the last.
            var y = -WallHeight / 2 + band * (i + 0.5f);
            // The quad is centred on its origin, so point.Y runs from -4.4 to 4.4 and the blend
            // from 0 to 1. Turning about Y leaves up and down alone, so each band's top colour
            // meets the same colour at the next one's bottom.
            wall.Add(Shapes.Quad(WallWidth, band).Painted(point => Color.Lerp(low, high, point.Y / band + 0.5f)), at: new(0, y, 0), turn: TowardsCamera);
        }

        return wall.Build();
    }

    /// <summary>
    /// The seed fixes the layout, but only together with the order of the dice calls: adding or
    /// moving one reshuffles the stars after it.
    /// </summary>
    private static Mesh Stars(int seed, int count, float size)
    {
        var (sky, dice) = (new MeshBuilder(), new Dice(seed));
        var star = Shapes.Flat(Outlines.Star(1, 0.36f, 4));
        var dot = Shapes.Flat(Outlines.Circle(0.6f, 8));
        for (var i = 0; i < count; i++)
        {
            var at = new Vector3(dice.Range(-WallWidth / 2, WallWidth / 2), dice.Range(0, Starfield.Period), 0);
            var color = dice.Chance(0.25f) ? Palette.Sun.Paler(0.4f) : Palette.Paper;
            sky.Add(i % 3 == 0 ? star : dot, color, at, TowardsCamera with { Z = dice.Range(0, 45) }, new(size * dice.Range(0.6f, 1.4f)));
        }

        // Stars were scattered from 0 to 36 in height, and this centres them on -18 to 18, which
        // Starfield counts on when it stacks its copies.
        return sky.Build().Placed(at: new(0, -Starfield.Period / 2, 0));
    }

    /// <summary>
    /// Both rings are hoops squashed to 12% of their height. Across, they reach from 4.65 to 5.75
    /// and from 5.9 to 6.5, which leaves a thin gap between them and a wide one to the ball of
    /// radius 3.2.
    /// </summary>
    private static Mesh RingedPlanet() => new MeshBuilder()
        .Add(Ball(3.2f, Palette.Orange, Palette.Sun))
        .Add(Shapes.Torus(5.2f, 0.55f, 40, 8).Placed(scale: new(1, 0.12f, 1)), Palette.Paper.Darker(0.08f))
        .Add(Shapes.Torus(6.2f, 0.3f, 40, 6).Placed(scale: new(1, 0.12f, 1)), Palette.Pink.Paler(0.3f))
        .Build();

    /// <summary>
    /// Dividing by the radius makes the stripes the same on a ball of any size. The angle runs from
    /// -7 to 7 radians, a little over two waves: at the top sin(7) is about 0.66, which gives the
    /// band colour, while the equator's 0 gives the other.
    /// </summary>
    private static Mesh Ball(float radius, Color bands, Color between) =>
        Shapes.Sphere(radius, 24).Painted(point => MathF.Sin(point.Y / radius * 7) > 0.35f ? bands : between);

    private static Mesh Moon()
    {
        var moon = new MeshBuilder().Add(Shapes.Sphere(0.8f, 16), Palette.Paper.Darker(0.06f));
        // Flattened balls on the +Z side, where the camera sees them. The first reaches z = 0.74 +
        // 0.18 * 0.3 = 0.794 while the moon's surface there is at about 0.70, so the patch shows.
        foreach (var (x, y, r) in new[] { (0.25f, 0.3f, 0.18f), (-0.3f, -0.1f, 0.22f), (0.15f, -0.4f, 0.12f) })
            moon.Add(Shapes.Sphere(r, 10).Placed(scale: new(1, 1, 0.3f)), Tones.Stone, new(x, y, 0.74f));
        return moon.Build();
    }

    /// <summary>Draws its stars twice, one period apart, so that they can slide down forever without a gap.</summary>
    private sealed class Starfield(Mesh stars, float speed) : Drawable
    {
        /// <summary>Taller than the view of the wall, so that two copies always cover it.</summary>
        public const float Period = 36;

        public override void Draw(IDrawTarget target)
        {
            // Runs from 0 up to 36 and starts again, about every 103 seconds at speed 0.35. At the
            // wrap the lower copy lands where the upper one has just arrived, so the jump can't be
            // seen.
            var drop = Time.Now * speed % Period;
            for (var copy = 0; copy < 2; copy++)
            {
                // The slide is applied before the node's own matrix, so it happens in local space
                // and follows the backdrop's height. Together the copies cover -18 - drop to 54 -
                // drop, which includes -18 to 18 for every drop.
                var place = Matrix4x4.CreateTranslation(0, copy * Period - drop, 0) * Node.WorldMatrix;
                target.DrawMesh(stars, Far, place, Color.White, castsShadow: false);
            }
        }
    }
}

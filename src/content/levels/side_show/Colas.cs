/*
 * Builds the cola from three meshes: the solid trimmings, the see-through glass and the drink.
 * They are separate because the glass needs its own translucent material and the drink hangs under
 * a Level object that Coke receives along with it. The radii and heights below are shared by all
 * three, so that the drink fits inside the glass and the lemon sits on its rim.
 */
using _SideShow.Scripts;
using _SideShow.Scripts.Items;

namespace Swervolane.Content.Levels;

/// <summary>A glass of cola with ice, lemon and a straw.</summary>
internal static class Colas
{
    private const float Radius = 0.33f;
    /// <summary>
    /// Uses the taper that Coke declares, so model and game code agree on the slope of the drink. A
    /// taper of 0.2, say, would give 0.264.
    /// </summary>
    private const float BottomRadius = Radius * (1 - Coke.Taper);
    private const float Floor = 0.07f;
    private const float Depth = 0.78f;
    private const float Rim = 0.96f;
    private const float RimRadius = Radius + 0.035f;

    private static readonly Color Cola = Color.Hex(0x5E2A18);
    private static readonly Color Fizz = Color.Hex(0xF2C48D);
    private static readonly Material Glass = new() { Color = Palette.Sky.Paler(0.6f).WithAlpha(0.26f), Gloss = 0.9f };

    public static Coke Build()
    {
        var root = new SceneObject("Cola");
        root.AddMesh("Trimmings", MeshCache.Get(Trimmings), material: SideShows.Tasty);
        var glass = MeshCache.Get(() => Shapes.Lathe([new(BottomRadius + 0.015f, Floor), new(RimRadius, Rim)], 24));
        root.AddMesh("Glass", glass, material: Glass);
        // The drink is modelled upwards from zero and Level sits on the glass's floor, so scaling
        // Level's height would lower the surface while the bottom stays put.
        var level = root.AddEmpty("Level", at: new(0, Floor, 0));
        var bubbles = root.Add(SideShows.Crumbs(Fizz, Palette.Paper, Cola), at: new(0, Rim, 0));
        return root.Attach(new Coke
        {
            type = ItemType.Coke,
            juiceParent = level,
            juice = level.AddMesh("Drink", MeshCache.Get(Drink), material: SideShows.Tasty).Node,
            juiceParticle = bubbles,
        });
    }

    private static Mesh Drink()
    {
        var ice = Shapes.RoundedBox(0.17f, 0.17f, 0.17f, 0.04f);
        // The froth is 0.06 thick and ends exactly at Depth; its underside dips 0.01 into the
        // liquid. The ice is centred at Depth, so it is half sunk.
        var drink = new MeshBuilder()
            .Add(Shapes.Lathe([new(BottomRadius, 0), new(Radius - 0.01f, Depth - 0.05f)], 24).Shaded(Color.Hex(0xA8481C), Cola))
            .Add(Shapes.Cylinder(Radius, 0.06f, 0.02f, 24), Fizz, new(0, Depth - 0.03f, 0))
            .AddRing(ice, 3, Vector3.Up, Tones.Snow, new(0.15f, Depth, -0.05f), new(20, 30, 15));
        for (var i = 0; i < 22; i++)
        {
            // Runs from 0.06 to 0.669, so the bubbles stay below the froth.
            var height = 0.06f + i * 0.029f;
            // The remainder scatters bubbles between 180 and 359 degrees, the half towards
            // negative Z: number 3 gives 201 % 180 = 21, so 201. The radius grows with height to
            // keep them at the sloping surface.
            var spot = Vector2.FromAngle(180 + i * 67 % 180) * Maths.Lerp(BottomRadius, Radius - 0.01f, height / Depth);
            drink.Add(Shapes.Sphere(0.01f + i % 3 * 0.004f, 4), Fizz, new(spot.X, height, spot.Y));
        }

        return drink.Build();
    }

    private static Mesh Trimmings()
    {
        var segment = Shapes.Extrusion([new(0.02f, 0), new(0.135f, -0.06f), new(0.135f, 0.06f)], 0.052f);
        // Peel, pith and segments are 0.04, 0.046 and 0.052 thick, so each stands 0.003 proud of
        // the last on both faces.
        var lemon = new MeshBuilder()
            .Add(Shapes.Cylinder(0.19f, 0.04f, 0.012f, 18), Palette.Sun)
            .Add(Shapes.Cylinder(0.16f, 0.046f, sides: 18), Palette.Paper)
            .AddRing(segment, 6, Vector3.Up, Palette.Sun, turn: new(90, 0, 0));
        var trimmings = new MeshBuilder()
            .Add(Shapes.Cylinder(0.4f, 0.04f, 0.015f, 24), Palette.Coral)
            .Add(Shapes.Cylinder(BottomRadius + 0.025f, Floor, 0.02f, 24), Palette.Sky.Paler(0.5f), new(0, Floor / 2, 0))
            .Add(Shapes.Torus(RimRadius, 0.016f, 24, 6), Tones.Snow, new(0, Rim, 0))
            .Add(Shapes.Tube([new(-0.17f, 0.2f, -0.18f), new(-0.225f, 0.82f, -0.265f)], 0.014f, 6, roundEnds: true), Color.White)
            .Add(lemon.Build(), at: new(RimRadius - 0.02f, Rim, -0.08f), turn: new(90, 0, 0));
        var straw = Shapes.Curve(
            12, new(0.08f, Floor, 0.05f), new(0, 0.7f, 0.05f), new(-0.05f, 1.4f, 0), new(-0.4f, 1.27f, -0.15f));
        // Each range holds just two points, making every piece a tube of its own that can take the
        // other colour; round ends fill the bends between them.
        for (var i = 1; i < straw.Length; i++)
            trimmings.Add(Shapes.Tube(straw[(i - 1)..(i + 1)], 0.034f, 8, true), i % 2 == 0 ? Palette.Coral : Color.White);
        return trimmings.Build();
    }
}

/*
 * Builds a cupcake with six flies in the air beside it and attaches the Flies component that runs
 * them. Build makes the cake and an Air node, then parents each BuildFly result to Air, whose
 * disabled box collider is handed over as movementCollider. Meshes come through MeshCache, while
 * nodes, animators and particles are made anew for each fly.
 */
using _SideShow.Scripts;
using _SideShow.Scripts.Items;

namespace Swervolane.Content.Levels;

/// <summary>Flies that are after the driver's cupcake.</summary>
internal static class Swarms
{
    private const int FlyCount = 6;

    /// <summary>
    /// The Wings track finds its node by name, so it relies on BuildFly naming that child the same
    /// below the animated model. Halfway through the 0.1 second loop the wings are squashed from
    /// 1.3 to 0.55 of their height.
    /// </summary>
    private static readonly Clip Buzz = Clip.Loop(0.1f)
        .Scale("Wings", (0, 1, 1.3f, 1), (0.05f, 1.1f, 0.55f, 1))
        .Move("", (0, 0, 0.008f, 0), (0.05f, 0, -0.008f, 0));

    public static Flies Build()
    {
        var root = new SceneObject("Flies");
        root.AddMesh("Cupcake", MeshCache.Get(Cupcake), material: SideShows.Tasty);
        var air = root.AddEmpty("Air", at: new(-0.3f, 1.6f, 0));
        // No position is given, so the flies all begin at Air's own origin.
        for (var i = 0; i < FlyCount; i++)
            air.Add(BuildFly(), scale: 0.9f);
        return root.Attach(new Flies
        {
            type = ItemType.Flies,
            movementCollider = air.Attach(new BoxCollider(new Vector3(1.8f)) { Enabled = false }),
        });
    }

    private static Fly BuildFly()
    {
        var root = new SceneObject("Fly");
        var model = root.AddMesh("Body", MeshCache.Get(Body), material: SideShows.Tasty).Node;
        model.AddMesh("Wings", MeshCache.Get(Wings), material: SideShows.Tasty);
        model.Attach(Animator.Playing(Buzz));

        // Both emitters hang from the fly's root and not from the model, so hiding the model
        // leaves them visible. The splash then swaps the cone that Crumbs gives it for a sphere.
        var pop = root.Add(Effects.Sparkles(), scale: 0.4f);
        var splash = root.Add(SideShows.Crumbs(Palette.Green, Tones.Grass));
        (pop.IsLocal, splash.Shape) = (true, EmitterShapes.Sphere());
        return root.Attach(new Fly { flyModel = model, popParticle = pop, splashParticle = splash });
    }

    private static Mesh Body() => new MeshBuilder()
        .Add(Shapes.Ellipsoid(0.16f, 0.15f, 0.22f, 10), Color.Hex(0x2FA8A0), new(0, -0.01f, -0.06f))
        .Add(Shapes.Sphere(0.07f, 10), Palette.Ink, new(0, 0, 0.06f))
        .AddPair(Shapes.Sphere(0.056f, 10), Color.White, new(0.048f, 0.045f, 0.1f))
        .AddPair(Shapes.Sphere(0.028f, 6), Palette.Ink, new(0.066f, 0.05f, 0.134f))
        .AddRow(Legs(), 3, new(0, 0, 0.055f), Palette.Ink)
        .Build();

    /// <summary>
    /// Left uncoloured, since Body passes the ink colour when it repeats this pair three times.
    /// </summary>
    private static Mesh Legs() => new MeshBuilder()
        .AddPair(Shapes.Tube([new(0.04f, 0, 0), new(0.09f, -0.13f, 0)], 0.008f, 4))
        .Build();

    private static Mesh Wings() => new MeshBuilder()
        .AddPair(Shapes.Ellipsoid(0.24f, 0.02f, 0.13f, 10), Palette.Sky.Paler(0.6f), new(0.12f, 0.13f, -0.05f), new(0, 25, 38))
        .Build();

    private static Mesh Cupcake()
    {
        var pleats = Outlines.Star(1, 0.9f, 14);
        var cake = new MeshBuilder()
            .Add(SideShows.Plate(Palette.Pink), scale: new(0.8f))
            .Add(Shapes.Loft(Ring(0.2f, 0.02f), Ring(0.29f, 0.28f)), Palette.Mint)
            .Add(Shapes.Ellipsoid(0.6f, 0.2f, 0.6f, 16), Tones.Wood, new(0, 0.29f, 0))
            .Add(Shapes.Sphere(0.07f), Color.Hex(0xF43F36), new(0, 0.66f, 0));
        for (var swirl = 0; swirl < 3; swirl++)
        {
            // Each layer is smaller, paler and higher than the last: radii 0.19, 0.12 and 0.05 at
            // heights 0.38, 0.47 and 0.56. The tilt alternates between -4, 4 and -4 degrees.
            var icing = Shapes.Torus(0.19f - 0.07f * swirl, 0.085f - 0.008f * swirl, 18);
            cake.Add(icing, Palette.Pink.Paler(0.15f * swirl), new(0, 0.38f + 0.09f * swirl, 0), new(0, 0, swirl % 2 * 8 - 4));
        }

        return cake.Build();

        // Both rings scale the same star outline, so their points match one to one when the loft
        // joins them.
        Vector3[] Ring(float radius, float y) => Array.ConvertAll(pleats, point => point * radius).AtY(y);
    }
}

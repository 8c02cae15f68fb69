/*
 * Builds one enemy as a still root that carries the trigger and controller, with a bobbing body
 * and a dormant explosion beneath it. Sortie calls Build for each place in its formation, choosing
 * the colour by row and a phase that varies along it. The body and the explosion are separate
 * children, so either can be shown without the other.
 */
using MiniGame.SpaceShooter;

namespace Swervolane.Content.Levels;

/// <summary>A round little bug in a flying saucer, big-eyed and with feelers, that bursts into stars when hit.</summary>
internal static class Saucers
{
    /// <summary>
    /// Reaches about as far as the ring of lamps at 0.56. Sortie's columns are 1.35 apart, so
    /// neighbouring triggers, 1.1 wide, do not overlap.
    /// </summary>
    private const float HitRadius = 0.55f;

    private static readonly Material Plastic = new() { Gloss = 0.5f };

    public static EnemyController Build(Color color, float phase)
    {
        var root = new SceneObject("Saucer");
        var body = root.AddEmpty("Body");
        body.AddMesh("Bug", MeshCache.Get(color, () => Bug(color)), material: Plastic);
        // Sits on the body so that the trigger on the root stays still. Phase delays the bob by up
        // to 0.9 seconds: a phase of 6/7 waits about 0.77.
        body.Attach(new Hover { Height = 0.14f, Seconds = 0.9f, Phase = phase, Rocking = 6 });

        var burst = root.Add(Effects.Sparkles(Palette.Sun), scale: 1.1f);
        // Shards and dust are children of the sparkles, so the one node switched off below covers
        // all three.
        burst.Node.Add(Effects.Shards(color, floor: null));
        burst.Node.Add(Effects.DustPuff(color.Paler(0.5f)));
        burst.Node.Active = false;
        return root.Attach(new EnemyController
        {
            thisCollider = root.Attach(new SphereCollider(HitRadius) { IsTrigger = true }),
            bodyTransform = body,
            explosionParticle = burst,
        });
    }

    private static Mesh Bug(Color color)
    {
        // Pink cheeks would vanish on a pink bug, so that one gets coral.
        var cheek = color == Palette.Pink ? Palette.Coral : Palette.Pink;
        // The bead on the tip is placed at this curve's last point and follows it if the curve
        // changes.
        Vector3[] feeler = Shapes.Curve(6, new(0.12f, 0.3f, 0), new(0.16f, 0.5f, 0.02f), new(0.28f, 0.62f, 0.04f));
        return new MeshBuilder()
            .Add(Shapes.Ellipsoid(0.9f, 0.78f, 0.8f, 20).Softly(color, 0.22f))
            .Add(Shapes.Torus(0.5f, 0.11f, 24, 8).Placed(scale: new(1, 0.6f, 1)).Softly(Tones.Chrome, 0.15f), at: new(0, -0.14f, 0))
            .AddRing(Shapes.Sphere(0.055f, 8), 10, Vector3.Up, Palette.Sun, new(0.56f, -0.14f, 0))
            .AddPair(Shapes.Tube(feeler, 0.026f, 6), Palette.Ink.Paler(0.2f))
            .AddPair(Shapes.Sphere(0.075f, 10), Palette.Sun, feeler[^1])
            .AddPair(Shapes.Ellipsoid(0.25f, 0.3f, 0.12f, 14), Palette.Paper, new(0.16f, 0.1f, 0.33f))
            .AddPair(Shapes.Ellipsoid(0.13f, 0.17f, 0.07f, 10), Palette.Ink, new(0.14f, 0.08f, 0.39f))
            .AddPair(Shapes.Sphere(0.028f, 6), Color.White, new(0.11f, 0.13f, 0.43f))
            .AddPair(Shapes.Ellipsoid(0.12f, 0.07f, 0.04f, 8), cheek, new(0.29f, -0.04f, 0.3f), new(0, 35, 0))
            .Add(Shapes.Tube(Outlines.Arc(0.08f, 210, 330, 8).AtZ(0.385f, new(0, -0.04f)), 0.018f, 6, roundEnds: true), Palette.Ink)
            .Build();
    }
}

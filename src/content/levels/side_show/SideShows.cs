/*
 * Builds a small stage of items inside the cockpit and supplies the look that their builders
 * share. AddSideShow hangs one root in the cabin, parents the four items, the tap hint and the tap
 * particle to it, and attaches the controller to that same root. Tasty, Crumbs and Plate give the
 * material, debris and plate, and Swarms draws on all three.
 */
using _SideShow.Scripts;

namespace Swervolane.Content.Levels;

/// <summary>The snacks on the dashboard. Each is modelled about one unit large, standing on its origin.</summary>
internal static class SideShows
{
    private const float Scale = 0.37f;

    private static readonly Vector3 BesideTheWheel = new(0.255f, -0.405f, 1.24f);

    public static Material Tasty { get; } = new() { Gloss = 0.35f, Glow = new(0.45f, 0.42f, 0.38f) };

    public static SideshowController AddSideShow(this Cockpit cockpit, params ItemType[] order)
    {
        var root = cockpit.Cabin.Add(new SceneObject("Side show"), BesideTheWheel, scale: Scale);
        // Measured in the root's space, so Scale shrinks it to about 0.7 cabin units. Items start
        // here, and the controller gets the same point as itemHidePoint.
        var outOfView = Vector3.Right * 1.9f;
        SideShowItem[] items = [Burgers.Build(), Colas.Build(), FriesBoxes.Build(), Swarms.Build()];
        // Enumerating this query is what puts the items in the scene: SelectMany is lazy, so
        // root.Add runs for an item only when the loop reaches it.
        foreach (var part in items.SelectMany(item => root.Add(item, outOfView).Node.GetAllInChildren<MeshRenderer>()))
            part.CastsShadow = false;

        var hint = root.Add(Ui.ScreenCanvas()).Node.Add(Hints.Tap()).At(300, -330).Node;
        hint.Active = false;
        return root.Attach(new SideshowController
        {
            items = items,
            scenario = new(order),
            tapTutorial = hint,
            tapParticle = root.Add(Effects.Twinkle(new(3.4f, 2.6f, 0.5f)), at: new(0, 0.75f, 0.4f), scale: 0.4f),
            itemHidePoint = outOfView,
            itemMoveSpeed = 3.4f,
        });
    }

    /// <summary>Bits that fly up and fall back. They travel with the car.</summary>
    public static ParticleEmitter Crumbs(params Color[] colors) => new()
    {
        IsLocal = true,
        Burst = 16,
        Duration = 0,
        Shape = EmitterShapes.Cone(55, 0.1f),
        Speed = (1.2f, 2.8f),
        Gravity = 7,
        Lifetime = (0.45f, 0.75f),
        Size = (0.05f, 0.11f),
        SizeOverLife = new((0, 1), (0.7f, 1), (1, 0)),
        Spin = (200, 600),
        Mesh = MeshCache.Get(() => Shapes.Sphere(0.5f, sides: 6)),
        Material = Tasty,
        Colors = colors,
    };

    /// <summary>
    /// The rim is the cache key because it is the one input that changes the mesh.
    /// </summary>
    public static Mesh Plate(Color rim) => MeshCache.Get(rim, () => new MeshBuilder()
        .Add(Shapes.Lathe([new(0.4f, -0.04f), new(0.58f, 0.04f), new(0.44f, 0.03f)], 28), Palette.Paper)
        .Add(Shapes.Torus(0.58f, 0.025f, 28, 6), rim, new(0, 0.04f, 0))
        .Build());
}

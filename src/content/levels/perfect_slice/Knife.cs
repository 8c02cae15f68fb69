namespace Swervolane.Content.Levels;

/// <summary>The knife that cuts, with the crunch, the crumbs and the jolt of each cut.</summary>
internal static class Knife
{
    private static readonly Vector3 BladeSize = new(1.7f, 0.44f, 0.06f);

    public static Cutter Add(SceneObject root, Vector3 at, Camera camera)
    {
        var knife = root.Add(new MeshRenderer(Kitchenware.Knife()), at).Node;
        knife.Name = "Knife";
        var blade = knife.Attach(new BoxCollider(BladeSize, new(-0.1f, BladeSize.Y / 2, 0)) { IsTrigger = true });
        var cutter = knife.Attach(new Cutter { cutterCollider = blade });

        var crumbs = knife.Add(Crumbs(), at: new(-0.1f, 0.05f, 0));
        var sound = knife.Attach(new AudioSource());
        cutter.OnSliced += (cutable, _) =>
        {
            crumbs.Colors = [cutable.innerMaterial, cutable.innerMaterial.Paler(0.4f)];
            crumbs.Play();
            sound.PlayOneShot(Sounds.Chop);
            camera.Node.ShakePosition(0.14f, new(0.03f, 0.05f, 0), vibrato: 14);
        };
        return cutter;
    }

    /// <summary>Bits of the inside that spring up along the blade and fall back onto the board.</summary>
    private static ParticleEmitter Crumbs() => new()
    {
        Burst = 14,
        Duration = 0,
        Shape = EmitterShapes.Box(new(1.2f, 0.05f, 0.05f)),
        Speed = (0.8f, 2.2f),
        Gravity = 8,
        Floor = 0.02f,
        Lifetime = (0.4f, 0.7f),
        Size = (0.035f, 0.08f),
        SizeOverLife = new((0, 1), (0.7f, 1), (1, 0)),
        Spin = (200, 600),
        Mesh = MeshCache.Get(() => Shapes.Sphere(0.5f, sides: 6)),
        Material = Material.Default with { Gloss = 0.3f },
    };
}

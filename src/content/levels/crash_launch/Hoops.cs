using _FlatOutMiniGame.Scripts;

namespace Swervolane.Content.Levels;

/// <summary>Big rings to fly through, standing in the air across the flight path.</summary>
internal static class Hoops
{
    private const float Radius = 1.25f;

    private static readonly Color[] Colors = [Palette.Sun, Palette.Pink, Palette.Mint, Palette.Orange, Palette.Violet];
    private static readonly Material Plastic = new() { Gloss = 0.5f };

    public static PointCollector Build(int index)
    {
        var hoop = new SceneObject("Hoop");
        var ring = hoop.AddMesh("Ring", Ring(), material: Plastic);
        (ring.Tint, ring.CastsShadow) = (Colors[index % Colors.Length], false);
        hoop.Attach(new Rigidbody { IsKinematic = true });
        hoop.Attach(new BoxCollider(new Vector3(2 * Radius, 2 * Radius, 0.8f)) { IsTrigger = true });
        return hoop.Attach(new PointCollector { point = 1 });
    }

    /// <summary>Tinted, with a pale inner rim that catches the light.</summary>
    private static Mesh Ring() => MeshCache.Get(() => new MeshBuilder()
        .Add(Shapes.Torus(Radius, 0.16f, 36, 10), Color.White, turn: new(90, 0, 0))
        .Add(Shapes.Torus(Radius - 0.16f, 0.045f, 36, 6), Palette.Paper.Darker(0.1f), turn: new(90, 0, 0))
        .Build());
}

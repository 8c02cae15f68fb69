/*
 * Builds the shot that Ships passes to its controller as bulletPrefab. Each call makes a new
 * tagged root with a core, a halo, a trigger and a body without gravity, while the meshes come
 * through MeshCache.
 */
using MiniGame.SpaceShooter;

namespace Swervolane.Content.Levels;

/// <summary>A glowing bolt of light with a soft halo, as a shot.</summary>
internal static class Bolts
{
    private const float Radius = 0.09f;
    private const float Length = 0.7f;

    private static readonly Material Core = Material.Unlit with { IsFogged = false };
    private static readonly Material Halo = Material.Unlit with { Blend = BlendMode.Transparent, IsFogged = false };

    public static Bullet Build()
    {
        var root = new SceneObject("Bullet") { Tag = Bullet.BulletTag };
        root.AddMesh("Core", MeshCache.Get(() => Shapes.Capsule(Radius, Length, 10).Shaded(Palette.Sun, Palette.Paper)), material: Core)
            .CastsShadow = false;
        var halo = root.AddMesh("Halo", MeshCache.Get(() => Shapes.Capsule(Radius * 2, Length * 1.4f, 10)), material: Halo);
        (halo.Tint, halo.CastsShadow) = (Palette.Orange.WithAlpha(0.5f), false);
        // The radius of 0.135 lies between the core's 0.09 and the halo's 0.18, so the faint outer
        // glow can overlap a target without a hit.
        root.Attach(new SphereCollider(Radius * 1.5f) { IsTrigger = true });
        return root.Attach(new Bullet { thisRigidbody = root.Attach(new Rigidbody { UsesGravity = false }) });
    }
}

/*
 * Draws each particle as a sprite turned to the canvas or camera, or as a mesh when one is set.
 * Draw works out life, size and world position from the state that Simulate keeps, then passes
 * them to DrawSprite or DrawMesh; no particle is changed here.
 */
using System.Runtime.InteropServices;

namespace Swervolane.Engine;

public sealed partial class ParticleEmitter
{
    private const float FlipsPerTurn = 1.7f;
    private const float EdgeOnBrightness = 0.72f;

    public override void Draw(IDrawTarget target)
    {
        if (Count == 0)
            return;

        // A canvas gives its own rotation in place of the camera's, so sprites stay in its plane
        // even when it is tilted.
        var facing = Matrix4x4.CreateFromQuaternion((Canvas.Of(Node)?.Node ?? target.Camera.Node).Rotation);
        var scale = Scale;
        foreach (ref readonly var particle in CollectionsMarshal.AsSpan(_particles))
        {
            var life = Maths.InverseLerp(0, particle.Lifetime, particle.Age);
            var size = particle.Size * scale * (SizeOverLife?.At(life) ?? 1);
            var position = IsLocal ? Node.ToWorldPoint(particle.Position) : particle.Position;
            if (size <= 0)
                continue;

            if (Mesh is null)
                DrawSprite(target, particle, size, life, facing with { Translation = position });
            else
                DrawMesh(target, particle, size, position);
        }
    }

    private void DrawSprite(IDrawTarget target, in Particle particle, float height, float life, in Matrix4x4 facing)
    {
        var size = new Vector2(height * Stretch * Sprite.Size.X / Sprite.Size.Y, height);
        if (!target.IsVisible(Bounds.Around(facing.Translation, new Vector3(size.Length()))))
            return;

        // Runs between 1 and -1, mirroring the sprite below 0. SpinAxis.X differs per particle and
        // shifts the phase, so equal angles don't flip together. At 0 the sprite is edge-on and
        // its shade is 0.72.
        var flip = Tumbles ? Maths.CosDegrees(particle.Angle * FlipsPerTurn + particle.SpinAxis.X * 180) : 1;
        var shade = Maths.Lerp(EdgeOnBrightness, 1, MathF.Abs(flip));
        var color = particle.Color * new Color(shade, shade, shade, AlphaOverLife?.At(life) ?? 1);
        // Flips before turning, so the fold runs along the sprite's own width at any angle.
        var turn = Matrix4x4.CreateScale(1, flip, 1) * Matrix4x4.CreateRotationZ(particle.Angle * Maths.DegreesToRadians);
        target.DrawSprite(Sprite, Rect.Around(Vector2.Zero, size), color, turn * facing, IsAdditive);
    }

    private void DrawMesh(IDrawTarget target, in Particle particle, float size, Vector3 position)
    {
        var turn = Rotations.Around(particle.SpinAxis, particle.Angle);
        var world = Matrix4x4.CreateScale(size) * Matrix4x4.CreateFromQuaternion(turn);
        target.DrawMesh(Mesh!, Material, world with { Translation = position }, particle.Color, castsShadow: true);
    }
}

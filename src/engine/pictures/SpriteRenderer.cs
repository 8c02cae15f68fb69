namespace Swervolane.Engine;

/// <summary>An unlit picture in the world, in its object's XY plane and seen from the -Z side.</summary>
/// <param name="height">In world units; the width follows from the sprite.</param>
public sealed class SpriteRenderer(Sprite? sprite, float height = 1) : Drawable
{
    public Sprite? Sprite { get; set; } = sprite;

    public float Height { get; set; } = height;

    public Color Color { get; set; } = Color.White;

    public Vector2 Pivot { get; set; } = Anchor.Center;

    /// <summary>Turns it to the camera, whatever the object's rotation.</summary>
    public bool FacesCamera { get; set; }

    public bool IsAdditive { get; set; }

    public override void Draw(IDrawTarget target)
    {
        if (Sprite is null || Color.A <= 0)
            return;

        var size = Sprite.Size * (Height / Sprite.Size.Y);
        var area = new Rect(-Pivot * size, (Vector2.One - Pivot) * size);
        var world = FacesCamera
            ? Matrix4x4.CreateScale(Node.WorldScale) * Matrix4x4.CreateFromQuaternion(target.Camera.Node.Rotation)
                * Matrix4x4.CreateTranslation(Node.Position)
            : Node.WorldMatrix;
        if (target.IsVisible(new Bounds(area.Min.WithZ(), area.Max.WithZ()).Transformed(world)))
            target.DrawSprite(Sprite, area, Color, world, IsAdditive);
    }
}

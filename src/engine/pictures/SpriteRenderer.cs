namespace Swervolane.Engine;

/// <summary>An unlit picture in the world, in its object's XY plane and seen from the -Z side.</summary>
/// <param name="height">In world units; the width follows from the sprite.</param>
public sealed class SpriteRenderer(Sprite? sprite, float height = 1) : Drawable
{
    public Sprite? Sprite { get; set; } = sprite;

    public float Height { get; set; } = height;

    /// <summary>A width to fill with whole copies of the sprite, side by side; null shows it once.</summary>
    public float? TiledWidth { get; set; }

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
        var copies = TiledWidth is { } width ? Math.Max(1, (int)MathF.Round(width / size.X)) : 1;
        size.X = TiledWidth ?? size.X;
        var area = new Rect(-Pivot * size, (Vector2.One - Pivot) * size);
        var world = FacesCamera
            ? Matrix4x4.CreateScale(Node.WorldScale) * Matrix4x4.CreateFromQuaternion(target.Camera.Node.Rotation)
                * Matrix4x4.CreateTranslation(Node.Position)
            : Node.WorldMatrix;
        if (!target.IsVisible(new Bounds(area.Min.WithZ(), area.Max.WithZ()).Transformed(world)))
            return;

        for (var i = 0f; i < copies; i++)
        {
            var tile = new Rect(area.PointAt(new(i / copies, 0)), area.PointAt(new((i + 1) / copies, 1)));
            target.DrawSprite(Sprite, tile, Color, world, IsAdditive);
        }
    }
}

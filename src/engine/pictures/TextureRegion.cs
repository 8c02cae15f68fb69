namespace Swervolane.Engine;

/// <summary>The part of a texture that holds one picture, shape or glyph.</summary>
public readonly record struct TextureRegion(Texture Texture, Rect Uv)
{
    public FlatStyle Style => Texture.Format == TextureFormat.Gray ? new(DistanceField: Texture) : new(Picture: Texture);

    public static TextureRegion Whole(Texture texture) => new(texture, new(Vector2.Zero, Vector2.One));

    /// <summary>The texture coordinates of a part that is given in fractions of this region.</summary>
    public Rect Part(Rect fractions) => new(Uv.PointAt(fractions.Min), Uv.PointAt(fractions.Max));
}

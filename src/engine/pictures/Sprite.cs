namespace Swervolane.Engine;

/// <param name="Source">In fractions of the sprite's region.</param>
internal readonly record struct SpriteSlice(Rect Area, Rect Source);

/// <summary>A picture or a tintable shape. It never changes, and it costs no pixels until it is first drawn.</summary>
public sealed partial class Sprite
{
    internal const int MaxSlices = 9;

    private readonly Func<TextureRegion> _locate;

    internal Sprite(string name, Vector2 size, Func<TextureRegion> locate) => (Name, Size, _locate) = (name, size, locate);

    public string Name { get; }

    /// <summary>The size it was drawn for, in canvas units.</summary>
    public Vector2 Size { get; }

    /// <summary>The rim that keeps its size when the middle stretches.</summary>
    public Insets Border { get; private set; }

    /// <summary>Where its pixels are, for drawing right now: they may be elsewhere in a later frame.</summary>
    public TextureRegion Region => _locate();

    /// <inheritdoc cref="FlatVertex.Edge"/>
    public float Edge { get; private init; }

    internal float Softness { get; private init; }

    /// <summary>How far the region reaches beyond <see cref="Size"/>, to leave a shape's edge room to fade.</summary>
    internal float Bleed { get; private init; }

    internal bool IsShape => Edge > 0;

    internal bool IsSliced => Border != default;

    /// <summary>Shows a whole texture, such as one that a camera draws into.</summary>
    public static Sprite From(Texture texture) =>
        new(nameof(Texture), new(texture.Width, texture.Height), () => TextureRegion.Whole(texture));

    /// <summary>The same picture, drawn in nine slices.</summary>
    public Sprite WithBorder(Insets border)
    {
        var sliced = (Sprite)MemberwiseClone();
        sliced.Border = border;
        return sliced;
    }

    public override string ToString() => Name;

    internal Rect WithBleed(Rect area) => Rect.Around(area.Center, area.Size * (Vector2.One + new Vector2(2 * Bleed) / Size));

    /// <summary>
    /// Cuts it up to cover an area and returns the number of slices. Borders shrink evenly where they do not fit.
    /// </summary>
    internal int Slice(Rect area, float borderScale, Span<SpriteSlice> slices)
    {
        if (!IsSliced)
        {
            slices[0] = new(WithBleed(area), new(Vector2.Zero, Vector2.One));
            return 1;
        }

        var room = area.Size / Border.Total;
        var scale = MathF.Min(borderScale, MathF.Min(room.X, room.Y));
        var (outer, bleed) = (area.Grow(Bleed * scale), new Vector2(Bleed));
        var whole = Size + 2 * bleed;
        ReadOnlySpan<Vector2> cuts = [outer.Min, area.Min + Border.Min * scale, area.Max - Border.Max * scale, outer.Max];
        ReadOnlySpan<Vector2> sources =
            [Vector2.Zero, (bleed + Border.Min) / whole, (whole - bleed - Border.Max) / whole, Vector2.One];

        var count = 0;
        for (var i = 0; i < MaxSlices; i++)
        {
            var slice = new SpriteSlice(Cell(cuts, i % 3, i / 3), Cell(sources, i % 3, i / 3));
            if (!slice.Area.IsEmpty)
                slices[count++] = slice;
        }

        return count;
    }

    private static Rect Cell(ReadOnlySpan<Vector2> cuts, int column, int row) =>
        new(new(cuts[column].X, cuts[row].Y), new(cuts[column + 1].X, cuts[row + 1].Y));
}

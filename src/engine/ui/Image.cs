namespace Swervolane.Engine;

/// <summary>How an image is cut while its fill amount is below 1.</summary>
public enum FillMode
{
    FromLeft,
    FromRight,
    FromBottom,
    FromTop,

    /// <summary>Like a clock's hand, from the top.</summary>
    Clockwise,
    CounterClockwise,
}

/// <summary>A sprite or a plain colour in a rectangle. A sprite with a border is drawn in nine slices.</summary>
public class Image : Graphic
{
    private static readonly FlatClipper Clipper = new();

    public Image(Sprite? sprite = null, Color? color = null) =>
        (Sprite, Color, CatchesTouches) = (sprite, color ?? Color.White, true);

    public Sprite? Sprite { get; set; }

    /// <summary>Shrinks the sprite along one side rather than stretching it.</summary>
    public bool KeepsAspect { get; set; }

    /// <summary>Canvas units per unit of the sprite's border.</summary>
    public float BorderScale { get; set; } = 1;

    public FillMode FillMode { get; set; }

    public float FillAmount { get; set => field = Maths.Clamp01(value); } = 1;

    /// <summary>Multiplies the colour at the top; with <see cref="BottomTint"/> it makes a vertical gradient.</summary>
    public Color TopTint { get; set; } = Color.White;

    public Color BottomTint { get; set; } = Color.White;

    public bool IsAdditive { get; set; }

    public override void Draw(IDrawTarget target)
    {
        var sprite = Sprite ?? Sprite.Solid;
        var area = KeepsAspect ? Fitted(sprite) : RectNode.Area;
        if (FillAmount == 0 || area.IsEmpty || !IsInView(target, area.Grow(sprite.IsSliced ? sprite.Bleed * BorderScale : 0)))
            return;

        var region = sprite.Region;
        var style = region.Style with { IsAdditive = IsAdditive };
        Span<SpriteSlice> slices = stackalloc SpriteSlice[Sprite.MaxSlices];
        Span<FlatVertex> quad = stackalloc FlatVertex[4];
        foreach (var slice in slices[..sprite.Slice(area, BorderScale, slices)])
        {
            var (bottom, top) = (ColorAt(slice.Area.Min.Y, area), ColorAt(slice.Area.Max.Y, area));
            Quads.Write(quad, slice.Area, region.Part(slice.Source), bottom, sprite.Edge, sprite.Softness);
            (quad[1], quad[2]) = (quad[1] with { Color = top }, quad[2] with { Color = top });
            DrawFilled(target, style, quad, area);
        }
    }

    protected internal override SceneObject CreateNode() =>
        Sprite is { IsShape: false } ? new RectNode(Sprite.Name) { Size = Sprite.Size } : base.CreateNode();

    private static Plane Facing(Vector2 normal, Vector2 point) => new(normal.WithZ(), -Vector2.Dot(normal, point));

    private Rect Fitted(Sprite sprite)
    {
        var room = RectNode.Size / sprite.Size;
        var size = sprite.Size * MathF.Min(room.X, room.Y);
        return new(-RectNode.Pivot * size, (Vector2.One - RectNode.Pivot) * size);
    }

    private Color ColorAt(float y, Rect area) => Color * Color.Lerp(BottomTint, TopTint, (y - area.Min.Y) / area.Height);

    private void DrawFilled(IDrawTarget target, in FlatStyle style, Span<FlatVertex> quad, Rect area)
    {
        if (FillAmount == 1)
        {
            target.DrawFlat(style, quad, Node.WorldMatrix);
            return;
        }

        if (FillMode is not (FillMode.Clockwise or FillMode.CounterClockwise))
        {
            target.DrawFlat(style, Clipper.Clip(quad, [FillFront(area)]), Node.WorldMatrix);
            return;
        }

        // A sector is convex up to half a turn, so a larger one is drawn as two.
        var side = FillMode == FillMode.Clockwise ? Vector2.UnitX : -Vector2.UnitX;
        var sweep = FillAmount * 360;
        var hand = Facing(Vector2.UnitY * Maths.SinDegrees(sweep) - side * Maths.CosDegrees(sweep), area.Center);
        if (sweep > 180)
            target.DrawFlat(style, Clipper.Clip(quad, [Facing(side, area.Center)]), Node.WorldMatrix);
        target.DrawFlat(style, Clipper.Clip(quad, [Facing(sweep > 180 ? -side : side, area.Center), hand]), Node.WorldMatrix);
    }

    private Plane FillFront(Rect area) => FillMode switch
    {
        FillMode.FromLeft => Facing(-Vector2.UnitX, area.PointAt(new(FillAmount))),
        FillMode.FromBottom => Facing(-Vector2.UnitY, area.PointAt(new(FillAmount))),
        FillMode.FromRight => Facing(Vector2.UnitX, area.PointAt(new(1 - FillAmount))),
        _ => Facing(Vector2.UnitY, area.PointAt(new(1 - FillAmount))),
    };
}

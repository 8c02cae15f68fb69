namespace Swervolane.Engine;

// Shapes are distance fields: white, sharp at any size, and drawn in the same call as text.
public sealed partial class Sprite
{
    private const int FieldSide = 240;
    private const float FieldMiddle = 0.5f;
    private const float BleedPerRadius = 0.25f;
    private const int RingSteps = 48;

    private static readonly Dictionary<int, Lazy<TextureRegion>> RingFields = [];
    private static readonly Lazy<TextureRegion> DiscField = EdgeField(radius => 1 - radius);
    private static readonly Lazy<TextureRegion> ConeField = RadialField(reach => 1 - reach);

    public static Sprite Circle { get; } = Shape(nameof(Circle), 1, DiscField);

    /// <summary>A dot that fades from its middle to its rim.</summary>
    public static Sprite Glow { get; } =
        new(nameof(Glow), new(2), () => ConeField.Value) { Edge = FieldMiddle, Softness = FieldMiddle };

    /// <summary>A rectangle whose shorter sides are half circles.</summary>
    public static Sprite Pill { get; } = Rounded(Screen.Height);

    internal static Sprite Solid { get; } =
        new(nameof(Solid), Vector2.One, () => DiscField.Value with { Uv = Rect.Around(DiscField.Value.Uv.Center, default) })
        {
            Edge = FieldMiddle,
        };

    /// <summary>A rectangle with round corners. The radius is in canvas units.</summary>
    public static Sprite Rounded(float radius) =>
        radius > 0 ? Shape(nameof(Rounded), radius, DiscField).WithBorder(radius) : Solid;

    /// <param name="thickness">As a fraction of the radius.</param>
    public static Sprite Ring(float thickness) => Shape(nameof(Ring), 1, RingField(thickness));

    /// <summary>The outline of a rounded rectangle, no thicker than its radius.</summary>
    public static Sprite Frame(float radius, float thickness) =>
        Shape(nameof(Frame), radius, RingField(thickness / radius)).WithBorder(radius);

    /// <summary>A rounded rectangle whose edge fades over <paramref name="blur"/> to either side.</summary>
    public static Sprite Shadow(float radius, float blur)
    {
        radius = MathF.Max(radius, blur);
        var edge = blur / (radius + blur);
        return new(nameof(Shadow), new(2 * radius), () => ConeField.Value)
        {
            Border = radius,
            Bleed = blur,
            Edge = edge,
            Softness = edge,
        };
    }

    private static Sprite Shape(string name, float radius, Lazy<TextureRegion> field) =>
        new(name, new(2 * radius), () => field.Value) { Bleed = radius * BleedPerRadius, Edge = FieldMiddle };

    private static Lazy<TextureRegion> RingField(float thickness)
    {
        var step = Math.Clamp((int)MathF.Round(thickness * RingSteps), 1, RingSteps - 1);
        if (!RingFields.TryGetValue(step, out var field))
            RingFields[step] = field = EdgeField(radius => MathF.Min(1 - radius, radius - 1 + (float)step / RingSteps));
        return field;
    }

    /// <param name="depthAt">How far inside the shape a point is, from its distance to the middle; both in radii.</param>
    private static Lazy<TextureRegion> EdgeField(Func<float, float> depthAt) =>
        RadialField(reach => FieldMiddle + depthAt(reach * (1 + BleedPerRadius)) / (2 * BleedPerRadius));

    private static Lazy<TextureRegion> RadialField(Func<float, float> valueAt) => new(() =>
    {
        var pixels = new byte[FieldSide * FieldSide];
        for (var i = 0; i < pixels.Length; i++)
        {
            var point = new Vector2(i % FieldSide + 0.5f, i / FieldSide + 0.5f) * 2 / FieldSide - Vector2.One;
            pixels[i] = (byte)MathF.Round(Maths.Clamp01(valueAt(point.Length())) * byte.MaxValue);
        }

        return Atlas.Fields.Add(pixels, FieldSide, FieldSide);
    });
}

namespace Swervolane.Content.Levels;

/// <summary>
/// A moulded plastic tray on the table in front of the board: walls that flare a little as they rise, a rolled rim, a
/// darker floor, and a star pressed into the front, whose wall hides the cubes that drop in.
/// </summary>
internal static class ToyTray
{
    public const float Height = 0.85f;
    public const float Depth = 1.5f;

    private const float Wall = 0.14f;
    private const float Bead = 0.09f;
    private const float Corner = 0.28f;
    private const float Flare = 0.06f;
    private const float FloorHeight = 0.1f;

    private static readonly Color Body = Palette.Blue.Paler(0.12f);

    /// <summary>Centred across and along, standing on its origin.</summary>
    public static Prop Build(float width) => Prop.Of(s =>
    {
        s.Body.Add(Shell(width).Softly(Body, 0.14f))
            .Add(Shapes.RoundedBox(width - 2 * Wall - 0.1f, 0.03f, Depth - 2 * Wall - 0.1f, 0.1f), Body.Darker(0.22f),
                new(0, FloorHeight + 0.015f, 0));
        s.Details.Add(Shapes.Extrusion(Outlines.Star(0.22f, 0.1f).Rounded(0.03f), 0.05f, 0.02f), Palette.Sun,
                new(0, Height * 0.48f, -Depth / 2 + 0.02f))
            .AddPair(Shapes.Extrusion(Outlines.RoundedRectangle(0.9f, 0.14f, 0.07f), 0.04f, 0.015f), Body.Paler(0.35f),
                new(width * 0.3f, Height * 0.48f, -Depth / 2 + 0.03f));
    });

    /// <summary>One closed skin, from the foot up the outside, over the rim and down the inside to the floor.</summary>
    private static Mesh Shell(float width)
    {
        var rim = new Vector2(-Wall / 2, Height - Bead);
        var profile = new List<Vector2> { new(-Flare - 0.04f, 0), new(-Flare, 0.04f), new(-0.01f, Height - 2 * Bead) };
        for (var degrees = -50; degrees <= 230; degrees += 35)
            profile.Add(rim + Bead * Vector2.FromAngle(degrees) * new Vector2((Wall / 2 + 0.03f) / Bead, 1));
        profile.Add(new(-Wall - Flare, FloorHeight + 0.05f));
        profile.Add(new(-Wall - Flare - 0.05f, FloorHeight));
        return Shapes.Loft(profile.Select(point =>
            Outlines.RoundedRectangle(width + 2 * point.X, Depth + 2 * point.X, Corner + point.X, 4).AtY(point.Y)));
    }
}

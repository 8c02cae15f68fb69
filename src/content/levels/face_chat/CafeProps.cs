/*
 * Models the café furniture and tableware from basic shapes. LaidTable stacks everything on the
 * height Top, which comes from TableGuest, as does the chair's seat height, so the furniture keeps
 * fitting the seated figure. PlaceSetting and Saucer are modelled around their own centres and
 * moved into place by LaidTable.
 */
namespace Swervolane.Content.Levels;

internal static class CafeProps
{
    public const float TableRadius = 0.82f;

    private const float Top = TableGuest.TableHeight;
    private const float Check = 0.105f;

    /// <summary>A checked cloth, tea, a candle, the last cupcake and the player's empty plate.</summary>
    public static Prop LaidTable() => Prop.Of(s =>
    {
        // The cylinder is 0.3 high and centred 0.152 below Top, so it ends 0.002 under the checks
        // and the two surfaces don't flicker through each other.
        s.Body.Add(Shapes.Cylinder(TableRadius, 0.3f, 0.025f, 64, 3), Palette.Paper, new(0, Top - 0.152f, 0))
            .Add(Shapes.Lathe([new(0.4f, 0), new(0.06f, 0.08f), new(0.06f, 0.5f)]), Furniture.Iron);
        // Seventeen squares a side reach 8.5 * 0.105 = 0.89 from the centre, past the table's
        // radius; KeptOnTable then draws the overhang back in.
        for (var x = -8; x <= 8; x++)
        {
            for (var z = -8; z <= 8; z++)
            {
                var square = Shapes.Quad(Check, Check).Placed(new(x * Check, 0, z * Check), new(90, 0, 0));
                // Three shades make the check: 0 where both indices are even, 0.21 where one is
                // odd, 0.42 where both are. The bit test also works for negative indices, where %
                // would give -1.
                var dye = 0.21f * ((x & 1) + (z & 1));
                // The corners are pulled in while the square is still centred on the table's axis
                // at height zero; after the lift to Top, their length would include the height.
                s.Body.Add(square.WithVertices(KeptOnTable), Palette.Coral.Paler(1 - dye), new(0, Top, 0));
            }
        }

        Vector3 tea = new(0.46f, Top, 0.6f), candle = new(-0.36f, Top, 0.66f), cake = new(-0.48f, Top, 0.42f);
        s.Body.Add(Saucer(0.11f), at: tea).Add(Knickknacks.Mug(Palette.Blue), null, tea, new(0, 10, 0), new(0.75f))
            .Add(Saucer(0.12f), at: cake).Add(Knickknacks.Cupcake(), null, cake, scale: new(0.8f))
            .Add(Saucer(0.07f), Palette.Sun, candle)
            .Add(Shapes.Cylinder(0.032f, 0.17f, 0.008f, 16), Palette.Violet.Paler(0.3f), candle + new Vector3(0, 0.09f, 0));
        s.Glow.Add(Shapes.Ellipsoid(0.045f, 0.08f, 0.045f).Tapered(1.3f, 0.3f).Shaded(Palette.Orange, Tones.Lamplight),
            at: candle + new Vector3(0, 0.215f, 0));
        s.Body.Add(PlaceSetting(), at: new(0, Top, -0.14f));
    });

    public static Prop Chair() => Prop.Of(s =>
    {
        // One bent tube makes the back and the rear legs: up from the floor at 0.3, round an arc
        // centred 0.8 high, and down at -0.3. The pair of posts below adds the front legs.
        Vector2[] hoop = [new(0.3f, 0), .. Outlines.Arc(0.36f, -10, 190, 14, new(0, 0.8f)), new(-0.3f, 0)];
        s.Body.Add(Shapes.Tube(hoop.AtZ(0.3f), 0.028f, 10), Palette.Mint)
            .AddRow(s.Post(0.016f, 0.56f, 8), 4, new(0.15f, 0, 0), Palette.Mint, new(0, 0.8f, 0.3f))
            .AddPair(s.Post(0.028f, TableGuest.SeatHeight, 8), Palette.Mint, new(0.22f, TableGuest.SeatHeight / 2, -0.2f))
            .Add(Shapes.Cylinder(0.37f, 0.07f, 0.03f, 24, 2), Palette.Mint, new(0, TableGuest.SeatHeight - 0.03f, 0.03f));
    });

    public static Mesh HairFlower() => new MeshBuilder()
        .AddRing(Shapes.Ellipsoid(0.062f, 0.072f, 0.03f, 14), 5, Vector3.Forward, Palette.Pink, new(0, 0.046f, 0))
        .Add(Shapes.Sphere(0.027f, 14), Palette.Sun, new(0, 0, 0.008f))
        .Build();

    private static Mesh PlaceSetting()
    {
        // One shape serves three times: as the two handles, and scaled down as the fork's prongs,
        // 0.0126 wide and 0.024 apart.
        var handle = Shapes.RoundedBox(0.028f, 0.012f, 0.2f, 0.006f);
        return new MeshBuilder()
            .Add(Saucer(0.23f), Palette.Sky.Paler(0.3f))
            .Add(Saucer(0.17f), at: new(0, 0.012f, 0))
            .Add(Shapes.RoundedBox(0.13f, 0.008f, 0.34f, 0.004f), Palette.Mint, new(-0.31f, 0.004f, 0))
            .AddPair(handle, Tones.Chrome, new(0.31f, 0.014f, -0.05f))
            .Add(Shapes.RoundedBox(0.062f, 0.012f, 0.04f, 0.006f), Tones.Chrome, new(-0.31f, 0.014f, 0.06f))
            .AddRow(handle.Placed(scale: new(0.45f, 1, 0.4f)), 3, new(0.024f, 0, 0), Tones.Chrome, new(-0.31f, 0.014f, 0.11f))
            .Add(Shapes.Ellipsoid(0.07f, 0.016f, 0.12f, 16), Tones.Chrome, new(0.31f, 0.014f, 0.09f))
            .Build();
    }

    /// <summary>
    /// Only the radii scale; the rim stays 0.022 high at any size.
    /// </summary>
    private static Mesh Saucer(float radius) =>
        Shapes.Lathe([new(radius * 0.6f, 0), new(radius, 0.018f), new(radius * 0.95f, 0.022f), new(radius * 0.6f, 0.008f)], 40);

    /// <summary>
    /// Corners beyond 0.805 are scaled back onto that circle and the rest keep their place, as Min
    /// caps the factor at 1. A corner 0.894 out gets about 0.9. Neighbouring squares share corner
    /// positions, so they move alike and no gap opens.
    /// </summary>
    private static MeshVertex KeptOnTable(MeshVertex corner) => corner with
    {
        Position = corner.Position * MathF.Min(1, (TableRadius - 0.015f) / corner.Position.Length()),
    };
}

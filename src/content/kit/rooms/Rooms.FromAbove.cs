/*
 * Lays out the desk, picnic and bed as flat sets whose surface faces the camera, with Z serving as
 * height. Each property draws its set into a sketch and pairs it with the daylight or lamplight
 * mood. Places in a set go through At, so the layers keep their order if the surface moves.
 */
namespace Swervolane.Content.Kit;

// These are seen from above. The set is tipped up to face the camera, so that the phone is the same in every room.
public static partial class Rooms
{
    /// <summary>How far behind its origin a set seen from above has its surface.</summary>
    public const float Surface = 0.085f;

    /// <summary>Stands a thing on the surface, leaning back a little so that its side is seen.</summary>
    private static readonly Vector3 Standing = new(-62, 0, 0);

    /// <summary>
    /// Points a thing's top straight at the camera.
    /// </summary>
    private static readonly Vector3 Lying = new(-90, 0, 0);

    public static Room Desk => new(Daylight, Prop.Of(s =>
    {
        var plank = Shapes.RoundedBox(3, 0.335f, 0.1f, 0.008f, 1);
        // The mask also works below zero: -3 & 1 is 1, where -3 % 2 is -1 and would break the
        // alternation of shades.
        for (var i = -4; i <= 4; i++)
            s.Body.Add(plank, Tones.Wood.Paler(0.12f + (i & 1) * 0.1f), At(0, i * 0.34f, -0.05f));

        // The dark sheet lies within the planks' thickness, so it shows only in the gaps of 0.005
        // between them. The lines on the second note step by (0.008, 0.05) to follow its tilt of
        // -9 degrees.
        s.Body.Add(Shapes.Quad(3, 4), Tones.Bark, At(0, 0, -0.02f))
            .Add(Knickknacks.Notebook(Palette.Blue), at: At(-0.3f, -0.72f), turn: new(0, 0, 12))
            .Add(Card(0.3f, 0.3f), Palette.Pink, At(-0.56f, 0.62f), new(0, 0, 14))
            .Add(Card(0.3f, 0.3f), Palette.Sun, At(0.02f, 1.06f), new(0, 0, -9))
            .AddRow(Card(0.19f, 0.012f), 3, new(0.008f, 0.05f, 0), Palette.Orange, At(0.02f, 1.08f, 0.004f), new(0, 0, -9))
            .Add(Knickknacks.Pencil(Palette.Sun), at: At(0.585f, -0.2f, 0.025f), turn: new(0, 0, -3))
            .Add(Knickknacks.Clip(), Palette.Coral, At(-0.58f, 0.18f, 0.006f), new(0, 0, 20))
            .Add(Knickknacks.Clip(), Palette.Green, At(0.3f, -1.04f, 0.006f), new(0, 0, 70))
            .Add(Knickknacks.Mug(Palette.Coral), at: At(0.63f, 0.62f, 0.04f), turn: Standing)
            .Add(Knickknacks.Doughnut(Palette.Pink), at: At(0.62f, -0.98f, 0.04f), turn: Lying);
    }));

    public static Room Picnic => new(Daylight, Prop.Of(s =>
    {
        var cloth = new MeshBuilder().Add(Card(2.6f, 2.6f), Palette.Paper);
        cloth.AddRow(Shapes.Quad(0.1f, 2.6f), 13, new(0.2f, 0, 0), Palette.Coral.Paler(0.55f), new(0, 0, -0.005f))
            .AddRow(Shapes.Quad(2.6f, 0.1f), 13, new(0, 0.2f, 0), Palette.Coral.Paler(0.55f), new(0, 0, -0.006f));
        // The darker squares go where stripes cross, 0.001 nearer to the eye than the upper
        // stripes, so that they cover both.
        for (var row = -6; row <= 6; row++)
            cloth.AddRow(Shapes.Quad(0.1f, 0.1f), 13, new(0.2f, 0, 0), Palette.Coral.Paler(0.15f), new(0, row * 0.2f, -0.007f));

        s.Body.Add(Shapes.Quad(3, 4), Tones.Grass, At(0, 0))
            .Add(cloth.Build(), at: At(0.35f, -0.68f), turn: new(0, 0, 17))
            .Add(Knickknacks.Doughnut(Palette.Mint), at: At(-0.64f, -0.55f, 0.04f), turn: Lying)
            .Add(Knickknacks.Apple(Palette.Green), at: At(0.6f, 0.1f, 0.02f), turn: Standing)
            .Add(Knickknacks.Cupcake(), at: At(0.62f, -0.98f, 0.04f), turn: Standing);
        // X doubles as the turn, so no two daisies match: -0.58 gives -52 degrees.
        foreach (var (x, y) in new[] { (-0.58f, 0.62f), (-0.6f, 0.88f), (-0.16f, 1.06f), (0.14f, 1.11f), (0.58f, 0.92f) })
            s.Body.Add(Knickknacks.Daisy(), at: At(x, y, 0.03f), turn: new(0, 0, 90 * x));
    }));

    public static Room Bed => new(Lamplight, Prop.Of(s =>
    {
        Color[] patches = [Palette.Violet.Paler(0.25f), Palette.Blue.Paler(0.3f), Palette.Pink.Paler(0.1f)];
        var star = Shapes.Extrusion(Outlines.Star(0.065f, 0.033f).Rounded(0.01f), 0.012f);
        var quilt = new MeshBuilder();
        for (var i = 0; i < 42; i++)
        {
            // Six patches make a row: i = 8 is column 2 of row 1, at (-0.5, -3) * 0.38.
            var at = new Vector3(i % 6 - 2.5f, i / 6 - 4, 0) * 0.38f;
            // Adding the row number shifts the colours by one in each row; as six is a multiple of
            // three, i alone would give plain columns. Patches 0.39 wide and 0.38 apart leave no
            // gap.
            quilt.Add(Shapes.RoundedBox(0.39f, 0.39f, 0.14f, 0.07f, 3), patches[(i + i / 6) % patches.Length], at)
                .Add(star, Palette.Sun.Paler(0.2f), at with { Z = -0.07f });
        }

        s.Body.Add(Shapes.Quad(3, 4), Palette.Violet.Paler(0.4f), At(0, 0, -0.1f))
            .Add(quilt.Build(), at: At(0, -0.1f, -0.07f), turn: new(0, 0, -9))
            .Add(Shapes.RoundedBox(2, 0.2f, 0.16f, 0.08f, 3), Palette.Paper, At(0, 0.82f, -0.06f), new(0, 0, -9))
            .Add(Shapes.RoundedBox(1.16f, 0.9f, 0.24f, 0.12f, 4), Palette.Pink.Paler(0.5f), At(0, 1.38f, -0.14f), new(0, 0, -5))
            .Add(Knickknacks.Teddy(), at: At(-0.62f, 0.5f, 0.06f), turn: new(0, 0, 14));
    }));

    /// <summary>
    /// The camera looks along +Z, so height is subtracted: 0.04 gives z = 0.045. A negative height
    /// sinks a thick piece until its front is about level with the surface.
    /// </summary>
    private static Vector3 At(float x, float y, float height = 0) => new(x, y, Surface - height);

    private static Mesh Card(float width, float height) => Shapes.Box(width, height, 0.008f);
}

/*
 * Builds the living room, cafe and kitchen around a table top and a back wall, for a camera that
 * looks along +Z. Interior lays the wall and table, then each room adds its pattern and its
 * objects, mostly towards the sides, where the phone leaves them in view. Everything goes into the
 * sketch's body except the pendants' bulbs, which go into its glow. The two moods also serve the
 * rooms seen from above.
 */
namespace Swervolane.Content.Kit;

/// <summary>
/// Where the phone levels are played:
/// <c>Level.Create(id, Rooms.Cafe.Mood, root => { var set = Rooms.Cafe.WithPhone(root); ... })</c>.
/// These are seen from the front, with the phone standing on a table.
/// </summary>
public static partial class Rooms
{
    private const float TableTop = -0.965f;
    private const float WallDepth = 1;

    private static readonly Mood Daylight =
        Moods.Indoors with { Sun = new(new(30, 22, 0), Color.Hex(0xFFF4E4), ShadowDistance: 9) };

    /// <summary>
    /// Copied from Daylight, so it must stay declared after it: static fields are set in the order
    /// they are written.
    /// </summary>
    private static readonly Mood Lamplight = Daylight with
    {
        Sun = new(new(30, -22, 0), Color.Hex(0xFFDDB8), ShadowDistance: 9),
        AmbientSky = Color.Hex(0xB8ACE0),
        AmbientEquator = Color.Hex(0xC0AAD0),
    };

    public static Room LivingRoom => new(Daylight, Prop.Of(s =>
    {
        Interior(s, Palette.Mint.Paler(0.35f), Tones.Wood);
        s.Body.AddRow(Shapes.Box(0.07f, 4, 0.004f), 14, new(0.16f, 0, 0), Palette.Mint.Paler(0.6f), OnWall(0, 0))
            .Add(Shapes.RoundedBox(1.3f, 0.9f, 0.24f, 0.11f, 3).Softly(Palette.Coral.Paler(0.25f)), at: new(0.6f, -0.72f, 0.86f))
            .Add(Shapes.RoundedBox(0.34f, 0.34f, 0.12f, 0.06f, 3), Palette.Sun, new(0.72f, -0.5f, 0.68f), new(12, 0, 14))
            .Add(Knickknacks.Picture(Palette.Sky), at: OnWall(0.74f, 0.62f), turn: new(0, 0, -4))
            .Add(Knickknacks.Picture(Palette.Pink), at: OnWall(0.76f, 0.16f), turn: new(0, 0, 3), scale: new(0.8f))
            .Add(Knickknacks.Clock(), at: OnWall(0, 1.32f))
            .Add(Knickknacks.PotPlant(), at: new(-0.66f, TableTop, 0.45f), scale: new(1.25f))
            .Add(Knickknacks.Mug(Palette.Blue), at: new(0.59f, TableTop, -0.05f));
        Shelf(s, -0.76f, 0.42f).Add(Knickknacks.Books(), at: new(-0.71f, 0.42f, 0.88f));
    }));

    public static Room Cafe => new(Lamplight, Prop.Of(s =>
    {
        Interior(s, Palette.Paper, Tones.Bark.Paler(0.15f));
        for (var row = 0; row < 24; row++)
        {
            // Every other row shifts by 0.125, half the brick pitch, so that the joints do not
            // line up. Gaps of 0.015 let the wall behind show as mortar.
            s.Body.AddRow(Shapes.RoundedBox(0.235f, 0.1f, 0.03f, 0.012f, 1), 8, new(0.25f, 0, 0),
                Tones.Clay.Paler(0.3f + row % 3 * 0.07f), OnWall(row % 2 * 0.125f - 0.06f, row * 0.115f - 1));
        }

        var scallop = Shapes.Extrusion(Outlines.RoundedRectangle(0.17f, 0.7f, 0.085f, 5), 0.03f, 0.01f);
        // Both rows are centred on the same point: five scallops fall at 0, ±0.34 and ±0.68, six
        // at ±0.17, ±0.51 and ±0.85, so the colours alternate without overlap.
        s.Body.AddRow(scallop, 5, new(0.34f, 0, 0), Palette.Green, new(0, 1.56f, 0.7f), new(20, 0, 0))
            .AddRow(scallop, 6, new(0.34f, 0, 0), Palette.Paper, new(0, 1.56f, 0.7f), new(20, 0, 0))
            .Add(Knickknacks.Cupcake(), at: new(-0.6f, TableTop, 0))
            .Add(Knickknacks.Mug(Palette.Paper), at: new(0.59f, TableTop, -0.05f));
        Pendant(s, -0.68f, 0.66f, Palette.Sun);
        Pendant(s, 0.68f, 0.46f, Palette.Mint);
        Shelf(s, -0.76f, -0.15f).Add(Knickknacks.Jar(Palette.Sun), at: new(-0.71f, -0.15f, 0.88f));
        Shelf(s, 0.76f, -0.3f).Add(Knickknacks.PotPlant(), at: new(0.72f, -0.3f, 0.86f), scale: new(0.55f));
    }));

    public static Room Kitchen => new(Daylight, Prop.Of(s =>
    {
        Interior(s, Palette.Paper, Palette.Sun.Paler(0.35f));
        for (var row = 0; row < 17; row++)
        {
            // Tiles fill every second cell of a 0.16 grid, and the shift on odd rows makes a
            // chequerboard with the wall.
            s.Body.AddRow(Shapes.RoundedBox(0.15f, 0.15f, 0.02f, 0.01f, 1), 7, new(0.32f, 0, 0), Palette.Sky.Paler(0.25f),
                OnWall(row % 2 * 0.16f - 0.08f, row * 0.16f - 0.9f));
        }

        Color[] flags = [Palette.Coral, Palette.Sun, Palette.Green, Palette.Violet];
        var flag = Shapes.Extrusion([new(0.07f, 0), new(-0.07f, 0), new(0, -0.15f)], 0.008f);
        s.Body.Add(Shapes.Tube(Shapes.Curve(12, new(-1, 1.55f, 0.85f), new(0, 1.15f, 0.85f), new(1, 1.55f, 0.85f)), 0.006f));
        // Height and tilt follow the string, whose curve is y = 1.35 + 0.2x²: with x = 0.16i that
        // adds about 0.0051i², and the slope of 0.064i is about 3.6 degrees per flag. Adding 5
        // keeps the colour index from going below zero.
        for (var i = -5; i <= 5; i++)
            s.Body.Add(flag, flags[(i + 5) % flags.Length], new(i * 0.16f, 1.35f + i * i * 0.0051f, 0.85f), new(0, 0, i * 3.6f));

        s.Body.Add(Knickknacks.Apple(Palette.Coral), at: new(-0.59f, TableTop, -0.05f))
            .Add(Knickknacks.Apple(Palette.Green), at: new(-0.68f, TableTop, 0.3f))
            .Add(Knickknacks.PotPlant(), at: new(0.65f, TableTop, 0.3f), scale: new(0.8f));
        Shelf(s, -0.76f, 0.5f).Add(Knickknacks.Jar(Palette.Coral), at: new(-0.71f, 0.5f, 0.88f));
        Shelf(s, -0.76f, -0.1f).Add(Knickknacks.Mug(Palette.Orange), at: new(-0.71f, -0.1f, 0.86f), turn: new(0, 150, 0));
        Shelf(s, 0.76f, 0.3f).Add(Knickknacks.Jar(Palette.Violet), at: new(0.71f, 0.3f, 0.88f));
    }));

    private static Vector3 OnWall(float x, float y) => new(x, y, WallDepth);

    /// <summary>
    /// The table is 0.3 thick and centred 0.15 lower, so its upper face is at TableTop, where
    /// objects stand.
    /// </summary>
    private static void Interior(Sketch s, Color wall, Color table) => s.Body
        .Add(Shapes.Quad(4, 5), wall, OnWall(0, 0))
        .Add(Shapes.RoundedBox(4, 0.3f, 2, 0.02f), table, new(0, TableTop - 0.15f, 0))
        .AddRow(Shapes.Box(0.008f, 0.004f, 2), 11, new(0.26f, 0, 0), table.Darker(0.18f), new(0, TableTop, 0));

    /// <summary>
    /// The board is sunk by half its thickness, so that an object given the same y stands on it.
    /// The sketch's whole body comes back, so what is chained next still uses room coordinates, not
    /// the shelf's.
    /// </summary>
    private static MeshBuilder Shelf(Sketch s, float x, float y) =>
        s.Body.Add(Shapes.RoundedBox(0.5f, 0.04f, 0.28f, 0.015f), Tones.Wood, new(x, y - 0.02f, WallDepth - 0.12f));

    private static void Pendant(Sketch s, float x, float y, Color shade)
    {
        // The cord is 2 long and centred 1.1 above the shade's rim, so it ends at y + 0.1, inside
        // the dome, which is 0.13 high.
        s.Body.Add(Shapes.Cylinder(0.006f, 2, sides: 6), Palette.Ink, new(x, y + 1.1f, 0.8f))
            .Add(Shapes.Lathe(Outlines.Arc(0.13f, 0, 90, 6), 20), shade, new(x, y, 0.8f));
        s.Glow.Add(Shapes.Sphere(0.055f), Tones.Lamplight, new(x, y - 0.01f, 0.8f));
    }
}

/*
 * Builds the room around the row in two layers that have to agree: `Draw` sketches what is seen,
 * while `Build` adds one plain box collider as the floor. Both run in Z from `Behind` to the given
 * length and derive the same middle and span from them. `Draw` lays the long pieces first, then
 * walks along the room and calls `Window` and `Blocks` at each step. Nothing but the floor gets a
 * collider here.
 */
namespace Swervolane.Content.Levels;

/// <summary>
/// A long, sunny playroom: a plank floor with a striped runner down the middle for the row, a wall of tall windows on
/// the left, a plain wall on the right, and plants and toys along both. The floor stops whatever falls.
/// </summary>
internal static class Playroom
{
    /// <summary>
    /// The distance between the walls, 12 - (-10) = 22. Only the floor's collider uses it, so
    /// moving a wall means changing this by hand as well.
    /// </summary>
    private const float Width = 22;
    private const float WallHeight = 14;
    private const float LeftWall = -10;
    private const float RightWall = 12;
    private const float Behind = -25;
    private const float WindowSpacing = 13;
    private const float RunnerWidth = 5;

    private static readonly Color Planks = Tones.Wood.Paler(0.25f);
    private static readonly Color Wall = Palette.Paper.Darker(0.02f);
    private static readonly Color Frame = Palette.Paper;

    public static SceneObject Build(float length)
    {
        var room = new SceneObject("Playroom");
        room.AddProp(Prop.Of(length, s => Draw(s, length)), lightsOn: true);
        // The collider is 1 thick and centred at -0.5, which puts its top at y = 0, level with the
        // drawn planks. Doubling the width makes it run from x = -22 to 22, past both walls. With
        // a length of 100 it is centred at z = 37.5 and spans 125, from -25 to 100.
        var floor = room.AddEmpty("Floor", at: new(0, -0.5f, (length + Behind) / 2));
        floor.Attach(new BoxCollider(new Vector3(Width * 2, 1, length - Behind)));
        return room;
    }

    private static void Draw(Sketch s, float length)
    {
        var (middle, span) = ((length + Behind) / 2, length - Behind);
        // Thin pieces are stacked by height so that none shares a surface with the one below:
        // planks end at y = 0, the runner at 0.06, and its stripes fill 0.06 to 0.07. The 17 dark
        // seams step by 1.3 from x = -9.4 to 11.4, so a change of wall position needs a new count.
        s.Body.Add(Shapes.Box(RightWall - LeftWall, 0.3f, span), Planks, new((RightWall + LeftWall) / 2, -0.15f, middle))
            .AddRow(Shapes.Box(0.04f, 0.01f, span), 17, new(1.3f, 0, 0), Planks.Darker(0.12f), new(LeftWall + 0.6f, 0.001f, middle))
            .Add(Shapes.RoundedBox(RunnerWidth, 0.06f, span, 0.03f), Palette.Mint.Paler(0.45f), new(0, 0.03f, middle))
            .AddPair(Shapes.Box(0.35f, 0.01f, span), Palette.Mint, new(RunnerWidth / 2 - 0.5f, 0.065f, middle))
            .Add(Shapes.Box(0.3f, WallHeight, span), Wall, new(LeftWall - 0.15f, WallHeight / 2, middle))
            .Add(Shapes.Box(0.3f, WallHeight, span), Palette.Sky.Paler(0.55f), new(RightWall + 0.15f, WallHeight / 2, middle))
            .Add(Shapes.Box(RightWall - LeftWall, WallHeight, 0.3f), Wall, new((RightWall + LeftWall) / 2, WallHeight / 2, length))
            .Add(Shapes.Box(0.4f, 0.6f, span), Palette.Blue.Paler(0.35f), new(LeftWall + 0.05f, 0.3f, middle))
            .Add(Shapes.Box(0.4f, 0.6f, span), Palette.Blue.Paler(0.35f), new(RightWall - 0.05f, 0.3f, middle));
        // With a length of 100 the windows stand at z = -17, -4, 9 and so on up to 87, nine in
        // all; the margin of 4 keeps the last one off the end wall.
        for (var z = Behind + 8; z < length - 4; z += WindowSpacing)
        {
            Window(s, z);
            s.Body.Add(Knickknacks.PotPlant(), at: new(LeftWall + 1.6f, 0, z + WindowSpacing / 2), scale: new(9));
            Blocks(s, new(RightWall - 2.2f, 0, z + 3));
            s.Body.Add(Knickknacks.Picture(Palette.Sun), at: new(RightWall - 0.05f, 6.5f, z + 6), turn: new(0, 90, 0), scale: new(8));
        }
    }

    /// <summary>A tall window in the left wall, full of sky.</summary>
    private static void Window(Sketch s, float z)
    {
        var at = new Vector3(LeftWall + 0.02f, 6.5f, z);
        s.Body.Add(s.Block(0.3f, 7.4f, 5.4f, 0.08f), Frame, at)
            .Add(s.Block(0.6f, 0.3f, 6, 0.08f), Frame, at + new Vector3(0.2f, -3.8f, 0))
            .Add(Shapes.Box(0.05f, 0.22f, 4.8f), Frame, at + new Vector3(0.2f, 0, 0))
            .Add(Shapes.Box(0.05f, 6.8f, 0.22f), Frame, at + new Vector3(0.2f, 0, 0));
        // The pane fills x offsets 0.15 to 0.19: its back touches the frame's face, and the
        // crossbars, which reach 0.225, stay visible in front of it.
        s.Glow.Add(Shapes.Box(0.04f, 6.8f, 4.8f), Palette.Sky.Paler(0.4f), at + new Vector3(0.17f, 0, 0));
    }

    /// <summary>A little tower of toy blocks by the right wall.</summary>
    private static void Blocks(Sketch s, Vector3 at)
    {
        Color[] colors = [Palette.Coral, Palette.Sun, Palette.Blue, Palette.Green];
        for (var i = 0; i < colors.Length; i++)
        {
            // Centres start half a block up, at 0.75, so the lowest block rests on the floor and
            // each next one on the block below. X alternates between -0.15 and 0.15 to make the
            // tower look hand-stacked.
            var offset = new Vector3(i % 2 * 0.3f - 0.15f, 0.75f + i * 1.5f, 0);
            s.Body.Add(s.Block(1.5f, 1.5f, 1.5f, 0.18f, 2), colors[i], at + offset, new(0, i * 23, 0));
        }
    }
}

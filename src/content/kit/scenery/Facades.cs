/*
 * Draws the pieces of a building: windows, doors and awnings as props of their own, and walls,
 * roofs and chimneys as extensions that draw straight into the caller's sketch. Fronts face -Z, so
 * a smaller Z puts a layer nearer to the viewer, and the props rely on that order. The wall
 * extensions take the building as centred on X and Z with the ground at y = 0, and sink the walls
 * 0.2 below it.
 */
namespace Swervolane.Content.Kit;

/// <summary>The parts that buildings share. Each has its origin on the wall.</summary>
public static class Facades
{
    /// <summary>Centred on its origin. A lit one shines when the lights are on.</summary>
    public static Prop Window(bool isLit, float width = 1.1f, float height = 1.35f) => Prop.Of((isLit, width, height), s =>
    {
        var pane = Shapes.Quad(width, height);
        if (s.IsFine)
            s.Body.Add(Shapes.Box(width + 0.26f, height + 0.26f, 0.16f), Palette.Paper);
        else
            s.Body.Add(Shapes.Quad(width + 0.26f, height + 0.26f), Palette.Paper, new(0, 0, -0.05f));
        s.Body.Add(pane.Shaded(Tones.Glass, Palette.Sky), at: new(0, 0, -0.1f));
        s.Details
            .Add(Shapes.Quad(0.08f, height), Palette.Paper, new(0, 0, -0.17f))
            .Add(Shapes.Quad(width, 0.08f), Palette.Paper, new(0, height * 0.12f, -0.17f))
            .Add(Shapes.Box(width + 0.46f, 0.13f, 0.3f), Palette.Paper, new(0, -height / 2 - 0.12f, -0.1f));
        // The glow covers the glass at -0.1 but stays behind the bars at -0.17.
        if (isLit)
            s.Glow.Add(pane.Shaded(Color.Hex(0xFFC45C), Tones.Lamplight), at: new(0, 0, -0.14f));
    });

    /// <summary>Arched, with a step; its origin is on the ground.</summary>
    public static Prop Door(Color color) => Prop.Of(color, s =>
    {
        // The outline runs anticlockwise: the two bottom corners, then the arc from its right end
        // to its left. The negative inset below grows it by 0.14 into the frame.
        Vector2[] arch = [new(-0.58f, 0.15f), new(0.58f, 0.15f), .. Outlines.Arc(0.58f, 0, 180, s.Sides(6), new(0, 1.75f))];
        s.Body
            .Add(Shapes.Extrusion(arch.Inset(-0.14f), 0.2f), Palette.Paper)
            .Add(Shapes.Flat(arch).Softly(color), at: new(0, 0, -0.13f));
        s.Details
            .Add(Shapes.Flat(Outlines.Circle(0.24f, 10)), Palette.Sky.Paler(0.3f), new(0, 1.72f, -0.15f))
            .Add(Shapes.Sphere(0.07f, 4), Palette.Sun, new(0.38f, 1.05f, -0.17f))
            .Add(s.Block(1.8f, 0.2f, 0.8f), Tones.Stone, new(0, 0.08f, -0.3f));
    });

    /// <summary>Striped and scalloped, hanging from its origin.</summary>
    public static Prop Awning(Color color, float width) => Prop.Of((color, width), s =>
    {
        // Doubling and adding one keeps the count odd, so that both ends have the awning's colour:
        // a width of 4 gives 3 * 2 + 1 = 7 stripes, and one under 1.3 gives a single stripe.
        var stripes = (int)(width / 1.3f) * 2 + 1;
        var step = width / stripes;
        var cloth = Shapes.Extrusion([new(0, 0), new(-1.1f, -0.5f), new(-1.3f, -0.8f), new(0, -0.8f)], step);
        var scallop = Shapes.Flat(Outlines.Arc(step / 2, 180, 360, 4));
        for (var i = 0; i < stripes; i++)
        {
            var (x, stripe) = ((i + 0.5f) * step - width / 2, i % 2 == 0 ? color : Palette.Paper);
            // The profile is drawn with its front towards -X. The turn points that to -Z and makes
            // the extrusion's depth the stripe's width.
            s.Body.Add(cloth, stripe, new(x, 0, 0), new(0, -90, 0));
            s.Details.Add(scallop, stripe, new(x, -0.8f, -1.3f));
        }
    });

    extension(Sketch s)
    {
        /// <summary>A row of windows across each flank of a building: from a car, the flanks are most of what is seen.</summary>
        internal void PutFlankWindows(float width, float depth, float y, int count, Dice lights)
        {
            for (var i = 0; i < 2 * count; i++)
            {
                var side = i % 2 * 2 - 1;
                // A left and a right window share each place i / 2: with a count of 3 and a depth
                // of 10, z is -3, 0 and 3.
                var z = depth * 0.9f * ((i / 2 + 0.5f) / count - 0.5f);
                // A window faces -Z, so this yaw turns it outwards on either side.
                s.Put(Window(lights.Chance(0.65f)), new(side * width / 2, y, z), yaw: -90 * side);
            }
        }

        /// <summary>Walls with a gable to the front, under a roof of overlapping courses.</summary>
        internal void DrawGabled(Vector3 size, float rise, Color wall, Color roof)
        {
            var (half, eaves) = (size.X / 2, size.Y);
            Vector2[] gable = [new(-half, -0.2f), new(half, -0.2f), new(half, eaves), new(0, eaves + rise), new(-half, eaves)];
            s.Body.Add(s.Slab(gable, size.Z, 0.1f).Softly(wall, 0.12f));

            // The factor of 1.2 carries the roof past the walls, by a fifth of the half-width.
            var (ridge, slope) = (new Vector2(0, eaves + rise), new Vector2(half, -rise) * 1.2f);
            var pitch = MathF.Atan2(rise, half) * Maths.RadiansToDegrees;
            var (courses, thickness) = (3, 0.05f * size.X);
            for (var i = 0; i < courses; i++)
            {
                // Each course is longer than its third of the slope and lies 6 degrees flatter, so
                // its lower edge laps over the next one. The depth shrinks by 0.04 a course, which
                // keeps their ends from coinciding.
                var course = s.Block(slope.Length() / courses * 1.12f, thickness, size.Z * 1.14f - 0.04f * i, thickness / 3);
                var at = (ridge + slope * (i + 0.5f) / courses + new Vector2(0, thickness / 2)).WithZ();
                s.Body.AddPair(course, roof.Darker(0.06f * i), at, new(0, 0, 6 - pitch));
            }

            s.Body.Add(s.Post(thickness * 0.8f, size.Z * 1.17f, 8),
                roof.Paler(0.2f), (ridge + new Vector2(0, thickness / 2)).WithZ(), new(90, 0, 0));
        }

        /// <summary>Walls under a flat roof with a cornice.</summary>
        internal void DrawFlatRoofed(Vector3 size, Color wall, Color cornice) => s.Body
            .Add(s.Block(size.X, size.Y + 0.2f, size.Z, 0.14f).Softly(wall, 0.14f), at: new(0, size.Y / 2 - 0.1f, 0))
            .Add(s.Block(size.X + 0.6f, 0.45f, size.Z + 0.6f, 0.14f), cornice, new(0, size.Y, 0))
            .Add(Shapes.Quad(size.X - 0.3f, size.Z - 0.3f), Tones.Stone, new(0, size.Y + 0.26f, 0), new(90, 0, 0));

        // The point given is the stack's middle, not its foot: the stack reaches 1 above and below
        // it, and the cap is centred on its top.
        internal void DrawChimney(Vector3 at) => s.Body
            .Add(s.Block(0.75f, 2, 0.75f, 0.07f).Softly(Tones.Clay), at: at)
            .Add(s.Block(0.95f, 0.24f, 0.95f, 0.07f), Palette.Paper, at + Vector3.Up);
    }
}

/*
 * Gives each kind of car the parts that set it apart, such as a spoiler, a taxi sign, a ladder or
 * a loaded bed. DrawExtras runs last in DrawAll and picks one method by kind. The parts are placed
 * from RoofTop, the cabin and the belt, and go to the paint sketch if they should take the car's
 * colour, otherwise to the trim. Several offsets and angles are fixed numbers that fit the
 * measures of one kind, so check them when its CarShape changes.
 */
namespace Swervolane.Content.Kit;

internal sealed partial class CarSketch
{
    /// <summary>
    /// Midway between the upper ends of the leaning windows, not between the cabin's feet: -0.24
    /// along a saloon, whose feet centre on -0.2.
    /// </summary>
    private Vector3 RoofTop => new(0, shape.Roof, shape.RoofMiddle);

    private void DrawExtras(CarKind kind)
    {
        // The last arm serves the bus. A new kind would also land there and be drawn as a bus
        // until it gets an arm of its own; CarShape.Of needs one as well.
        Action draw = kind switch
        {
            CarKind.Saloon => DrawSunroof,
            CarKind.Hatchback => DrawSpoilerAndStripes,
            CarKind.Taxi => DrawSignAndChequers,
            CarKind.Van => DrawDoorsAndLadder,
            CarKind.PickUp => DrawLoadedBed,
            CarKind.Lorry => DrawCargoBox,
            _ => DrawBusLivery,
        };
        draw();
    }

    private void DrawSunroof()
    {
        // The aerial's foot starts 0.05 under the roof so that no gap shows, and its tip leans
        // backwards.
        var (foot, tip) = (RoofTop + new Vector3(0.45f, -0.05f, -0.5f), RoofTop + new Vector3(0.45f, 0.36f, -0.64f));
        _trim.Details
            .Add(Shapes.RoundedBox(0.85f, 0.06f, 0.55f, 0.03f, 1), Tones.Glass, RoofTop + new Vector3(0, 0, 0.1f))
            .Add(Shapes.Tube([foot, tip], 0.014f, 4), Tones.Rubber)
            .Add(Shapes.Sphere(0.05f, 6), Palette.Sun, tip);
        _paint.Details.Add(Shapes.RoundedBox(1.4f, 0.07f, 0.2f, 0.035f, 1),
            at: new(0, shape.Belt + 0.01f, 0.14f - shape.Nose), turn: new(15, 0, 0));
    }

    private void DrawSpoilerAndStripes()
    {
        // The slab's top is 0.03 above the roof and the stripes lie at 0.035. It reaches back to
        // -1.41, past the roof's end at -1.26, and this overhang is the spoiler.
        _trim.Body.Add(_trim.Block(1.46f, 0.15f, 1.82f, 0.075f, 2), Palette.Paper, RoofTop + new Vector3(0, -0.045f, -0.06f));
        _paint.Details.AddPair(Shapes.Quad(0.17f, 1.66f), at: RoofTop + new Vector3(0.15f, 0.035f, -0.06f), turn: new(90, 0, 0));
        // The same slope as in DrawBonnet, about 7 degrees for a drop of 0.08 over 0.65. Both must
        // change together, or the stripes cut into the lid or float above it.
        var slope = MathF.Atan2(shape.Drop.Front, shape.Nose - Rounding - shape.Cabin.Front) * Maths.RadiansToDegrees;
        _trim.Details.AddPair(Shapes.Quad(0.17f, 0.62f),
            Palette.Paper, new(0.15f, shape.Belt + 0.01f, 1.1f), new(90 + slope, 0, 0));
    }

    private void DrawSignAndChequers()
    {
        // Half the sign's height is 0.16 but it is raised by only 0.13, so its foot is sunk into
        // the roof.
        var (sign, at) = (_trim.Block(0.86f, 0.32f, 0.3f, 0.07f).Tapered(1, 0.82f), RoofTop + new Vector3(0, 0.13f, 0));
        _trim.Body.Add(sign, Palette.Paper, at);
        _trim.Glow.Add(sign, Tones.Lamplight, at, scale: new(1.03f));
        _trim.Details.Add(Chequers(7, 0.085f, depth: 0.32f), at: at + new Vector3(0, 0.02f, 0));
        // The extra 0.012 of depth leaves the squares 0.006 off each side of the body.
        _trim.Details.Add(Chequers(13, 0.1f, depth: shape.Width + 0.012f), at: new(0, 0.86f, 0), turn: FacingRight);
    }

    /// <summary>Two rows of squares on both sides of something as thick as <paramref name="depth"/>.</summary>
    private static Mesh Chequers(int count, float size, float depth)
    {
        var band = new MeshBuilder();
        for (var i = 0; i < count; i++)
        {
            // Columns are centred on 0 and alternate between the lower and upper row: with 7
            // columns of 0.085 they run from -0.255 to 0.255, the first one low.
            Vector3 at = new((i - (count - 1) / 2f) * size, (i % 2 - 0.5f) * size, -depth / 2);
            // A ring of two puts the second square half a turn round, on the far side and facing
            // outwards. Both sides match because the callers pass odd counts.
            band.AddRing(Shapes.Quad(size, size), 2, Vector3.Up, Palette.Ink, at);
        }

        return band.Build();
    }

    private void DrawDoorsAndLadder()
    {
        var rack = RoofTop + new Vector3(0, 0.1f, 0);
        // The bar's ends bend down to 0.1 below the roof's top, where they are hidden inside its
        // rounded edge.
        var bar = Shapes.Tube([new(-0.68f, -0.2f, 0), new(-0.6f, 0, 0), new(0.6f, 0, 0), new(0.68f, -0.2f, 0)], 0.04f, 5);
        _trim.Body.AddPair(Shapes.Box(0.07f, 0.09f, 3), Palette.Sun, rack + new Vector3(0.28f, 0.07f, -0.1f));
        _trim.Details
            .AddRow(Shapes.Box(0.56f, 0.05f, 0.07f), 7, new(0, 0, 0.44f), Palette.Sun, rack + new Vector3(0, 0.07f, -0.1f))
            .AddRow(bar, 2, new(0, 0, 1.8f), Tones.Steel, rack)
            .AddPair(Shapes.Box(0.16f, 0.05f, 0.06f), Tones.Chrome, new(0.16f, 1.46f, shape.Cabin.Back - 0.01f));
        // The 3.8 degrees follow the van's rear wall, which leans 0.06 over a height of 0.89.
        _paint.Details.Add(Shapes.Box(0.03f, 0.95f, 0.02f), Seam, new(0, 1.76f, shape.Cabin.Back + 0.025f), new(3.8f, 0, 0));

        // The 8.3 degrees are the side wall's lean, CabinLean 0.13 over the same 0.89. At 0.3
        // along, the badge stays behind the driver's window, which starts at about 0.67.
        var (badge, lean) = (OnSide(0.3f, 0.52f), new Vector3(8.3f, -90, 0));
        _trim.Body.AddPair(Shapes.Flat(Outlines.RoundedRectangle(1.8f, 0.66f, 0.33f, isFine ? 3 : 1)),
            Palette.Paper, badge + Vector3.Right * 0.01f, lean);
        _trim.Details.AddPair(Shapes.Flat(Outlines.Star(0.27f, 0.13f)),
            Palette.Orange, badge + new Vector3(0.02f, 0, 0.52f), lean);
        for (var line = -1; line <= 1; line += 2)
        {
            // The upper line moves in by 0.013 and the lower one out, as the leaning wall does
            // over 0.09 of height.
            _trim.Details.AddPair(Shapes.Quad(0.85f, 0.09f),
                Tones.Steel, badge + new Vector3(0.02f - line * 0.013f, line * 0.09f, -0.25f), lean);
        }
    }

    private void DrawLoadedBed()
    {
        // For the pick-up the bed is 1.75 long, from the tail to the cabin's foot, and centred at
        // -1.375.
        var (length, bed) = (shape.Nose + shape.Cabin.Back, new Vector3(0, shape.Belt, (shape.Cabin.Back - shape.Nose) / 2));
        _paint.Body
            .AddPair(_paint.Block(0.2f, 0.42f, length, 0.07f), at: bed + new Vector3(shape.Side - 0.11f, -0.03f, 0.04f))
            .Add(_paint.Block(shape.Width - 0.1f, 0.36f, 0.18f, 0.07f), at: new(0, shape.Belt, 0.11f - shape.Nose));
        // The bed is not hollowed out: its floor lies 0.01 above the solid body, and the side
        // walls rise 0.18 above the belt around it.
        _trim.Body.Add(Shapes.Quad(shape.Width - 0.4f, length - 0.2f),
            Palette.Asphalt, bed + new Vector3(0, 0.01f, 0.1f), new(90, 0, 0));
        _trim.Details.Add(Shapes.Box(0.36f, 0.06f, 0.05f), Tones.Chrome, new(0, shape.Belt + 0.04f, 0.01f - shape.Nose));
        _trim.Put(Furniture.Crate(), bed + new Vector3(-0.42f, 0, 0.25f), yaw: 12, scale: 0.6f)
            .Put(Plants.Pumpkin(), bed + new Vector3(0.38f, 0, -0.28f), scale: 0.95f);
        _trim.Details.AddRow(Shapes.Sphere(0.09f, 6), 4, new(0.3f, 0, 0), Palette.Sun, RoofTop + new Vector3(0, 0.04f, 0.25f));
    }

    private void DrawBusLivery()
    {
        _trim.Body
            .Add(_trim.Block(shape.Width - 0.3f, 0.24f, shape.Length - 0.24f, 0.12f, 2),
                Palette.Paper, RoofTop + new Vector3(0, -0.05f, 0))
            .Add(_trim.Block(shape.Width + 0.03f, 0.17f, shape.Length + 0.02f, 0.08f),
                Palette.Paper, new(0, shape.Belt - 0.07f, 0))
            .AddRow(_trim.Block(1.2f, 0.22f, 1.3f, 0.1f), 2, new(0, 0, 3), Tones.Chrome, RoofTop + new Vector3(0, 0.14f, 0));

        // One board serves both ends. Its marks lie 0.01 before the face that looks along -Z, so
        // the front copy has to be turned round.
        var board = new MeshBuilder()
            .Add(_trim.Block(1.3f, 0.32f, 0.2f), Palette.Ink)
            .Add(Shapes.Flat(Outlines.Circle(0.09f, 8)), Palette.Sun, new(-0.44f, 0, -0.11f))
            .AddRow(Shapes.Quad(0.11f, 0.14f), 5, new(0.16f, 0, 0), Palette.Sun, new(0.14f, 0, -0.11f)).Build();
        // The front board sits 0.1 further in than the rear one, matching the windscreen's rake of
        // 0.16 against 0.06 at the back.
        _trim.Body
            .Add(board, at: new(0, shape.Roof - 0.08f, shape.Nose - 0.19f), turn: FacingForward)
            .Add(board, at: new(0, shape.Roof - 0.08f, 0.09f - shape.Nose));
        _paint.Details.AddRow(Shapes.Box(1.1f, 0.035f, 0.03f), 3, new(0, 0.08f, 0), Seam, new(0, 1.64f, shape.Cabin.Back));
        // A row and not a pair, so the two door leaves appear on the right side only.
        _trim.Details.AddRow(Shapes.Box(0.05f, 0.72f, 0.42f),
            2, new(0, 0, 0.47f), Tones.Glass.Darker(0.4f), new(shape.Side, 0.9f, 0));
    }
}

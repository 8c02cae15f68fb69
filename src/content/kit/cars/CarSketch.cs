/*
 * Turns a CarShape into two sets of meshes, fine and coarse, each split into panels and trim. Draw
 * runs DrawAll once per level of detail; every step adds to the same two sketches, and Prop.From
 * then joins the fine and coarse results. The car points along +Z with its right side at +X and
 * the road at height 0, so most parts are given for the right side and mirrored by AddPair.
 * CabinCorner and Eaves tie roof, windows and extras to one outline.
 */
namespace Swervolane.Content.Kit;

/// <summary>Draws a kind of car: white panels that take its colour, and trim that keeps its own.</summary>
internal sealed partial class CarSketch(CarShape shape, bool isFine)
{
    /// <summary>
    /// Rounds the body's ends and, through Eaves, sets the height of the cabin's walls. The van's
    /// fixed lean angles depend on that height, as they do on CabinLean.
    /// </summary>
    private const float Rounding = 0.2f;
    private const float CabinInset = 0.07f;
    /// <summary>
    /// Added to the inset at the eaves: a saloon's cabin is 0.88 from the middle at the belt and
    /// 0.75 at the eaves.
    /// </summary>
    private const float CabinLean = 0.13f;

    private static readonly Color Seam = Color.Hex(0xB4B0C8);
    /// <summary>
    /// Flat shapes face -Z when unturned, so they need these turns to look forwards or to the
    /// right.
    /// </summary>
    private static readonly Vector3 FacingForward = new(0, 180, 0);
    private static readonly Vector3 FacingRight = new(0, -90, 0);

    private readonly Sketch _paint = new(isFine);
    private readonly Sketch _trim = new(isFine);

    /// <summary>Where the cabin's flat walls end and its roof starts to round over.</summary>
    private float Eaves => shape.Roof - Rounding * 0.8f;

    public static (Prop Panels, Prop Trim) Draw(CarKind kind)
    {
        CarSketch fine = new(CarShape.Of(kind), isFine: true), coarse = new(CarShape.Of(kind), isFine: false);
        fine.DrawAll(kind);
        coarse.DrawAll(kind);
        var panels = Prop.From(fine._paint, coarse._paint);
        // Only the fine panels are unwrapped with Mud.Side; the coarse ones and the trim stay as
        // drawn.
        return (panels with { Fine = panels.Fine.Unwrapped(Mud.Side) }, Prop.From(fine._trim, coarse._trim));
    }

    private void DrawAll(CarKind kind)
    {
        DrawBody();
        DrawCabin();
        DrawWindows(kind);
        DrawArches();
        DrawBonnet();
        DrawFace(kind);
        DrawRear(kind);
        DrawExtras(kind);
    }

    private void DrawBody()
    {
        var detail = isFine ? 3 : 1;
        // One outline across the car. An inset takes its full amount off each side but half of it
        // off top and bottom, because the height shrinks once around a fixed centre.
        Vector3[] Section(float z, float drop, float inset)
        {
            var top = shape.Belt - drop;
            return Outlines
                .RoundedRectangle(shape.Width - 2 * inset, top - CarShape.Floor - inset, Rounding - inset / 2, detail)
                .AtZ(z, new(0, (top + CarShape.Floor) / 2));
        }

        // A quarter circle read as pairs of inset and depth: it starts at the nose with an inset
        // of 0.2 and ends 0.2 further in with none.
        var end = Outlines.Arc(Rounding, 90, 0, detail, new(-Rounding, shape.Nose - Rounding));
        // Keeps the two middle sections inside the rounded ends, so the loft runs from back to
        // front without folding. A bus has its cabin's foot at 3.65, beyond the 3.5 where rounding
        // starts, and is held to 3.3.
        var waist = shape.Nose - 2 * Rounding;
        var body = Shapes.Loft(
        [
            .. end.Select(step => Section(-step.Y, shape.Drop.Back, -step.X)),
            Section(MathF.Max(shape.Cabin.Back, -waist), 0, 0),
            Section(MathF.Min(shape.Cabin.Front, waist), 0, 0),
            .. Enumerable.Reverse(end).Select(step => Section(step.Y, shape.Drop.Front, -step.X)),
        ]);
        _paint.Body.Add(body.Softly(Color.White, 0.14f));
        _trim.Body.Add(Shapes.Box(shape.Width - 0.4f, 0.16f, shape.Length - 0.7f), Palette.Ink, new(0, CarShape.Floor, 0));
    }

    private void DrawCabin()
    {
        var detail = isFine ? 3 : 1;
        Vector3[] Section(float rise, float y, float inset)
        {
            var (back, front) = (CabinCorner(-1, rise), CabinCorner(1, rise));
            return Outlines.RoundedRectangle(2 * (front.X - inset), front.Z - back.Z - 2 * inset, Rounding * 0.8f, detail)
                .AtY(y, new(0, (front.Z + back.Z) / 2));
        }

        // From eaves to roof the outline shrinks by up to 0.26 along a quarter circle, so it
        // leaves the wall upright and arrives level.
        var roof = Outlines.Arc(1, 0, 90, detail)
            .Select(step => Section(1, float.Lerp(Eaves, shape.Roof, step.Y), (1 - step.X) * 0.26f));
        // The walls start below the belt, at about 1.02 on a saloon whose belt is at 1.15, which
        // hides their lower edge inside the body.
        _paint.Body.Add(Shapes.Loft([Section(-0.25f, CabinCorner(1, -0.25f).Y, 0), .. roof]));

        var mirror = CabinCorner(1, 0.2f) + new Vector3(0.19f, 0, -0.2f);
        _paint.Details.AddPair(Shapes.RoundedBox(0.26f, 0.19f, 0.13f, 0.06f, 1), at: mirror);
        _trim.Details
            .AddPair(Shapes.Quad(0.16f, 0.09f), Palette.Sky, mirror + new Vector3(0, 0, -0.07f))
            .AddPair(Shapes.Box(0.2f, 0.05f, 0.06f), Tones.Rubber, mirror + new Vector3(-0.13f, -0.05f, 0));
    }

    /// <summary>A point on the cabin's right edge at its back (-1) or front (1), from the belt (0) to the eaves (1).</summary>
    private Vector3 CabinCorner(int end, float rise) => new(
        shape.Side - CabinInset - CabinLean * rise,
        float.Lerp(shape.Belt, Eaves, rise),
        end < 0 ? shape.Cabin.Back + shape.Rake.Back * rise : shape.Cabin.Front - shape.Rake.Front * rise);

    private void DrawBonnet()
    {
        var length = shape.Nose - Rounding - shape.Cabin.Front;
        var wiper = CabinCorner(1, 0.2f) with { X = 0 } + new Vector3(0, 0.02f, 0.02f);
        _trim.Details.AddRow(Shapes.Box(0.42f, 0.025f, 0.04f), 2, new(0.62f, 0, 0), Palette.Ink, wiper, new(0, 0, 12));
        // A saloon has 0.85 of bonnet and a van 0.4, but bus and lorry come out negative. They get
        // wipers and no lid.
        if (length < 0.3f)
            return;

        var middle = new Vector3(0, shape.Belt - shape.Drop.Front / 2 - 0.02f, shape.Cabin.Front + length / 2 - 0.03f);
        // An extra turn beyond the 90 degrees that lay the lid flat tips its front down, by about
        // 6.7 degrees on a saloon.
        var slope = MathF.Atan2(shape.Drop.Front, length) * Maths.RadiansToDegrees;
        var lid = Outlines.RoundedRectangle(shape.Width * 0.58f, length, 0.16f, 2);
        _paint.Details
            .Add(Shapes.Extrusion(lid, 0.12f, 0.04f), at: middle, turn: new(90 + slope, 0, 0))
            .Add(Shapes.Flat(lid.Inset(-0.025f)), Seam, middle + new Vector3(0, 0.03f, 0), new(90 + slope, 0, 0));
    }

    private void DrawArches()
    {
        // Leaves a margin of 0.09 around the tyre. The arch is a dark half disc laid on the body's
        // side, not a hole cut in it.
        var radius = shape.WheelRadius + 0.09f;
        var arc = Outlines.Arc(radius, 0, 180, 8);
        var wing = Shapes.Tube(arc.AtZ(0), 0.065f, sides: 5).Placed(turn: new(0, 90, 0), scale: new(1, 1, 1.9f));
        foreach (var z in (float[])[shape.Wheel.Z, -shape.Wheel.Z])
        {
            _paint.Details.AddPair(wing, at: new(shape.Side - 0.03f, shape.WheelRadius, z));
            _trim.Details.AddPair(Shapes.Flat(arc), Palette.Ink, new(shape.Side + 0.005f, shape.WheelRadius, z), FacingRight);
            // The fine sketch draws no wheels. Those below are fixed parts of the coarse trim, so
            // turning a CarModel's wheel objects does not move them.
            if (isFine)
                continue;

            var (at, size) = (shape.Wheel with { Z = z }, shape.WheelRadius);
            // The tyre's half width is 0.38 of the radius, so the hub at 0.42 shows just outside
            // it.
            var hub = Shapes.Flat(Outlines.Circle(size * 0.55f, 6));
            _trim.Body
                .AddPair(Shapes.Cylinder(size * 0.97f, size * 0.76f, sides: 8), Tones.Rubber, at, new(0, 0, 90))
                .AddPair(hub, Tones.Chrome, at + new Vector3(size * 0.42f, 0, 0), FacingRight);
        }
    }
}

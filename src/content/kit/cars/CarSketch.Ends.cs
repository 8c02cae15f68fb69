/*
 * Draws both ends of a car: lamps, grille, bumpers, number plates and exhaust. DrawFace and
 * DrawRear derive their positions from the shape and pass them to shared helpers for lamps, bumper
 * and plate. Lamps and plates are modelled facing -Z, the car's rear, so the front passes
 * FacingForward while the rear passes no turn.
 */
namespace Swervolane.Content.Kit;

internal sealed partial class CarSketch
{
    private const float BumperHeight = 0.5f;

    private static readonly Color BrakeRed = Color.Hex(0xFF2E45);

    // Eyes and a smiling grille; working vehicles have squarer eyes.
    private void DrawFace(CarKind kind)
    {
        // The lamps hang 0.23 below the lowered front edge but no higher than 1: a saloon gets
        // 1.15 - 0.1 - 0.23 = 0.82, while a lorry's 1.27 or so is capped.
        var eye = new Vector3(shape.Side - 0.38f, MathF.Min(shape.Belt - shape.Drop.Front - 0.23f, 1), shape.Nose);
        var size = kind is CarKind.Van or CarKind.PickUp or CarKind.Lorry ? new Vector3(0.36f, 0.27f, 0.08f) : new(0.32f, 0.32f, 0.16f);
        DrawLamps(eye, FacingForward, size, Tones.Lamplight.Paler(0.65f), Tones.Steel);

        // The lower half of a unit circle, stretched to end short of the eyes. On a saloon the
        // eyes are at 0.57, so the mouth reaches 0.29 to each side and 0.19 down.
        Vector2[] smile = [.. Outlines.Arc(1, 180, 360, _trim.Sides(8)).Select(p => p * new Vector2(eye.X - 0.28f, 0.19f))];
        var mouth = new Vector3(0, eye.Y + 0.03f, shape.Nose);
        _trim.Details.Add(Shapes.Extrusion(smile.Inset(-0.035f), 0.05f), Tones.Chrome, mouth);
        _trim.Body.Add(Shapes.Flat(smile), Palette.Ink, mouth + new Vector3(0, 0, 0.03f), FacingForward);
        // Lies 0.005 ahead of the dark mouth, so that the two do not share a plane.
        _trim.Details.Add(Shapes.Quad(eye.X * 0.8f, 0.025f), Tones.Steel, mouth + new Vector3(0, -0.07f, 0.035f), FacingForward);

        DrawBumper(1);
        DrawPlate(new(0, BumperHeight, shape.Nose + 0.13f), FacingForward, Palette.Paper);
    }

    private void DrawRear(CarKind kind)
    {
        var lamp = new Vector3(shape.Side - 0.36f, MathF.Min(shape.Belt - shape.Drop.Back - 0.25f, 1.02f), -shape.Nose);
        // The indicator is an offset from the brake lamp. Where it overlaps the brake lens it also
        // moves 0.03 backwards to show in front; where it stands clear, as 0.26 below on a van, it
        // needs no such step.
        var (brake, indicator) = kind switch
        {
            CarKind.Saloon => (new Vector3(0.38f, 0.19f, 0.095f), new Vector3(0.11f, 0, -0.03f)),
            CarKind.Van or CarKind.Bus or CarKind.Lorry => (new Vector3(0.2f, 0.3f, 0.07f), new Vector3(0, -0.26f, 0)),
            CarKind.PickUp => (new Vector3(0.26f, 0.26f, 0.06f), new Vector3(-0.24f, 0, 0)),
            _ => (new Vector3(0.29f, 0.29f, 0.145f), new Vector3(0, 0, -0.03f)),
        };
        DrawLamps(lamp, default, brake, BrakeRed, Palette.Ink);
        if (isFine)
            DrawLamps(lamp + indicator, default, new(0.11f, 0.11f, 0.055f), Palette.Sun, BrakeRed.Darker(0.3f));

        // The pipe is turned to lie along the car. Half its length is 0.15, so the dark disc at
        // 0.155 sits just beyond its open end.
        var exhaust = new Vector3(0.4f, CarShape.Floor - 0.05f, 0.06f - shape.Nose);
        _trim.Details
            .Add(Shapes.Cylinder(0.07f, 0.3f, sides: 8), Tones.Steel, exhaust, new(90, 0, 0))
            .Add(Shapes.Flat(Outlines.Circle(0.045f, 8)), Palette.Ink, exhaust + Vector3.Back * 0.155f);
        DrawBumper(-1);
        DrawPlate(new(0, lamp.Y - 0.05f, -shape.Nose - 0.015f), default, kind == CarKind.Hatchback ? Palette.Sun : Palette.Paper);
    }

    /// <param name="size">The width, the height and the corner radius of a lens.</param>
    private void DrawLamps(Vector3 at, Vector3 turn, Vector3 size, Color color, Color rim)
    {
        // The factor keeps a corner below half the lens: 0.16 becomes 0.144 on an eye 0.32 high,
        // which leaves a short straight edge between corners.
        var outline = Outlines.RoundedRectangle(size.X, size.Y, size.Z * 0.9f, isFine ? 3 : 1);
        // A fine lens bulges, narrowing to 0.6 of its outline as it comes outwards; a coarse one
        // is a single flat face midway in that depth.
        var lens = isFine
            ? Shapes.Loft(outline.AtZ(-0.03f), Array.ConvertAll(outline, point => point * 0.6f).AtZ(-0.07f))
            : Shapes.Flat(outline).Placed(new(0, 0, -0.05f));
        _trim.Details.AddPair(Shapes.Loft(outline.Inset(-0.03f).AtZ(-0.03f), outline.Inset(-0.03f).AtZ(0.16f)), rim, at, turn);
        _trim.Body.AddPair(lens, color, at, turn);
        // The glow repeats the lens 0.015 further out, so it covers the lens instead of sharing
        // its surface.
        _trim.Glow.AddPair(lens.Placed(new(0, 0, -0.015f)), color.Paler(0.12f), at, turn);
    }

    /// <summary>
    /// With half its depth at 0.21, the bumper stands 0.12 beyond the nose. The front plate, at
    /// 0.13, depends on this to stay in front of it.
    /// </summary>
    private void DrawBumper(int end) => _trim.Body.Add(
        _trim.Block(shape.Width - 0.04f, 0.22f, 0.42f, 0.1f, detail: 2).Softly(Tones.Chrome, 0.25f),
        at: new(0, BumperHeight, end * (shape.Nose - 0.09f)));

    private void DrawPlate(Vector3 at, Vector3 turn, Color color)
    {
        // Three layers step outwards: the larger dark backing at 0, which shows as a 0.02 rim, the
        // coloured plate at -0.006 and the marks at -0.012.
        var plate = new Sketch(isFine);
        plate.Body.Add(Shapes.Flat(Outlines.RoundedRectangle(0.52f, 0.19f, 0.035f, 1)), color, new(0, 0, -0.006f));
        plate.Details
            .Add(Shapes.Flat(Outlines.RoundedRectangle(0.56f, 0.23f, 0.045f, 1)), Palette.Asphalt)
            .Add(Shapes.Quad(0.05f, 0.14f), Palette.Blue, new(-0.21f, 0, -0.012f))
            .AddRow(Shapes.Quad(0.05f, 0.09f), 2, new(0.07f, 0, 0), Palette.Asphalt, new(-0.09f, 0, -0.012f))
            .AddRow(Shapes.Quad(0.05f, 0.09f), 3, new(0.07f, 0, 0), Palette.Asphalt, new(0.12f, 0, -0.012f));
        _trim.Body.Add(plate.Body.Build(), at: at, turn: turn);
    }
}

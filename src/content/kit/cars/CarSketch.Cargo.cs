/*
 * Draws what a lorry carries behind its cab, called from DrawExtras. The box is measured first
 * from the shape, and the band, suns and doors are then placed from its edges and middle, so they
 * follow when the lorry's measures change. Flat parts stand a few thousandths off the surface
 * behind them, since parts in one plane would flicker.
 */
namespace Swervolane.Content.Kit;

internal sealed partial class CarSketch
{
    private const float BoxGap = 0.14f;
    private const float BoxRise = 0.55f;

    /// <summary>A tall white box behind the cab, with a band of the lorry's colour and a smiling sun on each side.</summary>
    private void DrawCargoBox()
    {
        // For the lorry the box runs from -3.74 to 1.61 along the car and from 1.45 to 3.4 in
        // height, which puts its middle at 2.425 and -1.065.
        var (back, front) = (-shape.Nose + 0.06f, shape.Cabin.Back - BoxGap);
        var (bottom, top) = (shape.Belt - 0.05f, shape.Roof + BoxRise);
        var middle = new Vector3(0, (bottom + top) / 2, (back + front) / 2);
        var length = front - back;
        _trim.Body.Add(_trim.Block(shape.Width, top - bottom, length, 0.14f, 2), Palette.Paper, middle);
        _paint.Details
            .AddPair(Shapes.Quad(length - 0.4f, 0.22f), at: new(shape.Side + 0.006f, bottom + 0.3f, middle.Z), turn: FacingRight)
            .Add(Shapes.Quad(shape.Width - 0.3f, 0.22f), at: new(0, bottom + 0.3f, back - 0.006f));

        // Drawn about its own origin facing -Z, so a smaller Z is nearer the viewer: the face lies
        // at -0.01, before the disc.
        var sun = new Sketch(isFine);
        sun.Body
            .Add(Shapes.Flat(Outlines.Circle(0.42f, sun.Sides(20))), Palette.Sun)
            .Add(Shapes.Tube(Outlines.Arc(0.2f, 200, 340, 6).AtZ(0), 0.03f, 5, roundEnds: true), Palette.Ink, new(0, 0, -0.01f))
            .AddPair(Shapes.Flat(Outlines.Circle(0.045f, 8)), Palette.Ink, new(0.14f, 0.1f, -0.01f));
        // The rays' centres circle at 0.56 and their corners reach 0.08, so they start at 0.48,
        // clear of the disc's 0.42.
        sun.Details.AddRing(Shapes.Flat(Outlines.Circle(0.08f, 3)), 10, Vector3.Forward, Palette.Orange, new(0, 0.56f, 0.005f));
        _trim.Details.AddPair(sun.Body.Build(), at: new(shape.Side + 0.01f, middle.Y + 0.2f, middle.Z + 0.4f), turn: FacingRight);

        // Doors at the back, with their hinges and bars.
        _trim.Details
            .Add(Shapes.Box(0.03f, top - bottom - 0.3f, 0.02f), Seam, new(0, middle.Y, back - 0.008f))
            .AddRow(Shapes.Box(0.05f, top - bottom - 0.5f, 0.04f), 2, new(0.5f, 0, 0), Tones.Steel, new(-0.25f, middle.Y, back - 0.02f))
            .AddPair(Shapes.Box(0.12f, 0.06f, 0.04f), Tones.Chrome, new(shape.Side - 0.12f, middle.Y + 0.6f, back - 0.02f))
            .AddPair(Shapes.Box(0.12f, 0.06f, 0.04f), Tones.Chrome, new(shape.Side - 0.12f, middle.Y - 0.6f, back - 0.02f));
        _trim.Body.Add(Shapes.Box(shape.Width - 0.2f, 0.14f, 0.3f), Palette.Ink, new(0, CarShape.Floor + 0.05f, back + 0.1f));
    }
}

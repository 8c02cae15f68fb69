namespace Swervolane.Content.Kit;

internal sealed partial class CarSketch
{
    private const float BumperHeight = 0.42f;

    private static readonly Color BrakeRed = Color.Hex(0xFF2E45);
    private static readonly Vector3 FacingForward = new(0, 180, 0);

    // Round eyes and a smiling grille.
    private void DrawFace()
    {
        var eye = new Vector3(shape.Side - 0.36f, MathF.Min(shape.Belt - shape.Drop.Front - 0.22f, 0.98f), shape.Nose);
        var lens = Shapes.Lathe([new(0.155f, 0), new(0.11f, 0.045f), new(0, 0.065f)], _trim.Sides(12));
        _trim.Details.AddPair(Shapes.Cylinder(0.195f, 0.24f, 0.03f), Tones.Chrome, eye - new Vector3(0, 0, 0.08f), new(90, 0, 0));
        _trim.Body.AddPair(lens, Tones.Lamplight.Paler(0.3f), eye + new Vector3(0, 0, 0.035f), new(90, 0, 0));
        _trim.Glow.AddPair(lens, Tones.Lamplight.Paler(0.6f), eye + new Vector3(0, 0, 0.05f), new(90, 0, 0));

        var smile = Outlines.Arc(1, 180, 360, _trim.Sides(8)).Select(p => p * new Vector2(eye.X - 0.26f, 0.2f)).ToArray();
        var mouth = new Vector3(0, eye.Y + 0.04f, shape.Nose);
        _trim.Details.Add(Shapes.Extrusion(smile.Inset(-0.035f), 0.05f), Tones.Chrome, mouth);
        _trim.Body.Add(Shapes.Flat(smile), Palette.Ink, mouth + new Vector3(0, 0, 0.03f), FacingForward);
        _trim.Details.Add(Shapes.Quad(eye.X * 0.9f, 0.025f), Tones.Steel, mouth + new Vector3(0, -0.07f, 0.035f), FacingForward);

        DrawBumper(1);
        DrawPlate(new(0, BumperHeight, shape.Nose + 0.13f), FacingForward, Palette.Paper);
    }

    private void DrawRear()
    {
        var lamp = new Vector3(shape.Side - 0.36f, MathF.Min(shape.Belt - shape.Drop.Back - 0.23f, 1), -shape.Nose);
        var lens = Shapes.Lathe([new(0.12f, 0), new(0.08f, 0.04f), new(0, 0.05f)], _trim.Sides(10));
        _trim.Body
            .AddPair(_trim.Slab(Outlines.RoundedRectangle(0.48f, 0.3f, 0.15f, isFine ? 3 : 1), 0.2f, 0), Palette.Ink, lamp + new Vector3(-0.02f, 0, 0.07f))
            .AddPair(lens, BrakeRed, lamp + new Vector3(0.07f, 0, -0.03f), new(-90, 0, 0));
        _trim.Glow.AddPair(lens, BrakeRed.Paler(0.15f), lamp + new Vector3(0.07f, 0, -0.045f), new(-90, 0, 0));
        _trim.Details
            .AddPair(lens, Palette.Sun, lamp + new Vector3(-0.15f, 0, -0.03f), new(-90, 0, 0), new(0.62f))
            .Add(Shapes.Cylinder(0.07f, 0.3f, sides: 8), Tones.Steel, new(shape.Side - 0.45f, 0.24f, -shape.Nose), new(90, 0, 0))
            .Add(Shapes.Flat(Outlines.Circle(0.045f, 8)), Palette.Ink, new(shape.Side - 0.45f, 0.24f, -shape.Nose - 0.155f));

        DrawBumper(-1);
        DrawPlate(new(0, lamp.Y - 0.04f, -shape.Nose - 0.015f), default, Palette.Paper);
    }

    private void DrawBumper(int end) => _trim.Body.Add(
        _trim.Block(shape.Width + 0.04f, 0.22f, 0.42f, 0.1f, detail: 2).Softly(Tones.Chrome, 0.25f),
        at: new(0, BumperHeight, end * (shape.Nose - 0.09f)));

    private void DrawPlate(Vector3 at, Vector3 turn, Color color)
    {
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

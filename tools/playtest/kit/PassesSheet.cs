namespace Swervolane.Playtest;

/// <summary>A street corner with people and cars, plain, then with each camera effect in turn, and with all of them.</summary>
public sealed class PassesSheet : KitSheet
{
    private const float CarSpeed = 5;

    private static readonly (string Name, Action<Camera, CarModel> Apply)[] Looks =
    [
        ("Plain", (_, _) => { }),
        ("Outline", (_, car) => car.Paint.Outline = new Outline(Palette.Sun, Width: 9)),
        ("Ambient occlusion", (camera, _) => (camera.Effect<AmbientOcclusion>().Color, camera.Effect<AmbientOcclusion>().Radius) = (Palette.Ink, 1)),
        ("Sobel outline", (camera, _) => camera.Effect<SobelOutline>().Color = Palette.Ink),
        ("Depth of field", (camera, _) => camera.Effect<DepthOfField>().FocusDistance = 11),
        ("Blur", (camera, _) => camera.Effect<Blur>().Strength = 10),
        ("Colour grading", (camera, _) => Warm(camera.Effect<ColorGrading>())),
        ("Vignette", (camera, _) => (camera.Effect<Vignette>().Color, camera.Effect<Vignette>().Intensity) = (Palette.Ink, 0.6f)),
        ("Motion blur", (camera, _) => camera.Effect<MotionBlur>().Strength = 0.6f),
    ];

    public override string Name => "passes";

    public override float Seconds => 0.5f;

    public override int StripFrames => Looks.Length;

    public override bool IsHeldToBudget => true;

    public override void Build(SceneObject stage)
    {
        Moods.MorningTown.Apply();
        stage.Add(new Backdrop(Landscape.Town, Moods.MorningTown));
        for (var z = -10f; z < 60; z += Roads.PieceLength)
        {
            stage.Add(Roads.Piece(LanePlace.Inner), at: new(0, 0, z));
            stage.Add(Roads.Piece(LanePlace.Inner), at: new(0, 0, z + Roads.PieceLength), turn: new(0, 180, 0));
        }

        for (var i = 0; i < 3; i++)
        {
            stage.AddProp(Roadsides.Segment(Landscape.Town, i), new(Roads.LaneWidth, 0, -10 + i * Roadsides.Length));
            stage.AddProp(Roadsides.Segment(Landscape.Town, i + 3), new(-Roads.LaneWidth, 0, 10 + i * Roadsides.Length), yaw: 180);
        }

        var dice = new Dice(7);
        foreach (var (x, z, yaw) in (ReadOnlySpan<(float, float, float)>)[(4.3f, 9.6f, 250), (4.2f, 15.8f, 230), (4.6f, 14.6f, 280)])
            stage.Add(People.Random(dice), new(x, Roadsides.PavementHeight, z), turn: new(0, yaw, 0));

        var parked = stage.Add(Cars.Build(CarKind.Hatchback, Palette.Coral), at: new(1.75f, 0, 12));
        var passing = stage.Add(Cars.Build(CarKind.Taxi, Palette.Sun), at: new(-1.75f, 0, -4));
        var camera = stage.Add(Cameras.Looking(new(-2.8f, 4.6f, 3.5f), new(3.4f, 0.5f, 12.5f), fieldOfView: 46));

        var label = Ui.Heading(Looks[0].Name, size: 80);
        stage.Add(Ui.ScreenCanvas()).Node.AddRect("Label").Sized(1000, 140).At(Anchor.Top, 0, -150).Add(label).Fill();
        stage.Attach(new Tour(this, camera, parked, label));
        passing.Node.Attach(new Drive(passing));
    }

    private static void Warm(ColorGrading grading) =>
        (grading.Saturation, grading.Contrast, grading.Exposure, grading.Tint) = (1.35f, 1.1f, 0.15f, new Color(1, 0.94f, 0.86f));

    /// <summary>
    /// Puts on the next look half way between two pictures. The motion blur runs all along, at no strength until its turn,
    /// since it blends with the last picture drawn, and a sheet draws only its pictures.
    /// </summary>
    private sealed class Tour(PassesSheet sheet, Camera camera, CarModel car, Label label) : Component
    {
        private readonly MotionBlur _motionBlur = camera.Effect<MotionBlur>();
        private int _ticks;
        private int _shown;

        protected override void OnTick()
        {
            var firstSwitch = (sheet.Seconds + sheet.StripInterval / 2) * Time.TicksPerSecond;
            var look = (int)MathF.Max(0, MathF.Floor((++_ticks - firstSwitch) / (sheet.StripInterval * Time.TicksPerSecond)) + 1);
            if (look == _shown || look > Looks.Length)
                return;

            _shown = look;
            camera.Passes.RemoveAll(pass => pass != _motionBlur);
            (_motionBlur.Strength, label.Text) = (0, look < Looks.Length ? Looks[look].Name : "All of them");
            car.Paint.Outline = null;
            foreach (var (_, apply) in look < Looks.Length ? Looks.AsSpan(look, 1) : Looks)
                apply(camera, car);

            // All at once, the blur is a mere softening, or nothing else would show.
            if (look == Looks.Length)
                camera.Effect<Blur>().Strength = 1.5f;
        }
    }

    private sealed class Drive(CarModel car) : Component
    {
        protected override void OnTick()
        {
            Node.Position += Node.Forward * CarSpeed * Time.Delta;
            car.Roll(CarSpeed * Time.Delta);
        }
    }
}

namespace Swervolane.Playtest;

/// <summary>A street corner with people and cars, plain, then with each camera effect in turn, and with all of them.</summary>
public sealed class PassesSheet : KitSheet
{
    private const float CarSpeed = 5;

    public override string Name => "passes";

    public override float Seconds => 0.5f;

    public override int StripFrames => EffectLooks.Each.Length + 1;

    public override bool IsHeldToBudget => true;

    public override void Build(SceneObject stage)
    {
        var (camera, parked) = BuildStreet(stage);
        var label = Ui.Heading("Plain", size: 80);
        stage.Add(Ui.ScreenCanvas()).Node.AddRect("Label").Sized(1000, 140).At(Anchor.Top, 0, -150).Add(label).Fill();
        stage.Attach(new Tour(this, camera, parked, label));
    }

    /// <summary>The street, a car parked in view and one driving past, and the camera; the parked car's paint is the subject.</summary>
    public static (Camera Camera, MeshRenderer Subject) BuildStreet(SceneObject stage)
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
        passing.Node.Attach(new Drive(passing));
        return (stage.Add(Cameras.Looking(new(-2.8f, 4.6f, 3.5f), new(3.4f, 0.5f, 12.5f), fieldOfView: 46)), parked.Paint);
    }

    /// <summary>
    /// Puts on the next look half way between two pictures. The motion blur runs all along, at no strength until its turn,
    /// since it blends with the last picture drawn, and a sheet draws only its pictures.
    /// </summary>
    private sealed class Tour(PassesSheet sheet, Camera camera, MeshRenderer subject, Label label) : Component
    {
        private readonly MotionBlur _motionBlur = camera.Effect<MotionBlur>();
        private int _ticks;
        private int _shown;

        protected override void OnTick()
        {
            var firstSwitch = (sheet.Seconds + sheet.StripInterval / 2) * Time.TicksPerSecond;
            var look = (int)MathF.Max(0, MathF.Floor((++_ticks - firstSwitch) / (sheet.StripInterval * Time.TicksPerSecond)) + 1);
            var looks = EffectLooks.Each;
            if (look == _shown || look > looks.Length + 1)
                return;

            _shown = look;
            EffectLooks.Clear(camera, subject);
            camera.Passes.Add(_motionBlur);
            _motionBlur.Strength = 0;
            label.Text = look <= looks.Length ? looks[look - 1].Name : EffectLooks.AllOfThem;
            if (look <= looks.Length)
                looks[look - 1].Apply(camera, subject);
            else
                EffectLooks.ApplyAll(camera, subject);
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

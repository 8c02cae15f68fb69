/*
 * Sets up a test track with a car, a seated ragdoll driver, a wall and a line of hoops beyond it.
 * Build creates the car first, seats the driver in it, and then aims the chase camera at the
 * driver's first rigidbody, so the view stays with the driver once car and driver part. The
 * speedometer hangs from that camera. BuildPanel supplies the instruction text and the tap and
 * slider hints.
 */
using _FlatOutMiniGame.Scripts;

namespace Swervolane.Content.Levels;

/// <summary>A car, a wall, and a driver who flies through hoops over the desert.</summary>
internal sealed class CrashLaunchContent : MiniGameContent
{
    private const int TargetCount = 14;
    private const float TargetSpacing = 16;

    /// <summary>Where the driver's flight levels out after a crash at the wall, measured from the seat.</summary>
    private static readonly Vector3 TopOfRise = new(0, 19, 80);

    private static readonly Vector3 Seat = new(-0.36f, 0.72f, -0.15f);

    /// <summary>
    /// Sideways position of each hoop; it needs at least TargetCount entries, or the loop in Build
    /// runs past its end.
    /// </summary>
    private static readonly float[] Lines = [0, -1.1f, 0.9f, -0.3f, 1.2f, -1.2f, 0.4f, 1, -0.8f, 0.2f, -1.2f, 1.1f, -0.4f, 0.8f];

    public override Dictionary<string, Template<BaseMiniGame>> Templates => new() { ["FlatOut"] = Build };

    public override BaseMiniGameUI BuildPanel() => Level.Panel<FlatOutMiniGame>(panel =>
    {
        var text = panel.Add(Ui.Heading("", 84)).Dock(Anchor.Top, 200, new(60, 0, 60, Level.HeaderHeight + 30))
            .Localized("FlatOutTap");
        return new FlatOutMiniGameUI
        {
            text = text.Node,
            tap = panel.Add(Hints.Tap()).At(230, -560).Node,
            slider = panel.Add(Hints.Slider()).At(0, -560).Node,
        };
    });

    private static FlatOutMiniGame Build() => Level.Create(901, Moods.Desert, root =>
    {
        var dice = Rng.Fork();
        root.Add(TestTrack.Build(dice));
        root.Add(TestTrack.Wall());
        var (car, smokes) = Launcher.Build(root);
        var driver = Stuntman.Seat(car.Node, Seat);
        var hip = driver.ragdollRigidbodies[0].Node;
        // Where the seat is when the car's nose touches the wall, which is the point the flight is
        // measured from.
        var crashSeat = new Vector3(Seat.X, Seat.Y, TestTrack.WallZ - Launcher.Nose + Seat.Z);
        // Subtracting Seat.X cancels the seat's offset, so a hoop's X is just its entry in Lines.
        // Hoop 1, for example, is at X = -1.1, 19 above the seat and 80 + 16 = 96 beyond it.
        for (var i = 0; i < TargetCount; i++)
            root.Add(Hoops.Build(i), crashSeat + TopOfRise + new Vector3(Lines[i] - Seat.X, 0, i * TargetSpacing));

        var (rig, camera) = Chase.Build(root, hip);
        var (dial, reading) = Gauge.Build();
        camera.Node.Add(dial.Node, at: new(0, -0.8f, 2.6f), scale: 0.62f);
        Launcher.OnCrash(car, root, smokes);
        return new FlatOutMiniGame
        {
            isAutoStartMiniGame = false,
            miniGameCamera = camera,
            cameraAnimator = rig,
            car = car,
            ragdoll = driver,
            speedometer = dial,
            speed = reading,
            explodeParticle = root.Add(Effects.Confetti(60)),
        };
    });
}

using _RadioWaveMiniGame.Scripts;

namespace Swervolane.Content.Levels;

/// <summary>
/// One slider of the radio: a chunky knob in a groove that rolls as it slides, a notch over the groove where the station
/// is, and a tick beside it that turns green once the value is right.
/// </summary>
internal static class RadioSliders
{
    public const float KnobRadius = 0.02f;
    private const float KnobDepth = 0.026f;
    private const float NotchHeight = 0.021f;

    private static readonly Vector3 Facing = new(90, 0, 0);
    private static readonly Material Unlit = Material.Unlit;
    private static readonly Material Waiting = new() { Color = Tones.Stone.Paler(0.3f), Gloss = 0.3f };

    /// <param name="color">The colour of the knob and of its wave.</param>
    public static SliderController Build(SceneObject radio, float row, Color color, float sensitivity)
    {
        var slider = radio.AddEmpty("Slider", at: new(0, row, RadioFaceplate.Front));
        var groove = slider.AddMesh("Groove", RadioFaceplate.Groove(), at: new(0, 0, -0.0065f), material: Unlit);
        var knob = slider.AddEmpty("Knob", at: new(0, 0, -KnobDepth / 2 - 0.006f));
        var cap = knob.AddMesh("Cap", Cap(), material: Lacquer(color.Paler(0.5f)));
        knob.Attach(new KnobRoll { cap = cap.Node, radius = KnobRadius });
        var notch = slider.AddMesh("Notch", Notch(), at: new(0, NotchHeight, -0.008f), material: Unlit);
        var tick = slider.AddMesh("Tick", Tick(), at: new(RadioFaceplate.GrooveLength / 2 + 0.03f, 0, -0.007f), material: Waiting);
        groove.CastsShadow = cap.CastsShadow = tick.CastsShadow = notch.CastsShadow = false;
        notch.Node.Active = false;
        return knob.Attach(new SliderController
        {
            sliderButton = knob,
            meshRendererBase = groove,
            meshRendererButton = cap,
            completionSign = tick,
            correctSignMat = new() { Color = Palette.Green, Gloss = 0.5f },
            disabledButtonMat = Lacquer(color.Paler(0.5f)),
            enabledButtonMat = Lacquer(color),
            assist = notch.Node,
            sensitivity = sensitivity,
        });
    }

    private static Material Lacquer(Color color) => new() { Color = color, Gloss = 0.6f };

    /// <summary>White, so that the material gives it its colour; a ring of grips and a line that shows it turn.</summary>
    private static Mesh Cap() => MeshCache.Get(() =>
    {
        var cap = new MeshBuilder()
            .Add(Shapes.Cylinder(KnobRadius, KnobDepth, 0.008f, 28, 2), Color.White, turn: Facing)
            .Add(Shapes.Cylinder(KnobRadius * 0.72f, 0.004f, 0.0015f, 24), Color.White.Darker(0.08f),
                new(0, 0, -KnobDepth / 2), Facing)
            .Add(Shapes.RoundedBox(0.0045f, KnobRadius * 0.8f, 0.004f, 0.002f, 1), Palette.Ink,
                new(0, KnobRadius * 0.4f, -KnobDepth / 2 - 0.002f));
        for (var grip = 0; grip < 12; grip++)
        {
            var around = Vector2.FromAngle(grip * 30) * KnobRadius;
            cap.Add(Shapes.RoundedBox(0.004f, 0.004f, KnobDepth * 0.7f, 0.0018f, 1), Color.White.Darker(0.12f),
                around.WithZ(0), new(0, 0, grip * 30));
        }

        return cap.Build();
    });

    private static Mesh Notch() => MeshCache.Get(() => new MeshBuilder()
        .Add(Shapes.Flat([new(-0.013f, 0.009f), new(0.013f, 0.009f), new(0, -0.009f)]), Palette.Mint.Darker(0.15f))
        .Add(Shapes.Quad(0.003f, 0.012f), Palette.Mint.Darker(0.15f), new(0, -0.018f, 0))
        .Build());

    private static Mesh Tick() => MeshCache.Get(() =>
        Shapes.Tube([new(-0.011f, 0.001f, 0), new(-0.003f, -0.008f, 0), new(0.012f, 0.01f, 0)], 0.0035f, 8, true)
            .Painted(_ => Color.White));
}

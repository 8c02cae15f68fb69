using _RadioWaveMiniGame.Scripts;

namespace Swervolane.Content.Levels;

/// <summary>
/// The player's car, stuck in the jam, with a big radio in the middle of the dashboard. The camera starts at the
/// driver's eye, leans in to the radio, and at the end looks up at the road, where the drivers dance.
/// </summary>
internal static class RadioCar
{
    private const float WheelX = -0.3f;

    /// <summary>From the radio's face: near enough for it to fill the screen's width.</summary>
    private const float ViewDistance = 0.52f;

    /// <summary>World units per pixel of drag that keep the knob under the finger in the close-up.</summary>
    private const float Sensitivity = 0.00032f;

    private static readonly Vector3 RadioSpot = new(0.17f, -0.6f, 1.0f);

    /// <summary>Tipped back to face the driver.</summary>
    private static readonly Vector3 RadioTurn = new(30, 0, 0);

    private static readonly Material Satin = new() { Gloss = 0.35f };

    public static RadioWaveMiniGame Build(int id) => Level.Create(id, Moods.Seaside, root =>
    {
        TrafficJam.Build(root);
        var van = TrafficJam.VanAhead(root);
        var cockpit = root.Add(Cockpit.Create(Palette.Coral, sleeve: Palette.Blue, wheelX: WheelX), at: new(TrafficJam.PlayerX, 0, 0));
        var radio = cockpit.Cabin.AddMesh("Radio", RadioFaceplate.Build(), at: RadioSpot, turn: RadioTurn, material: Satin);
        radio.CastsShadow = false;
        var waves = Tuner(radio.Node);
        var camera = cockpit.Camera;
        camera.Node.Attach(new CameraAction
        {
            initalPlacement = cockpit.Cabin.AddEmpty("Driver's view", at: new(0.05f, 0.04f, -0.05f), turn: new(14, 6, 0)),
            radioViewPlacement = radio.Node.AddEmpty("Radio view", at: new(0, -0.01f, RadioFaceplate.Front - ViewDistance)),
            finalLookToCarPlacement = cockpit.Cabin.AddEmpty("Road view", at: new(0.1f, 0.02f, 0.25f), turn: new(-3, 4, 0)),
        });

        var voice = radio.Node.Attach(new RadioVoice
        {
            radio = waves,
            noise = radio.Node.Attach(new AudioSource { Clip = RadioEffects.Hiss, IsLooping = true }),
            station = radio.Node.AddEmpty("Station").Attach(new AudioSource { Clip = Tracks.Happy_1, IsLooping = true }),
        });
        return new RadioWaveMiniGame
        {
            miniGameCamera = camera,
            radioWaveController = waves,
            amplitudeSlider = RadioSliders.Build(radio.Node, RadioFaceplate.SliderRows[0], Palette.Sun, Sensitivity),
            waveLengthSlider = RadioSliders.Build(radio.Node, RadioFaceplate.SliderRows[1], Palette.Pink, Sensitivity),
            drivers = [.. TrafficJam.Drivers(root)],
            carCheer = van,
        };
    });

    /// <summary>The waves on the screen and the speakers' effects.</summary>
    private static RadioWaveController Tuner(SceneObject radio)
    {
        var (user, target) = RadioScreen.Build(radio);
        return radio.Attach(new RadioWaveController
        {
            lineRendererUser = user,
            lineRendererTarget = target,
            amplitudeMat = Palette.Sun,
            waveLengthMat = Palette.Pink,
            musicParticleLeft = Speaker(radio, RadioEffects.Notes(-1), -1),
            musicParticleRight = Speaker(radio, RadioEffects.Notes(1), 1),
            noiseParticleLeft = Speaker(radio, RadioEffects.Static(), -1),
            noiseParticleRight = Speaker(radio, RadioEffects.Static(), 1),
            minAmplitude = 0.6f,
            maxAmplitude = RadioScreen.LargestSwing,
            minWaveLength = 2.5f,
            maxWaveLength = 9,
            targetAmplitudeOffset = 0.28f,
            targetWaveLengthOffset = 0.75f,
        });
    }

    /// <summary>Out of a speaker, upwards and away from the middle.</summary>
    private static ParticleEmitter Speaker(SceneObject radio, ParticleEmitter effect, float side)
    {
        var at = new Vector3(side * RadioFaceplate.SpeakerX, RadioFaceplate.SliderRows.Average(), RadioFaceplate.Front - 0.01f);
        return radio.Add(effect, at, turn: new(-25, 0, -side * 35));
    }
}

using _FlatOutMiniGame.Scripts;

namespace Swervolane.Content.Levels;

/// <summary>The car that is launched at the wall, with the exhaust that puffs as it goes and the glass that bursts.</summary>
internal static class Launcher
{
    private const CarKind Kind = CarKind.Hatchback;

    public static float Nose => CarShape.Of(Kind).Nose;

    public static (DummyCar Car, ParticleEmitter Smokes) Build(SceneObject root)
    {
        var model = Cars.Build(Kind, Palette.Coral);
        var car = root.Add(model.Node);
        car.Name = "Car";
        car.Attach(new Rigidbody { IsKinematic = true });
        car.Attach(new BoxCollider(model.Size with { Y = 1.2f }, new(0, 0.8f, 0)) { IsTrigger = true });

        var smokes = car.Add(Effects.DustPuff(Tones.Chrome), at: new(0.5f, 0.35f, -model.Size.Z / 2 - 0.1f), scale: 0.5f);
        (smokes.IsLooping, smokes.Burst, smokes.Rate, smokes.Duration) = (true, 0, 18, 1);
        (smokes.Shape, smokes.PlaysOnEnable) = (EmitterShapes.Cone(25, 0.1f), true);
        smokes.Node.Active = false;

        var anim = car.Attach(Animator.Playing(Rumble(model)));
        return (car.Attach(new DummyCar { forwardSpeed = 15, smokes = smokes.Node, anim = anim }), smokes);
    }

    /// <summary>Glass bursts from the cabin, dust flies off the wall, and the wall shudders.</summary>
    public static void OnCrash(DummyCar car, SceneObject root, ParticleEmitter smokes)
    {
        var glass = car.Node.Add(Effects.Shards(Palette.Sky, floor: null), at: new(0, 1.4f, 0.6f));
        var dust = root.Add(Effects.DustPuff(Tones.Sand), at: new(0, 0.4f, TestTrack.WallZ - 0.6f), scale: 2.2f);
        car.OnCrash += () =>
        {
            glass.Play();
            dust.Play();
            smokes.Stop();
            car.Node.PunchRotation(new(-6, 0, 0), 0.5f, vibrato: 6);
        };
    }

    /// <summary>The body squats and shivers on its wheels while the engine pulls.</summary>
    private static Clip Rumble(CarModel model) => Clip.Loop(0.24f)
        .Move(model.Paint.Node.Name, (0, 0, 0, 0), (0.12f, 0, -0.025f, 0), (0.24f, 0, 0, 0))
        .Turn(model.Paint.Node.Name, (0, -1.5f, 0, 0.4f), (0.12f, -2, 0, -0.4f), (0.24f, -1.5f, 0, 0.4f));
}

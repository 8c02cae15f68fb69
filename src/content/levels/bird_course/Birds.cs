using MiniGame.BirdCourse;

namespace Swervolane.Content.Levels;

/// <summary>
/// A round, sun-yellow chick with big eyes, a tuft and stubby wings that beat at every tap. Its model looks three
/// quarters towards the camera, since a bird seen flat from the side shows only one eye.
/// </summary>
internal static class Birds
{
    /// <summary>A little inside the feathers, so that a graze does not count.</summary>
    private const float HitRadius = 0.72f;

    /// <summary>
    /// The bird's own object is turned half round, so that a climb tilts it nose up; the model turns back, and on to
    /// face the camera.
    /// </summary>
    private static readonly Vector3 HalfRound = new(0, 180, 0);

    private static readonly Vector3 ThreeQuarters = new(0, -50, 0);
    private static readonly Vector3 Shoulder = new(0.78f, 0.02f, -0.05f);

    private static readonly Material Plastic = new() { Gloss = 0.45f };

    public static Bird Build()
    {
        var root = new SceneObject("Bird") { LocalEuler = HalfRound };
        var model = root.AddEmpty("Model", turn: ThreeQuarters);
        model.AddMesh("Body", MeshCache.Get(Body), material: Plastic);
        var eyes = model.AddMesh("Eyes", MeshCache.Get(OpenEyes), material: Plastic).Node;
        var dazed = model.AddMesh("Dazed", MeshCache.Get(DazedEyes), material: Plastic).Node;
        dazed.Active = false;
        var right = model.AddEmpty("Right shoulder", at: Shoulder).AddMesh("Wing", MeshCache.Get(Wing), material: Plastic).Node;
        var left = model.AddEmpty("Left shoulder", at: Shoulder with { X = -Shoulder.X }, turn: HalfRound)
            .AddMesh("Wing", MeshCache.Get(Wing), material: Plastic).Node;

        var body = root.Attach(new Rigidbody { GravityScale = 2.5f, Locks = AxisLocks.MoveZ | AxisLocks.Turn });
        root.Attach(new SphereCollider(HitRadius));
        var bird = root.Attach(new Bird { birdRigidbody = body, jumpStrength = 9, moveSpeed = 4.5f });
        model.Attach(new WingBeat { bird = bird, wings = [right, left], eyes = eyes, dazed = dazed });
        return bird;
    }

    // Front is +Z and up is +Y.
    private static Mesh Body()
    {
        Vector3[] tuft = Shapes.Curve(6, new(0, 0.7f, 0.1f), new(0.02f, 1.05f, 0.12f), new(0.12f, 1.12f, -0.1f));
        return new MeshBuilder()
            .Add(Shapes.Ellipsoid(1.7f, 1.62f, 1.66f, 24).Softly(Palette.Sun, 0.16f))
            .Add(Shapes.Ellipsoid(1.12f, 0.92f, 0.6f, 18), Palette.Paper, new(0, -0.36f, 0.56f))
            .Add(Shapes.Cone(0.26f, 0.02f, 0.52f, 0.04f, 14), Palette.Orange, new(0, -0.02f, 0.92f), new(90, 0, 0))
            .Add(Shapes.Ellipsoid(0.34f, 0.12f, 0.3f, 12), Palette.Orange.Darker(0.12f), new(0, -0.14f, 0.82f))
            .AddPair(Shapes.Ellipsoid(0.22f, 0.13f, 0.06f, 10), Palette.Pink, new(0.5f, -0.12f, 0.6f), new(0, 40, 0))
            .Add(Shapes.Tube(tuft, 0.09f, 8, roundEnds: true), Palette.Orange)
            .Add(Shapes.Tube(tuft, 0.07f, 8, roundEnds: true), Palette.Orange, new(0.12f, -0.06f, -0.12f), new(0, 40, 12))
            .AddRing(Shapes.Ellipsoid(0.2f, 0.12f, 0.5f, 10), 3, Vector3.Forward, Palette.Orange, new(0, 0.16f, -0.86f), new(-24, 0, 0))
            .AddPair(Shapes.Ellipsoid(0.26f, 0.1f, 0.34f, 10), Palette.Orange, new(0.24f, -0.82f, 0.12f))
            .Build();
    }

    private static Mesh OpenEyes() => new MeshBuilder()
        .AddPair(Shapes.Ellipsoid(0.42f, 0.52f, 0.22f, 16), Palette.Paper, new(0.27f, 0.26f, 0.7f), new(0, 22, 0))
        .AddPair(Shapes.Ellipsoid(0.22f, 0.3f, 0.12f, 12), Palette.Ink, new(0.27f, 0.24f, 0.8f), new(0, 22, 0))
        .AddPair(Shapes.Sphere(0.05f, 8), Color.White, new(0.24f, 0.32f, 0.86f))
        .Build();

    /// <summary>Crosses where the eyes were, for a bird that has bumped into something.</summary>
    private static Mesh DazedEyes()
    {
        var stroke = Shapes.Capsule(0.045f, 0.34f, 8);
        var eyes = new MeshBuilder();
        foreach (var side in new[] { -1f, 1 })
        {
            var at = new Vector3(side * 0.27f, 0.26f, 0.8f);
            eyes.Add(stroke, Palette.Ink, at, new(0, side * 22, 45)).Add(stroke, Palette.Ink, at, new(0, side * 22, -45));
        }

        return eyes.Build();
    }

    /// <summary>A stubby rounded wing reaching out from its shoulder at the origin, towards +X.</summary>
    private static Mesh Wing() => new MeshBuilder()
        .Add(Shapes.Ellipsoid(0.62f, 0.2f, 0.74f, 14).Softly(Palette.Orange, 0.12f), at: new(0.24f, 0, -0.06f), turn: new(0, 0, -18))
        .Add(Shapes.Ellipsoid(0.3f, 0.14f, 0.5f, 10), Palette.Orange.Darker(0.1f), new(0.46f, -0.05f, -0.16f), new(0, 0, -24))
        .Build();
}

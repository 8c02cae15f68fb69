/*
 * Models the sponge and hands its moving parts to SpongeLife. The viewer is on the negative z
 * side, so the sponge is stacked from the glass at 0 up to its face at Top. The body and both
 * pairs of eyes hang on one inner object that leans as a whole, while the shadow and suds hang on
 * the cleaner and stay level.
 */
using _PhoneCleaningMiniGame.Scripts;

namespace Swervolane.Content.Levels;

/// <summary>A kitchen sponge that loves its work. It lies on its green side and looks up.</summary>
internal static class Sponges
{
    /// <summary>
    /// Front of the yellow layer, which the face, pores and foam are placed against. Change the
    /// layer's depth and this has to follow.
    /// </summary>
    private const float Top = -0.125f;

    private static readonly (float X, float Y, float Size)[] Pores =
        [(-0.125f, 0.07f, 0.026f), (-0.09f, -0.085f, 0.02f), (0.11f, -0.08f, 0.026f), (0, 0.09f, 0.016f)];

    private static readonly (float X, float Y, float Radius)[] Foam =
        [(0.135f, 0.115f, 0.045f), (0.08f, 0.135f, 0.033f), (0.175f, 0.07f, 0.028f), (-0.16f, -0.11f, 0.03f)];

    /// <summary>
    /// Needs the game and the grime to exist already, as SpongeLife subscribes to both.
    /// </summary>
    public static void Add(SceneObject cleaner, PhoneCleaningMiniGame game, PaintableTexture grime)
    {
        cleaner.Add(new SpriteRenderer(Sprite.Glow, 0.5f) { Color = Palette.Ink.WithAlpha(0.5f) },
            at: new(0.025f, -0.04f, -0.003f));
        var body = cleaner.AddEmpty("Sponge");
        body.AddMesh("Body", MeshCache.Get(Body));
        // The eyes are separate meshes because SpongeLife shows one pair and hides the other;
        // merged into the body they could not be switched.
        cleaner.Attach(new SpongeLife
        {
            game = game,
            grime = grime,
            body = body,
            openEyes = body.AddMesh("Open eyes", MeshCache.Get(OpenEyes)).Node,
            happyEyes = body.AddMesh("Happy eyes", MeshCache.Get(HappyEyes)).Node,
            suds = cleaner.Add(Suds(), at: new(0, 0, -0.02f), turn: new(-90, 0, 0)),
        });
    }

    private static Mesh Body()
    {
        var pore = Palette.Orange.Paler(0.15f);
        // The green layer is centred at -0.02 and the yellow at -0.0775, so they overlap by 0.01
        // and no gap shows between them. The mouth is the lower half of a circle, 180 to 360
        // degrees.
        var sponge = new MeshBuilder()
            .Add(Slab(0.37f, 0.29f, 0.04f), Palette.Green, new(0, -0.008f, -0.02f))
            .Add(Slab(0.35f, 0.27f, 0.095f), Palette.Sun, new(0, 0, Top + 0.0475f))
            .AddPair(Shapes.Ellipsoid(0.052f, 0.034f, 0.012f), Palette.Pink, new(0.104f, -0.03f, Top))
            .Add(Shapes.Extrusion(Outlines.Arc(0.044f, 180, 360, 10), 0.008f), Palette.Ink, new(0, -0.032f, Top))
            .Add(Shapes.Ellipsoid(0.044f, 0.024f, 0.008f), Palette.Coral, new(0, -0.062f, Top - 0.003f));
        foreach (var (x, y, size) in Pores)
            sponge.Add(Shapes.Ellipsoid(size, size, 0.008f), pore, new(x, y, Top + 0.001f));
        foreach (var (x, y, radius) in Foam)
            sponge.Add(Shapes.Sphere(radius, 16), Tones.Snow, new(x, y, Top + 0.02f));
        return sponge.Build();
    }

    /// <summary>
    /// A bevel of a third of the depth on each face leaves a third of the side straight, however
    /// thin the slab.
    /// </summary>
    private static Mesh Slab(float width, float height, float depth) =>
        Shapes.Extrusion(Outlines.RoundedRectangle(width, height, 0.085f, detail: 6), depth, bevel: depth / 3, detail: 3);

    /// <summary>
    /// The pupils sit 0.012 nearer the viewer than the whites, or the thicker whites would swallow
    /// them. The glints are a row, not a mirrored pair, so both shift to the same side, as light
    /// from one lamp would.
    /// </summary>
    private static Mesh OpenEyes() => new MeshBuilder()
        .AddPair(Shapes.Ellipsoid(0.078f, 0.09f, 0.03f, 16), Color.White, new(0.056f, 0.028f, Top))
        .AddPair(Shapes.Ellipsoid(0.046f, 0.056f, 0.02f, 16), Palette.Ink, new(0.051f, 0.026f, Top - 0.012f))
        .AddRow(Shapes.Sphere(0.009f), 2, new(0.102f, 0, 0), Color.White, new(-0.008f, 0.038f, Top - 0.02f))
        .Build();

    /// <summary>
    /// Arcs from 10 to 170 degrees are the upper part of a circle, which reads as eyes squeezed
    /// shut in a smile.
    /// </summary>
    private static Mesh HappyEyes() => new MeshBuilder()
        .AddPair(Shapes.Tube(Outlines.Arc(0.027f, 10, 170, 8).AtZ(0), 0.009f, roundEnds: true),
            Palette.Ink, new(0.056f, 0.014f, Top))
        .Build();

    /// <summary>
    /// No rate or burst is set here; SpongeLife emits 1 bubble per change of the grime and 20 at
    /// the finish. A bubble of size 0.1 starts at 0.03, swells to 0.11 and shrinks to nothing in
    /// its last tenth, like a pop.
    /// </summary>
    private static ParticleEmitter Suds() => new()
    {
        Sprite = Sprites.Load("cleaning/bubble"),
        Shape = EmitterShapes.Circle(0.12f),
        Speed = (0.05f, 0.35f),
        Drag = 3,
        Lifetime = (0.5f, 1.3f),
        Size = (0.035f, 0.12f),
        SizeOverLife = new Curve((0, 0.3f), (0.15f, 1), (0.9f, 1.1f), (1, 0)),
    };
}

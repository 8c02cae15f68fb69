/*
 * Builds the gate as one tree and returns the manager that works it. Build hangs two side brushes
 * and a top brush, puts a feeler box upstream of them, and gives both sets to the manager. A brush
 * joins spinning bristles, a paint roller, a trigger capsule and two sprays under one node, so
 * they move together. The side brushes stand along Y as the cylinders do, while the top brush
 * needs its mesh, roller and capsule each laid along X.
 */
namespace Swervolane.Content.Levels;

/// <summary>
/// The washing gate across the conveyor: two pillars under a hood, a brush hanging at each side and one across the top,
/// each spraying water and soap. The side brushes sit at ±X and the conveyor runs through along -Z.
/// </summary>
internal static class WashGate
{
    /// <summary>
    /// The inner face of a pillar: Housing centres a block 0.5 wide at PillarX + 0.25.
    /// </summary>
    private const float PillarX = 2.75f;
    private const float HoodBottom = 3.75f;
    private const float HoodHeight = 0.9f;
    private const float SideRadius = 0.45f;
    private const float SideLength = 2.5f;
    /// <summary>
    /// At rest the bristles reach in to 2.05 - 0.45 = 1.6, which clears the conveyor's edge at 1.25
    /// and its rails.
    /// </summary>
    private const float SideRestX = 2.05f;
    /// <summary>
    /// With its length of 2.5 a side brush spans heights 0.25 to 2.75, just under the resting top
    /// brush, whose underside is at 2.9.
    /// </summary>
    private const float SideY = 1.5f;
    private const float TopRadius = 0.4f;
    private const float TopLength = 2.9f;
    private const float TopRestY = 3.3f;

    /// <summary>How far into a car the rollers' paint reaches, beyond their bristles, so that curved panels come clean.</summary>
    private const float Reach = 0.28f;

    /// <summary>The top brush's spray reaches further, down into the dip between a bonnet and a windscreen.</summary>
    private const float TopReach = 0.5f;

    /// <summary>The casts look this far ahead of the brushes, so that they open before a car arrives.</summary>
    private const float LookAhead = 0.6f;

    /// <summary>
    /// The top brush feels just ahead of itself and over a short stretch, so that it comes down over a bonnet before it
    /// climbs the windscreen, instead of keeping to the height of the roof coming behind.
    /// </summary>
    private const float TopLookAhead = 0.25f;

    private const float TopFeelerDepth = 0.3f;

    private static readonly Color Frame = Palette.Blue;
    private static readonly Color[] Bristles = [Palette.Pink, Palette.Violet, Palette.Mint];

    public static WashingManager Build(SceneObject root)
    {
        var gate = root.AddEmpty("Gate");
        gate.AddProp(Housing());
        // Left is +X here, in the feelers and in the activation values alike. Swapping the sides
        // in one place alone would pair a brush with the feeler across the gate.
        var left = gate.Add(SideBrush(Bristles[0]), at: new(SideRestX, SideY, 0));
        var right = gate.Add(SideBrush(Bristles[1]), at: new(-SideRestX, SideY, 0));
        var top = gate.Add(TopBrush(Bristles[2]), at: new(0, TopRestY, 0));
        // The brushes come first because hitThrough searches them for their rollers, in the order
        // left, right, top, and First throws if a brush has none. The activation values lie 0.3
        // inward from rest: 1.75, -1.75 and a height of 3. Cars arrive from +Z, so the feelers'
        // positive z offsets put them ahead of the brushes.
        return gate.Attach(new WashingManager
        {
            cleanersRayLayerMask = LayerMask.Of(WashQueue.WashableLayer),
            leftRayPosition = CastingBox(gate, "Left feeler", new(PillarX - 0.15f, SideY, LookAhead), new(0.1f, 1.05f, 1)),
            rightRayPosition = CastingBox(gate, "Right feeler", new(0.15f - PillarX, SideY, LookAhead), new(0.1f, 1.05f, 1)),
            topRayPosition = CastingBox(
                gate, "Top feeler", new(0, HoodBottom + 0.5f, TopLookAhead), new(0.1f, 1.1f, TopFeelerDepth),
                Rotations.FromTo(Vector3.Right, Vector3.Up)),
            leftSideCleaner = left,
            rightSideCleaner = right,
            topCleaner = top,
            hitThrough = [.. new[] { left, right, top }.Select(part => part.Node.GetAllInChildren<PaintRoller>().First())],
            leftRightTopTargetValuesOnActivation = new(SideRestX - 0.3f, 0.3f - SideRestX, TopRestY - 0.3f),
            lerpSpeed = 9,
        });
    }

    private static WashingMachinePart SideBrush(Color color)
    {
        var brush = new SceneObject("Side brush");
        var bristles = brush.AddMesh("Bristles", BrushMesh(SideRadius, SideLength, color));
        // The bristles alone turn, twice a second, so the sprays and the capsule keep their
        // direction. A whole turn lets the loop restart without a jump.
        bristles.Node.Attach(Animator.Playing(Clip.Loop(0.5f).Turn("", (0, 0), (0.5f, 0, 360, 0))));
        // The shaft starts at the brush's top and is 3.75 - 1.5 - 1.25 + 0.2 = 1.2 long, which
        // buries its last 0.2 in the hood.
        brush.AddMesh("Shaft", Shaft(HoodBottom - SideY - SideLength / 2 + 0.2f), at: new(0, SideLength / 2, 0));
        // Paint is cleared out to 0.73 from the axle, while the capsule below keeps to the
        // bristles' own 0.45.
        brush.Attach(new PaintRoller { Radius = SideRadius + Reach, Length = SideLength, Softness = 0.3f });
        var capsule = brush.Attach(new CapsuleCollider(SideRadius, SideLength) { IsTrigger = true });
        return brush.Attach(new WashingMachinePart
        {
            particleSystems = [brush.Add(Water(), turn: new(0, 0, 90)), brush.Add(Soap(), at: new(0, 0.6f, 0), turn: new(0, 0, 90))],
            capsuleCollider = capsule,
            partType = WashingMachinePart.PartType.side,
        });
    }

    private static WashingMachinePart TopBrush(Color color)
    {
        var brush = new SceneObject("Top brush");
        // The quarter turn is baked into the mesh, which leaves the node's rotation free for the
        // spin about X. Colour is enough of a key because the radius and length are constants.
        var bristles = brush.AddMesh("Bristles", MeshCache.Get(color, () => BrushMesh(TopRadius, TopLength, color).Placed(turn: new(0, 0, 90))));
        bristles.Node.Attach(Animator.Playing(Clip.Loop(0.5f).Turn("", (0, 0), (0.5f, 360, 0, 0))));
        // The rods run from 3.6 up to 5.8 at rest, so the brush can come down 2.05 before their
        // tops drop out of the hood's underside at 3.75.
        foreach (var side in (ReadOnlySpan<float>)[-1, 1])
            brush.AddMesh("Rod", Shaft(2.2f), at: new(side * (TopLength / 2 - 0.3f), TopRadius - 0.1f, 0));
        // The roller lies along its node's Y, so it gets a turned child of its own; the capsule is
        // laid along X by its Axis instead.
        brush.AddEmpty("Roller", turn: new(0, 0, 90)).Attach(new PaintRoller { Radius = TopRadius + TopReach, Length = TopLength, Softness = 0.3f });
        var capsule = brush.Attach(new CapsuleCollider(TopRadius, TopLength) { IsTrigger = true, Axis = Vector3.Right });
        return brush.Attach(new WashingMachinePart
        {
            particleSystems = [brush.Add(Water(), turn: new(180, 0, 0)), brush.Add(Soap(), turn: new(180, 0, 0))],
            capsuleCollider = capsule,
            partType = WashingMachinePart.PartType.top,
        });
    }

    /// <summary>
    /// The size goes into the node's scale over a unit box, so the transform holds the feeler's
    /// place, turn and extent. For the top feeler the turn takes local X to up, so the 0.1 side is
    /// upright and the 1.1 side lies across the gate.
    /// </summary>
    private static BoxCollider CastingBox(SceneObject gate, string name, Vector3 at, Vector3 halfSize, Quaternion? turn = null)
    {
        var box = gate.AddEmpty(name, at);
        (box.LocalScale, box.LocalRotation) = (halfSize, turn ?? Quaternion.Identity);
        return box.Attach(new BoxCollider(Vector3.One) { IsTrigger = true });
    }

    /// <summary>Soft discs of bristles stacked on an axle, in two shades so that the spin shows.</summary>
    private static Mesh BrushMesh(float radius, float length, Color color) => MeshCache.Get((radius, length, color), () =>
    {
        // An odd count gives both ends the plain colour.
        const int discs = 9;
        var builder = new MeshBuilder();
        var pitch = length / discs;
        for (var i = 0; i < discs; i++)
        {
            var shade = i % 2 == 0 ? color : color.Paler(0.3f);
            // Centres the stack on the origin: for a length of 2.5 the pitch is 0.278 and the disc
            // centres run from -1.11 to 1.11.
            var y = -length / 2 + pitch * (i + 0.5f);
            builder.Add(Shapes.Cylinder(radius, pitch * 0.96f, bevel: pitch * 0.4f, sides: 16, detail: 2), shade, new(0, y, 0));
        }

        // A flat blade through the axle, a little wider than the discs: at radius 0.45 it stands
        // out by about 0.011 on each side, a mark that can be seen going round.
        builder.Add(Shapes.Box(radius * 2.05f, length * 0.98f, 0.08f), color.Darker(0.1f));
        return builder.Build();
    });

    /// <summary>
    /// The foot is at the origin, so callers place the lower end. Shafts of equal length share a
    /// mesh.
    /// </summary>
    private static Mesh Shaft(float length) => MeshCache.Get(length, () => new MeshBuilder()
        .Add(Shapes.Cylinder(0.07f, length, sides: 8), Tones.Steel, new(0, length / 2, 0))
        .Build());

    private static Prop Housing() => Prop.Of(s =>
    {
        // The pillars end halfway up the hood, at 4.2, which hides their tops inside it.
        var pillarHeight = HoodBottom + HoodHeight / 2;
        s.Body
            .AddPair(s.Block(0.5f, pillarHeight, 1.3f, 0.12f), Frame, new(PillarX + 0.25f, pillarHeight / 2, 0))
            .Add(s.Block(2 * PillarX + 1.4f, HoodHeight, 1.8f, 0.25f, 2), Palette.Paper, new(0, HoodBottom + HoodHeight / 2, 0))
            .Add(s.Block(2 * PillarX + 1.5f, 0.3f, 1.9f, 0.1f), Frame, new(0, HoodBottom + 0.1f, 0))
            .AddPair(s.Block(0.7f, 0.22f, 1.5f, 0.08f), Frame.Darker(0.15f), new(PillarX + 0.25f, 0.11f, 0));
        s.Details
            .AddRow(s.Ball(0.3f, 12), 3, new(0.62f, 0, 0), Tones.Water, new(0, HoodBottom + HoodHeight + 0.2f, 0))
            .AddRow(s.Ball(0.16f, 10), 2, new(1.5f, 0, 0), Color.White, new(0, HoodBottom + HoodHeight + 0.42f, -0.12f))
            .AddRow(s.Block(0.9f, 0.16f, 0.05f, 0.05f), 4, new(1.5f, 0, 0), Palette.Sun, new(0, HoodBottom + 0.95f, -0.92f));
    });

    /// <summary>
    /// Makes a new emitter per call, since each brush needs its own. At 70 a second and lives of
    /// 0.3 to 0.45 seconds, about 26 drops are in the air at once.
    /// </summary>
    private static ParticleEmitter Water() => new()
    {
        IsLooping = true,
        Rate = 70,
        Shape = EmitterShapes.Cone(24, 0.25f),
        Speed = (3.5f, 5.5f),
        Gravity = 7,
        Lifetime = (0.3f, 0.45f),
        Sprite = ParticleSprites.Disc,
        Colors = [Tones.Water, Palette.Sky, Color.White],
        Size = (0.06f, 0.12f),
    };

    /// <summary>
    /// Drag and weak gravity let the suds hang about near the brush. They swell from 0.3 of their
    /// size to full by 0.3 of their life, then shrink to 0.6.
    /// </summary>
    private static ParticleEmitter Soap() => new()
    {
        IsLooping = true,
        Rate = 26,
        Shape = EmitterShapes.Cone(40, 0.3f),
        Speed = (1, 2.2f),
        Drag = 2,
        Gravity = 1.5f,
        Lifetime = (0.6f, 1),
        Sprite = ParticleSprites.Disc,
        Colors = [Color.White, Palette.Pink.Paler(0.7f), Palette.Sky.Paler(0.7f)],
        Size = (0.14f, 0.3f),
        SizeOverLife = new((0, 0.3f), (0.3f, 1), (1, 0.6f)),
    };
}

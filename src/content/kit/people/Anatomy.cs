/*
 * Builds a figure as a tree of empty joints under the hips, and hangs meshes and blobs on the
 * joint that each must move with. Build makes the trunk joints and the renderer first, since the
 * Dress and Add methods register their parts with it, then adds both sides from the same code with
 * X mirrored. Outfit and hat decide meshes, colours and girths. The blobs repeat the figure in
 * simple coloured shapes, so a change of clothes usually has to be made in both sets.
 */
namespace Swervolane.Content.Kit;

/// <summary>Builds the joints of a figure and dresses them. The animated body and its ragdoll both come from here.</summary>
internal static class Anatomy
{
    /// <summary>
    /// This must equal the drop to the ground: 0.06 from hips to thigh joint, 0.25 thigh, 0.24 shin
    /// and 0.09 ankle make 0.64. Change one length alone and the soles float or sink.
    /// </summary>
    public const float HipHeight = 0.64f;
    public const float ThighLength = 0.25f;
    public const float ShinLength = 0.24f;
    public const float UpperArmLength = 0.2f;
    public const float ForearmLength = 0.2f;

    private const float AnkleHeight = 0.09f;

    /// <summary>The right one, from the waist.</summary>
    public static readonly Vector3 Shoulder = new(0.186f, 0.318f, 0);

    /// <summary>Where the right elbow hangs, from the waist: down and a little out and back.</summary>
    public static readonly Vector3 ElbowSide = new(0.6f, -1, -0.2f);

    /// <summary>Where the right knee goes, from the hips: forward and a little out.</summary>
    public static readonly Vector3 KneeSide = new(0.15f, 0, 1);

    /// <summary>
    /// The name is the prefix of the joint names, as in LeftForearm; the sign mirrors X, with the
    /// right side positive.
    /// </summary>
    private static readonly (string Name, int Sign)[] Sides = [("Left", -1), ("Right", 1)];

    public static (SceneObject Body, Face Face) Build(string name, Look look)
    {
        var body = new SceneObject(name);
        var hips = body.AddEmpty("Hips", at: new(0, HipHeight, 0));
        var spine = hips.AddEmpty("Spine", at: new(0, 0.06f, 0));
        var head = spine.AddEmpty("Head", at: new(0, 0.45f, 0));
        // The face needs the head joint, and setting it here is what lets Build return it as not
        // null.
        var parts = body.Attach(new FigureRenderer(hips) { Face = new Face(head, look) });

        DressHead(parts, head, look);
        DressTrunk(parts, hips, spine, look);
        foreach (var (side, sign) in Sides)
        {
            AddArm(parts, spine.AddEmpty(side + "Arm", at: Shoulder with { X = sign * Shoulder.X }), side, look);
            AddLeg(parts, hips.AddEmpty(side + "Thigh", at: new(sign * 0.105f, -0.06f, 0)), side, look);
        }

        return (body, parts.Face!);
    }

    private static void DressHead(FigureRenderer parts, SceneObject head, Look look)
    {
        parts.Add(head, Skull.Head, look.Skin, at: Skull.Center);
        parts.Add(head, Hairdos.Of(look), look.Hair, at: Skull.Center, isTrim: true);
        // A hat without a mesh gives null and is skipped.
        if (Headwear.Of(look.Hat) is { } hat)
            parts.Add(head, hat, look.Accent, at: Skull.Center, isTrim: true);
        if (look.HasGlasses)
            parts.Add(head, Headwear.Glasses, look.Accent.Darker(0.55f), at: Skull.Center, isTrim: true);
        if (look.HasMoustache)
            parts.Add(head, Hairdos.Moustache, look.Hair, at: Skull.Center, isTrim: true);

        // Blob sizes are full extents, hence twice the radii.
        parts.AddBlob(head, look.Skin, 2 * Skull.Radii, Skull.Center);
        foreach (var (_, sign) in Sides)
            parts.AddBlob(head, Palette.Ink, new(0.09f, 0.11f, 0.1f), Skull.Center + Skull.Front(sign * 0.1f, -0.02f, -0.02f));
        // One blob serves for hair and hat alike, so only its colour tells them apart.
        parts.AddBlob(head, look.Hat == Hat.None ? look.Hair : look.Accent, new(0.62f, 0.5f, 0.52f), new(0, 0.35f, -0.08f));
    }

    private static void DressTrunk(FigureRenderer parts, SceneObject hips, SceneObject spine, Look look)
    {
        // A suit falls to the last case, and its tie is added further down over the same shirt
        // front.
        var (trim, trimColor) = look.Outfit switch
        {
            Outfit.StarShirt => (BodyMeshes.Star, Palette.Paper),
            Outfit.Stripes => (BodyMeshes.Stripes, Palette.Paper),
            Outfit.Hoodie => (BodyMeshes.Hood, look.Top.Paler(0.4f)),
            Outfit.Dungarees => (BodyMeshes.Bib, look.Bottom),
            Outfit.Dress => (BodyMeshes.Sash, Palette.Paper),
            _ => (BodyMeshes.ShirtFront, Palette.Paper),
        };
        var isDress = look.Outfit == Outfit.Dress;
        parts.Add(spine, BodyMeshes.Torso, TopOf(look));
        parts.Add(spine, trim, trimColor, isTrim: true);
        parts.Add(hips, isDress ? BodyMeshes.Skirt : BodyMeshes.Seat, isDress ? look.Top : look.Bottom);
        if (look.Outfit == Outfit.Suit)
            parts.Add(spine, BodyMeshes.Tie, look.Top, isTrim: true);

        parts.AddBlob(spine, TopOf(look), new(0.46f, 0.66f, 0.38f), new(0, 0.16f, 0));
    }

    private static void AddArm(FigureRenderer parts, SceneObject arm, string side, Look look)
    {
        var forearm = arm.AddEmpty(side + "Forearm", at: new(0, -UpperArmLength, 0));
        var hand = forearm.AddEmpty(side + "Hand", at: new(0, -ForearmLength, 0));
        var hasSleeve = look.Outfit is Outfit.Hoodie or Outfit.Suit or Outfit.Stripes;
        // Girth scales the limb's radius of 0.073: about 0.064 in a sleeve and 0.051 bare. The
        // 0.85 fits the forearm meshes to the joint length, as 0.235 * 0.85 puts the bare one's
        // end ball at the wrist, 0.2 down.
        var (color, girth) = hasSleeve ? (TopOf(look), 0.875f) : (look.Skin, 0.7f);
        parts.Add(arm, hasSleeve ? BodyMeshes.Limb : BodyMeshes.ShortSleeve, TopOf(look));
        parts.Add(forearm, hasSleeve ? BodyMeshes.LongSleeve : BodyMeshes.BareForearm, color, new(girth, 0.85f, girth));
        parts.Add(hand, BodyMeshes.Hand, look.Skin, isTrim: true);

        parts.AddBlob(arm, TopOf(look), new(0.15f, 0.34f, 0.15f), new(0, -0.1f, 0));
        parts.AddBlob(forearm, look.Skin, new(0.13f, 0.38f, 0.13f), new(0, -0.15f, 0));
    }

    private static void AddLeg(FigureRenderer parts, SceneObject thigh, string side, Look look)
    {
        var shin = thigh.AddEmpty(side + "Shin", at: new(0, -ThighLength, 0));
        var foot = shin.AddEmpty(side + "Foot", at: new(0, -ShinLength, 0));
        var isDress = look.Outfit == Outfit.Dress;
        // A star shirt goes with shorts: the thighs take the bottom's colour and the shins are
        // bare. A dress bares both.
        var isShinBare = isDress || look.Outfit == Outfit.StarShirt;
        var (thighColor, shinColor) = (isDress ? look.Skin : look.Bottom, isShinBare ? look.Skin : look.Bottom);
        var (thighGirth, shinGirth) = (isDress ? 1.05f : 1.32f, isShinBare ? 0.95f : 1.155f);
        // The limb mesh is 0.2 long, so 1.25 stretches it to the 0.25 of ThighLength. Change the
        // two together.
        parts.Add(thigh, isDress ? BodyMeshes.BareLimb : BodyMeshes.Limb, thighColor, new(thighGirth, 1.25f, thighGirth));
        parts.Add(shin, isShinBare ? BodyMeshes.BareLimb : BodyMeshes.Limb, shinColor, new(shinGirth, 1.1f, shinGirth));
        parts.Add(foot, BodyMeshes.Shoe, look.Accent, at: new(0, 0.015f - AnkleHeight, 0));
        // The sole is the shoe again, wider and half as high, set on the ground 0.09 below the
        // ankle. The shoe itself sits 0.015 higher, so the sole shows as a rim beneath it.
        parts.Add(foot, BodyMeshes.Shoe, Palette.Paper, new(1.12f, 0.5f, 1.09f), new(0, -AnkleHeight, -0.002f), isTrim: true);

        // The skirt has no blob of its own, so under a dress the thigh blobs take its colour.
        parts.AddBlob(thigh, isDress ? look.Top : thighColor, new(0.21f, 0.46f, 0.22f), new(0, -0.1f, 0));
        parts.AddBlob(shin, shinColor, new(0.17f, 0.42f, 0.19f), new(0, -0.15f, 0));
    }

    /// <summary>
    /// A suit's jacket matches its trousers, which leaves the top's colour for the tie.
    /// </summary>
    private static Color TopOf(Look look) => look.Outfit == Outfit.Suit ? look.Bottom : look.Top;
}

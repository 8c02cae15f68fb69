/*
 * Assembles a ready-to-use hand: a root object carrying the Hand component, with a skin mesh and a
 * sleeve mesh as its children. Both public methods go through Create and differ only in name and
 * side.
 */
namespace Swervolane.Content.Kit;

/// <summary>Hands about 0.18 long, in a sleeve. With no turn, a camera with no turn sees their backs, fingers up.</summary>
public static class Hands
{
    public static Hand Right(HandPose pose, Color? skin = null, Color? sleeve = null) =>
        Create("Right hand", 1, pose, skin, sleeve);

    public static Hand Left(HandPose pose, Color? skin = null, Color? sleeve = null) =>
        Create("Left hand", -1, pose, skin, sleeve);

    /// <summary>
    /// HandPose describes a right hand, so a side of -1 mirrors the skin in X to make a left one.
    /// </summary>
    private static Hand Create(string name, int side, HandPose pose, Color? skinColor, Color? sleeveColor)
    {
        var root = new SceneObject(name);
        var skin = root.AddMesh("Skin", pose.Mesh, material: Finishes.Skin);
        (skin.Tint, skin.Node.LocalScale) = (skinColor ?? Look.Skins[1], new(side, 1, 1));
        var sleeve = root.AddMesh("Sleeve", MeshCache.Get(SleeveMesh), material: Finishes.Cloth);
        sleeve.Tint = sleeveColor ?? Palette.Blue;
        // Initialisers run in the order written, and the setter of Pose assigns Skin.Mesh, so Skin
        // has to come before Pose.
        return root.Attach(new Hand { Skin = skin, Sleeve = sleeve.Node, Pose = pose });
    }

    private static Mesh SleeveMesh()
    {
        Vector2[] arm = [new(0, -0.6f), new(0.056f, -0.6f), new(0.054f, -0.2f), new(0.047f, -0.05f), new(0.03f, -0.036f)];
        return new MeshBuilder()
            .Add(Shapes.Lathe(arm.Rounded(0.03f, 3, isOpen: true), 20), Color.Hex(0xEEEEF4))
            .Add(Shapes.Cylinder(0.039f, 0.036f, bevel: 0.012f, sides: 20, detail: 3), at: new(0, -0.022f, 0))
            .Build();
    }
}

/*
 * Places a new child under the parent first, then attaches the mesh's renderer and returns that
 * renderer, not the child.
 */
namespace Swervolane.Engine;

public static class MeshTemplates
{
    /// <summary>Adds a child that shows a mesh.</summary>
    public static MeshRenderer AddMesh(
        this SceneObject parent, string name, Mesh mesh, Vector3? at = null, Vector3? turn = null, float? scale = null,
        Material? material = null) =>
        parent.Add(new SceneObject(name), at, turn, scale).Attach(new MeshRenderer(mesh, material));
}

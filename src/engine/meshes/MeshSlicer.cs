namespace Swervolane.Engine;

/// <summary>The two closed pieces of a cut mesh. <see cref="Front"/> lies on the side that the plane's normal points to.</summary>
public readonly record struct SlicedMesh(Mesh Back, Mesh Front);

/// <summary>
/// Cuts a closed mesh along a plane into two closed meshes, each with a flat lid over the cut in a colour of its own: the
/// inside of a fruit. A mesh merged from overlapping closed parts gets a lid for each part.
/// </summary>
public static class MeshSlicer
{
    /// <summary>
    /// Fails, and gives nothing, when the plane misses the mesh or only touches it. Once a run has cut a mesh of some size,
    /// a cut allocates only the two halves.
    /// </summary>
    public static bool TrySlice(Mesh mesh, Plane plane, Color capColor, out SlicedMesh halves) =>
        PerRun<PlaneCut>.Value.TrySlice(mesh, plane, capColor, out halves);
}

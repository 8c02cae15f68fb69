namespace Swervolane.Engine;

/// <summary>The two closed pieces of a cut mesh. <see cref="Front"/> lies on the side that the plane's normal points to.</summary>
public readonly record struct SlicedMesh(Mesh Back, Mesh Front);

/// <summary>
/// Cuts a closed mesh along a plane into two closed meshes, each with a flat lid over the cut in a colour of its own: the
/// inside of a fruit. A mesh merged from overlapping closed parts gets a lid for each part.
/// </summary>
public static class MeshSlicer
{
    // The room holds nothing from one cut to the next, only its size, so it outlives runs: a level's first cut then costs
    // no more than its others.
    private static readonly PlaneCut Room = new();

    /// <summary>
    /// Fails, and gives nothing, when the plane misses the mesh or only touches it. Once the slicer has cut a mesh of some
    /// size, a cut allocates at most the two halves, and less where they reuse the arrays of pieces that are gone.
    /// </summary>
    public static bool TrySlice(Mesh mesh, Plane plane, Color capColor, out SlicedMesh halves) =>
        Room.TrySlice(mesh, plane, capColor, PerRun<SliceArrays>.Value, out halves);

    /// <summary>
    /// Keeps the arrays of a half that this slicer made, for later cuts, and empties it. Only for a half that nothing
    /// shows or shares any more.
    /// </summary>
    internal static void Recycle(Mesh half)
    {
        if (half.IsPacked)
            PerRun<SliceArrays>.Value.Return(half);
    }

    /// <summary>Lets go of the arrays kept for cuts, between levels.</summary>
    internal static void DropKept() => PerRun<SliceArrays>.Value.Clear();
}

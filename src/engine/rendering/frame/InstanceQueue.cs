namespace Swervolane.Engine;

/// <summary>
/// Meshes whose order is free. Those of one batch end up in one call, and batches come near to far, so that most of what is
/// hidden is never shaded.
/// </summary>
internal sealed class InstanceQueue
{
    private readonly Dictionary<MeshBatch, Group> _groupOf = [];
    private readonly List<Group> _groups = [];
    private readonly Stack<Group> _spare = [];

    public void Add(in MeshBatch batch, in MeshInstance instance, float farDepth)
    {
        if (!_groupOf.TryGetValue(batch, out var group))
        {
            _groupOf[batch] = group = _spare.TryPop(out var spare) ? spare : new Group();
            (group.Batch, group.Depth, group.Arrival) = (batch, farDepth, _groups.Count);
            _groups.Add(group);
        }

        group.Depth = MathF.Min(group.Depth, farDepth);
        group.Instances.Add(instance);
    }

    public void FlushTo(DrawList list)
    {
        // Going back in reverse, each group meets the same batch on the next frame, and its list is already long enough.
        for (var i = _groups.Count - 1; i >= 0; i--)
            _spare.Push(_groups[i]);

        _groups.Sort(static (a, b) => (a.Depth, a.Arrival).CompareTo((b.Depth, b.Arrival)));
        foreach (var group in _groups)
        {
            foreach (var instance in group.Instances)
                list.AddMesh(group.Batch, instance);
            group.Instances.Clear();
            group.Batch = default;
        }

        _groups.Clear();
        _groupOf.Clear();
    }

    private sealed class Group
    {
        public readonly List<MeshInstance> Instances = [];
        public MeshBatch Batch;
        public float Depth;
        public int Arrival;
    }
}

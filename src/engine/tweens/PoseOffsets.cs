/*
 * Shows queued offsets on the local poses of objects and later undoes them. Add only queues; Apply
 * puts the queue on the objects and records each pose before and after; Remove uses that record to
 * restore them.
 */
namespace Swervolane.Engine;

internal enum PoseChannel
{
    Position,
    Rotation,
    Scale,
}

/// <summary>
/// Puts the tick's wobbles on their objects after the rules have run, and takes them off before they run again.
/// </summary>
internal sealed class PoseOffsets
{
    private readonly List<(SceneObject Node, PoseChannel Channel, Vector3 Offset)> _pending = [];
    /// <summary>
    /// A stack, because a second offset on the same node is recorded on top of the first, so they
    /// must come off in reverse order.
    /// </summary>
    private readonly Stack<(SceneObject Node, LocalPose AtRest, LocalPose Shown)> _applied = new();

    public void Add(SceneObject node, PoseChannel channel, Vector3 offset) => _pending.Add((node, channel, offset));

    public void Apply()
    {
        foreach (var (node, channel, offset) in _pending)
        {
            var rest = LocalPose.Of(node);
            // Scale offsets add rather than multiply: 0.2 on a scale of 2 shows 2.2.
            var shown = channel switch
            {
                PoseChannel.Position => rest with { Position = rest.Position + offset },
                PoseChannel.Rotation => rest with { Rotation = rest.Rotation * Rotations.Euler(offset) },
                _ => rest with { Scale = rest.Scale + offset },
            };
            shown.PutOn(node);
            _applied.Push((node, rest, shown));
        }

        _pending.Clear();
    }

    public void Remove()
    {
        while (_applied.TryPop(out var entry))
        {
            // A pose that was changed since Apply is kept, since restoring would discard that
            // change.
            if (LocalPose.Of(entry.Node) == entry.Shown)
                entry.AtRest.PutOn(entry.Node);
        }
    }

    private readonly record struct LocalPose(Vector3 Position, Quaternion Rotation, Vector3 Scale)
    {
        public static LocalPose Of(SceneObject node) => new(node.LocalPosition, node.LocalRotation, node.LocalScale);

        public void PutOn(SceneObject node) =>
            (node.LocalPosition, node.LocalRotation, node.LocalScale) = (Position, Rotation, Scale);
    }
}

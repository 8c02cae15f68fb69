namespace Swervolane.Engine;

/// <summary>The loose halves of a sliced object. <see cref="Front"/> lies on the side that the plane's normal points to.</summary>
public readonly record struct SlicedPieces(SceneObject Back, SceneObject Front);

public static class Slicing
{
    extension(SceneObject target)
    {
        /// <summary>
        /// Cuts the mesh shown on the object along a plane in the world and puts the object's two halves in its place, as
        /// loose bodies with hulls that fit them. Each keeps the object's tag, layer, look and motion and takes a share of its
        /// mass; each can be sliced again. The object itself goes, and its children with it. A piece's mesh is its own: when
        /// the piece goes, the mesh is emptied and its arrays serve later cuts.
        /// </summary>
        /// <returns>Nothing, and the object as it was, when the plane misses it.</returns>
        public SlicedPieces? Slice(Vector3 point, Vector3 normal, Color capColor)
        {
            var shown = target.Require<MeshRenderer>();
            var localNormal = Vector3.TransformNormal(normal, Matrix4x4.Transpose(target.WorldMatrix)).Normalized();
            var plane = new Plane(localNormal, -Vector3.Dot(localNormal, target.ToLocalPoint(point)));
            if (!MeshSlicer.TrySlice(shown.Mesh, plane, capColor, out var halves))
                return null;

            var (backVolume, frontVolume) = (VolumeOf(halves.Back), VolumeOf(halves.Front));
            var backShare = backVolume + frontVolume > 0 ? backVolume / (backVolume + frontVolume) : 0.5f;
            var pieces = new SlicedPieces(
                Piece(target, shown, halves.Back, backShare), Piece(target, shown, halves.Front, 1 - backShare));
            target.Destroy();
            return pieces;
        }
    }

    private static SceneObject Piece(SceneObject whole, MeshRenderer shown, Mesh half, float massShare)
    {
        var piece = new SceneObject(whole.Name)
        {
            Tag = whole.Tag,
            Layer = whole.Layer,
            LocalPosition = whole.LocalPosition,
            LocalRotation = whole.LocalRotation,
            LocalScale = whole.LocalScale,
        };
        piece.Attach(new MeshRenderer(half, shown.Material) { Tint = shown.Tint, CastsShadow = shown.CastsShadow });
        piece.Attach(new OwnHalf(half));

        var hull = piece.Attach(new HullCollider(half));
        if (whole.Get<Collider>() is { } surface)
            (hull.Friction, hull.Bounce) = (surface.Friction, surface.Bounce);

        var body = piece.Attach(new Rigidbody());
        body.Mass *= massShare;
        if (whole.Get<Rigidbody>() is { } was)
        {
            (body.Mass, body.UsesGravity, body.Damping, body.AngularDamping) =
                (was.Mass * massShare, was.UsesGravity, was.Damping, was.AngularDamping);
            (body.Velocity, body.AngularVelocity) = (was.Velocity, was.AngularVelocity);
        }

        return whole.Parent!.Add(piece);
    }

    /// <summary>
    /// A piece's mesh is its own, made for it by the cut, so once the piece is gone its arrays go to the next cut's halves.
    /// </summary>
    private sealed class OwnHalf(Mesh half) : Component
    {
        protected override void OnDestroy() => MeshSlicer.Recycle(half);
    }

    private static float VolumeOf(Mesh mesh)
    {
        var volume = 0f;
        for (var i = 0; i < mesh.IndexCount; i += 3)
        {
            var (a, b, c) = (mesh.PositionOf(mesh.IndexAt(i)), mesh.PositionOf(mesh.IndexAt(i + 1)),
                mesh.PositionOf(mesh.IndexAt(i + 2)));
            volume += Vector3.Dot(a, Vector3.Cross(b - a, c - a));
        }

        return MathF.Max(volume, 0);
    }
}

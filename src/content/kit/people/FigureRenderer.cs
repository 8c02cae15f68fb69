namespace Swervolane.Content.Kit;

/// <summary>
/// Draws all of a figure's parts on its joints, so that a person out of view costs one test. Parts are shared meshes in the
/// wearer's colours; in the distance every part is the same blob, and a whole crowd is one draw call.
/// </summary>
internal sealed class FigureRenderer(SceneObject hips) : Drawable
{
    private const float Reach = 1.4f;

    private static readonly Mesh Blob = Shapes.Lathe([new(0, -0.5f), new(0.52f, -0.27f), new(0.52f, 0.27f), new(0, 0.5f)], 6);

    private readonly List<(SceneObject Joint, GradedMesh Mesh, Color Tint, Matrix4x4 Place, bool CastsShadow)> _parts = new(28);
    private readonly List<(SceneObject Joint, Color Tint, Matrix4x4 Place)> _blobs = new(16);

    public Face? Face { get; set; }

    public bool IsPasserBy { get; set; }

    public void Add(SceneObject joint, GradedMesh mesh, Color tint, Vector3? scale = null, Vector3 at = default,
        bool isTrim = false) =>
        _parts.Add((joint, mesh, tint, Place(scale ?? Vector3.One, at), !isTrim));

    public void AddBlob(SceneObject joint, Color tint, Vector3 size, Vector3 at) => _blobs.Add((joint, tint, Place(size, at)));

    public override void Draw(IDrawTarget target)
    {
        var grade = Grade.Of(hips, target.Camera, IsPasserBy);
        if (grade.IsSpeck || !target.IsVisible(Bounds.Around(hips.Position, 2 * Reach * hips.WorldScale)))
            return;

        if (grade.IsDistant)
        {
            foreach (var (joint, tint, place) in _blobs)
                target.DrawMesh(Blob, Finishes.Cloth, place * joint.WorldMatrix, tint, castsShadow: true);
            return;
        }

        foreach (var (joint, mesh, tint, place, castsShadow) in _parts)
            target.DrawMesh(mesh.At(grade), mesh.Material, place * joint.WorldMatrix, tint, !IsPasserBy && castsShadow);
        Face?.Draw(target, grade);

        // A street full of people would cost as much again in shadows, so a passer-by's is cast by its blobs. The shadow of
        // one who is that near falls out of view.
        if (IsPasserBy && !grade.IsNear)
        {
            foreach (var (joint, _, place) in _blobs)
                target.DrawShadow(Blob, place * joint.WorldMatrix);
        }
    }

    private static Matrix4x4 Place(Vector3 scale, Vector3 at) => Matrix4x4.CreateScale(scale) * Matrix4x4.CreateTranslation(at);
}

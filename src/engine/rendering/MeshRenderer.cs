namespace Swervolane.Engine;

public sealed class MeshRenderer(Mesh mesh, Material? material = null) : Drawable
{
    public Mesh Mesh { get; set; } = mesh;

    public Material Material { get; set; } = material ?? Material.Default;

    /// <summary>This object's own colour. Unlike another material, it does not cost a draw call.</summary>
    public Color Tint { get; set; } = Color.White;

    public bool CastsShadow { get; set; } = true;

    /// <summary>Null for none, which costs nothing.</summary>
    public Outline? Outline { get; set; }

    /// <summary>A mesh of fewer triangles that stands in from <see cref="CoarseDistance"/> on.</summary>
    public Mesh? CoarseMesh { get; set; }

    public float CoarseDistance { get; set; } = 40;

    /// <summary>Further from the camera than this, the object is too small to be worth drawing.</summary>
    public float DrawDistance { get; set; } = float.PositiveInfinity;

    public Bounds WorldBounds => Mesh.Bounds.Transformed(Node.WorldMatrix);

    public override void Draw(IDrawTarget target)
    {
        var distance = Vector3.Distance(Node.Position, target.Camera.Node.Position);
        if (distance > DrawDistance)
            return;

        var shown = distance > CoarseDistance ? CoarseMesh ?? Mesh : Mesh;
        target.DrawMesh(shown, Material, Node.WorldMatrix, Tint, CastsShadow);
        if (Outline is { } outline)
            target.DrawOutline(shown, Node.WorldMatrix, outline);
    }
}

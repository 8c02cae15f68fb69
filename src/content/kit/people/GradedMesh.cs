namespace Swervolane.Content.Kit;

/// <summary>A part of a figure in three grades, each built when it is first drawn and then shared by everyone.</summary>
internal sealed class GradedMesh(Func<Grade, Mesh> build, Material? material = null)
{
    private Mesh? _street;
    private Mesh? _near;
    private Mesh? _closeUp;

    public Material Material { get; } = material ?? Finishes.Cloth;

    public Mesh At(Grade grade) => grade.IsCloseUp ? _closeUp ??= build(grade)
        : grade.IsNear ? _near ??= build(grade)
        : _street ??= build(grade);
}

/// <summary>How finely a figure is made, which follows from how large it is on screen.</summary>
/// <param name="IsPasserBy">One of many who go by fast, and who are all made more cheaply.</param>
internal readonly record struct Grade(float ScreenShare, bool IsPasserBy)
{
    public bool IsNear => ScreenShare > 0.3f;

    public bool IsCloseUp => IsNear && !IsPasserBy;

    /// <summary>Too small for a face or the cut of its clothes to show.</summary>
    public bool IsDistant => ScreenShare < (IsPasserBy ? 0.045f : 0.032f);

    public bool IsSpeck => ScreenShare < 0.009f;

    public static Grade Of(SceneObject joint, Camera camera, bool isPasserBy) => new(
        People.Height * joint.WorldScale.Y / camera.ViewSizeAt(Vector3.Distance(joint.Position, camera.Node.Position)).Y,
        isPasserBy);

    /// <summary>The number of sides or steps for something that has that many in the street.</summary>
    public int Steps(int inStreet) => Steps(inStreet, inStreet * 2);

    public int Steps(int inStreet, int inCloseUp) => IsCloseUp ? inCloseUp : IsNear ? (inStreet * 3 + 1) / 2 : inStreet;
}

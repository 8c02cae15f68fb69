namespace Swervolane.Content.Kit;

/// <summary>A part of a figure in two grades, each built when it is first drawn and then shared by everyone.</summary>
internal sealed class GradedMesh(Func<Grade, Mesh> build, Material? material = null)
{
    private Mesh? _street;
    private Mesh? _closeUp;

    public Material Material { get; } = material ?? Finishes.Cloth;

    public Mesh At(Grade grade) => grade.IsCloseUp ? _closeUp ??= build(grade) : _street ??= build(grade);
}

/// <summary>How finely a figure is made, which follows from how large it is on screen.</summary>
internal readonly record struct Grade(float ScreenShare)
{
    public bool IsCloseUp => ScreenShare > 0.3f;

    /// <summary>Too small for a face or the cut of its clothes to show.</summary>
    public bool IsDistant => ScreenShare < 0.032f;

    public bool IsSpeck => ScreenShare < 0.009f;

    public static Grade Of(SceneObject joint, Camera camera) => new(
        People.Height * joint.WorldScale.Y / camera.ViewSizeAt(Vector3.Distance(joint.Position, camera.Node.Position)).Y);

    /// <summary>The number of sides or steps for something that has that many in the street.</summary>
    public int Steps(int inStreet) => IsCloseUp ? inStreet * 2 : inStreet;
}

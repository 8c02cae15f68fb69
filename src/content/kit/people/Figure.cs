namespace Swervolane.Content.Kit;

/// <summary>
/// A person of the kit. Its joints are "Hips", "Spine" and "Head", and after "Left" or "Right": "Arm", "Forearm", "Hand",
/// "Thigh", "Shin" and "Foot". At rest none is turned, and the limbs hang straight down.
/// </summary>
public sealed class Figure : Component
{
    private RagdollTwin? _ragdoll;

    public required Look Look { get; init; }

    /// <summary>The animated model, a child of this object.</summary>
    public required SceneObject Body { get; init; }

    public required Animator Animator { get; init; }

    public required Face Face { get; init; }

    /// <summary>Built, beside the body, when it is first asked for, and drawn as finely as the body.</summary>
    public RagdollTwin Ragdoll
    {
        get
        {
            if (_ragdoll is null)
            {
                _ragdoll = new RagdollTwin(this);
                _ragdoll.Root.Require<FigureRenderer>().IsPasserBy = IsPasserBy;
            }

            return _ragdoll;
        }
    }

    /// <summary>Drawn with far fewer triangles, as one of a street full of people.</summary>
    public bool IsPasserBy => Body.Require<FigureRenderer>().IsPasserBy;

    /// <summary>
    /// Hands, feet and gaze to aim at things over whatever clip plays, by <see cref="IKGoal"/> and <see cref="IKRig.Look"/>.
    /// Made when first asked for.
    /// </summary>
    public IKRig Rig => field ??= FigureRig.Attach(Body);

    /// <summary>Has it, and its ragdoll once that is built, drawn with far fewer triangles, as one of a crowd.</summary>
    public void MakePasserBy()
    {
        Body.Require<FigureRenderer>().IsPasserBy = true;
        _ragdoll?.Root.Require<FigureRenderer>().IsPasserBy = true;
    }

    public SceneObject Joint(string name) =>
        Body.Find(name) ?? throw new ArgumentException($"A figure has no \"{name}\".", nameof(name));

    internal void OnClipEvent(string name)
    {
        if (name == FigureClips.Relax)
            Face.Reaction = null;
        else if (name == FigureClips.Vanish)
            Body.Require<FigureRenderer>().Enabled = false;
        else if (name == FigureClips.FaceViewer && Camera.Main is { } camera)
            Body.Rotation = Rotations.Look(-camera.Node.Forward with { Y = 0 });
        else if (Enum.TryParse<Expression>(name, out var expression))
            Face.Reaction = expression;
    }
}

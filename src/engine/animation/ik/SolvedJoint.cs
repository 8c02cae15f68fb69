namespace Swervolane.Engine;

/// <summary>
/// A joint that a solver turns on top of its pose. Each solve starts again from that pose: what the clips made of it this
/// tick or, when nothing has posed it since, what it held before the last solve.
/// </summary>
internal sealed class SolvedJoint(SceneObject node)
{
    private Quaternion _posed = node.LocalRotation;
    private Quaternion _solved = node.LocalRotation;

    public SceneObject Node => node;

    public void Restore()
    {
        if (node.LocalRotation != _solved)
            _posed = node.LocalRotation;
        node.LocalRotation = _posed;
    }

    public void Keep() => _solved = node.LocalRotation;
}

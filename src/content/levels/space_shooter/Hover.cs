namespace Swervolane.Content.Levels;

/// <summary>Bobs its object gently up and down about where it was placed, so that nothing in space hangs dead still.</summary>
internal sealed class Hover : Component
{
    public float Height { get; init; } = 0.1f;

    public float Seconds { get; init; } = 1;

    /// <summary>From 0 to 1: how far into its first bob it starts.</summary>
    public float Phase { get; init; }

    /// <summary>Degrees of rocking from side to side, at the same pace.</summary>
    public float Rocking { get; init; }

    protected override void OnCreate()
    {
        var rest = Node.LocalPosition.Y;
        Node.LocalPosition += Vector3.Up * Height / 2;
        Node.MoveLocalTo(Axis3.Y, rest - Height / 2, Seconds).Eased(Ease.InOutSine).Yoyo().Delayed(Phase * Seconds);
        if (Rocking > 0)
        {
            Node.LocalEuler = new(0, 0, Rocking);
            Node.RotateLocalTo(new Vector3(0, 0, -Rocking), Seconds * 1.3f).Eased(Ease.InOutSine).Yoyo();
        }
    }
}

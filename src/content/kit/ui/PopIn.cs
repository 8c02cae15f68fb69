namespace Swervolane.Content.Kit;

/// <summary>Its object springs to full size whenever it appears.</summary>
public sealed class PopIn : Component
{
    private const float StartScale = 0.6f;
    private const float Seconds = 0.22f;

    protected override void OnEnable()
    {
        Node.LocalScale = new(StartScale);
        Node.ScaleTo(1, Seconds).Eased(Ease.OutBack);
    }
}

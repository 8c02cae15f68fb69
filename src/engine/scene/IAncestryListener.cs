namespace Swervolane.Engine;

/// <summary>A component that depends on what is above it, as a collider does on its body.</summary>
public interface IAncestryListener
{
    /// <summary>Its object, or one above it, got another parent while the component kept running.</summary>
    void OnAncestryChanged();
}

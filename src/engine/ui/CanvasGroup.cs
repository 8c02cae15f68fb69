namespace Swervolane.Engine;

/// <summary>Fades or switches off everything on and below its object. Nested groups multiply.</summary>
public sealed class CanvasGroup : RectComponent
{
    public float Alpha { get; set => field = Maths.Clamp01(value); } = 1;

    /// <summary>False: the controls below are disabled, though they still catch touches.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>False: touches pass through everything below. An invisible group still catches them otherwise.</summary>
    public bool BlocksRaycasts { get; set; } = true;

    /// <summary>Shows it and lets it be used, or hides it and lets touches through.</summary>
    public void SetShown(bool isShown) => (Alpha, Interactable, BlocksRaycasts) = (isShown ? 1 : 0, isShown, isShown);

    internal static bool AllowsInteraction(SceneObject? node) => node is null
        || (node.Get<CanvasGroup>() is not { Enabled: true, Interactable: false } && AllowsInteraction(node.Parent));
}

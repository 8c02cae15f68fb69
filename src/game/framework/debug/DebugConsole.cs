namespace Swervolane.Game.Framework;

/// <summary>Opens and closes the panel of <see cref="DebugOptions"/> on F1, which is a development key.</summary>
public sealed class DebugConsole : Component
{
    public required SceneObject panel;

    public event Action<bool>? OnVisibilityChanged;

    public void SetVisible(bool isVisible)
    {
        panel.Active = isVisible;
        OnVisibilityChanged?.Invoke(isVisible);
    }

    protected override void OnTick()
    {
        if (Keyboard.WasPressed(Key.F1))
            SetVisible(!panel.Active);
    }
}

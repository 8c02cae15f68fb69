/*
 * Holds one answer button, whose isActive flag decides whether a tap counts. Show and Hide switch
 * that flag together with the scale, and Tap passes buttonType to the subscribers only while it is
 * set.
 */
namespace MiniGame.GeneralMiniGame.UI;

public enum ButtonType
{
    LeftOption = 0,
    RightOption = 1,
}

/// <summary>An answer button. It is a collider in the scene, which the player's car taps with a ray.</summary>
public sealed class UIButton : Component
{
    public const string Tag = "UIBtn";

    private const float PulseSeconds = 0.5f;
    private const float PulseScale = 1.1f;

    public required Label textMesh;
    public required Image buttonImage;
    public ButtonType buttonType;
    public bool isActive;
    public Action<ButtonType>? OnOptionSelected;

    public void SetText(string text) => textMesh.Text = text;

    public void SetColor(Color color) => buttonImage.Color = color;

    public void Tap()
    {
        if (isActive)
            OnOptionSelected?.Invoke(buttonType);
    }

    internal void Hide()
    {
        // A pulse still running would go on writing the scale and make the hidden button visible
        // again.
        Node.KillTweens();
        (isActive, Node.LocalScale) = (false, Vector3.Zero);
    }

    internal void Show()
    {
        // Restarts the pulse from full size, wherever an earlier one had got to.
        Node.KillTweens();
        (isActive, Node.LocalScale) = (true, Vector3.One);
        Node.ScaleTo(PulseScale, PulseSeconds).Linear().Yoyo();
    }
}

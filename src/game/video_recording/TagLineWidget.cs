namespace Vendrel.Creative.VideoRecording;

/// <summary>The root of the tag line's template: a banner and its text.</summary>
public sealed class TagLineWidget : Component
{
    public required Image backgroundImage;
    public required Label tagLineText;

    public void SetTagLineText(string text) => tagLineText.Text = text;

    public void SetTagLineFont(Font font) => tagLineText.Font = font;

    public void SetTagLineTextColor(Color color) => tagLineText.Color = color;

    public void SetBackgroundColor(Color color) => backgroundImage.Color = color;
}

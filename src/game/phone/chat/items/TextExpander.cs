namespace MiniGame.ChatMiniGame;

/// <summary>Widens the rectangle of a text in steps, until the text is one line or the rectangle as wide as it may be.</summary>
public sealed class TextExpander : RectComponent
{
    // Keeps a text from wrapping in a rectangle of exactly its own width.
    private const float Slack = 0.01f;

    public required Label targetText;
    public float expandStep = 40;

    /// <summary>The least width and the greatest.</summary>
    public Vector2 limitSizeX;

    public void UpdateTextSize()
    {
        if (targetText.LineCount < 2)
        {
            RectNode.Width = Maths.Clamp(targetText.TextBounds.Width, limitSizeX.X, limitSizeX.Y) + Slack;
            return;
        }

        var width = RectNode.Width;
        do
            RectNode.Width = width = expandStep > 0 ? MathF.Min(width + expandStep, limitSizeX.Y) : limitSizeX.Y;
        while (width < limitSizeX.Y && targetText.LineCount >= 2);
    }
}

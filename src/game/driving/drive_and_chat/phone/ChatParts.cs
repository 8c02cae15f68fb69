namespace MiniGame.GeneralMiniGame.UI;

public sealed class TypingPanel : Component
{
    public void SetActiveState(bool state) => Node.Active = state;
}

/// <summary>A row of the chat with a text bubble.</summary>
public sealed class TextPrefab : Component
{
    public required Label text;
    public required RectNode rectTransform;

    /// <summary>The writer's portrait; the player's bubbles have none.</summary>
    public Image? icon;
}

/// <summary>A row of the chat with a picture.</summary>
public sealed class TextPrefabImage : Component
{
    private const int CaptionEmoji = 1;

    public required Image icon;
    public required Image nudeImage;
    public required Label caption;
    public required RectNode rectTransform;

    public void SetText(string newTxt) => caption.Text = newTxt + SpriteSheet.Tag(CaptionEmoji);
}

/// <summary>Scrolls a chat so that a row's pivot lies on that of the window.</summary>
public sealed class ScrollView : Component
{
    public required ScrollArea scrollRect;

    public void BringChildIntoView(RectNode targetElement) =>
        scrollRect.Content.LocalPosition = GetSnapToPosition(targetElement).WithZ();

    public Vector2 GetSnapToPosition(RectNode targetElement)
    {
        Layout.Settle();
        return -(scrollRect.Node.LocalPosition + targetElement.LocalPosition).XY;
    }
}

/*
 * Shows one short message by driving the opacity of a canvas group from the time since the message
 * was asked for. Initialize must come first, since without it ShowInfoMessage logs an error and
 * drops the message. ShowInfoMessage only stores the start time and the text; OnTick then works
 * out the opacity.
 */
namespace Vendrel.MarketingSDK;

/// <summary>The toast: a short message that fades in and out, also while the game is paused.</summary>
public sealed class InfoDialogPanel : Component
{
    public const float ShowMessageFadeInDuration = 0.4f;
    public const float ShowMessageStayDuration = 1;
    public const float ShowMessageFadeOutDuration = 0.6f;

    public required CanvasGroup infoMessagePanel;
    public required Label infoMessageText;

    /// <summary>Puts a message into the player's language.</summary>
    public Func<string, string> translate = message => message;

    /// <summary>
    /// Negative until the first message, which keeps OnTick from touching the panel.
    /// </summary>
    private float _showMessageTime = -1;

    public bool IsInitialized { get; private set; }

    public void Initialize(Settings settings)
    {
        var panel = infoMessagePanel.RectNode;
        // Equal anchors pin the panel to one height, and the zero offset below keeps it there.
        panel.AnchorMin = panel.AnchorMin with { Y = settings.InfoDialogVerticalPosition };
        panel.AnchorMax = panel.AnchorMax with { Y = settings.InfoDialogVerticalPosition };
        panel.AnchoredPosition = panel.AnchoredPosition with { Y = 0 };
        IsInitialized = true;
    }

    public void ShowInfoMessage(string message)
    {
        if (!IsInitialized)
        {
            Log.Error("Info Dialog Panel not initialized. Canceling show info message request.");
            return;
        }

        // A message that arrives while another is on screen replaces it and starts the fade again.
        _showMessageTime = Time.UnscaledNow;
        infoMessagePanel.Alpha = 0;
        infoMessageText.Text = translate(message);
    }

    protected override void OnCreate() => infoMessagePanel.Alpha = 0;

    protected override void OnTick()
    {
        if (_showMessageTime < 0)
            return;

        var age = Time.UnscaledNow - _showMessageTime;
        var fadedOut = (age - ShowMessageFadeInDuration - ShowMessageStayDuration) / ShowMessageFadeOutDuration;
        // The lower of the rising and the falling line wins: at 0.2 s it is 0.2 / 0.4 = 0.5, at
        // 1.7 s it is 1 - 0.3 / 0.6 = 0.5, and at 2 s it reaches 0.
        infoMessagePanel.Alpha = MathF.Min(age / ShowMessageFadeInDuration, 1 - fadedOut);
    }
}

namespace Swervolane.Content.Shell;

/// <summary>The sort orders of the screen canvases. A level's own canvases stay below all of them.</summary>
public static class ScreenOrder
{
    public const int Panels = 100;
    public const int Transitions = 200;
    public const int Banner = 250;
    public const int Settings = 300;
    public const int Advertisements = 400;
    public const int Consent = 450;
    public const int Toast = 480;
    public const int DebugConsole = 500;

    /// <summary>The root of a panel: as large as the screen, and shown and hidden as one.</summary>
    internal static RectNode NewScreen(string name) =>
        new RectNode(name).Sized(Screen.Width, Screen.Height).With(new CanvasGroup());
}

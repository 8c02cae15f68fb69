namespace Swervolane.Content.Kit;

/// <summary>A phone of the kit. Its origin is its middle, and a camera with no turn sees its screen.</summary>
public sealed class Handset : Component
{
    /// <summary>The whole display, <see cref="Phones.ScreenSize"/> canvas units large.</summary>
    public required Canvas Canvas { get; init; }

    /// <summary>Behind the content and the status bar.</summary>
    public required Image Wallpaper { get; init; }

    /// <summary>The display below the status bar. What is put here is cut off at its edges.</summary>
    public required RectNode Screen { get; init; }

    public required RectNode StatusBar { get; init; }

    /// <summary>Width and height of the case, before any scale of this object.</summary>
    public required Vector2 Size { get; init; }

    /// <summary>The hand that holds it, if one does.</summary>
    public Hand? Hand { get; internal set; }

    /// <summary>
    /// Adds a rectangle over <see cref="Screen"/> whose units are screen pixels while the case is seen that many pixels wide.
    /// </summary>
    public RectNode ScreenInPixels(float caseWidth)
    {
        var pixelsPerUnit = caseWidth / Size.X * Canvas.Node.LocalScale.X * Canvas.Node.Parent!.LocalScale.X;
        return Screen.Add(new RectNode("App") { Size = Screen.Size * pixelsPerUnit }, scale: 1 / pixelsPerUnit);
    }

    /// <summary>
    /// Colours the top and the wallpaper for an app; the time and the icons take whichever of ink and white shows.
    /// </summary>
    public Handset Themed(Color bar, Color? wallpaper = null)
    {
        var isLight = 0.3f * bar.R + 0.6f * bar.G + 0.1f * bar.B > 0.7f;
        foreach (var graphic in StatusBar.GetAllInChildren<Graphic>())
            graphic.Color = graphic.Node == StatusBar ? bar : isLight ? Palette.Ink : Color.White;
        Wallpaper.Color = wallpaper ?? Wallpaper.Color;
        return this;
    }
}

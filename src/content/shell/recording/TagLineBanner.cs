using Vendrel.Creative.VideoRecording;

namespace Swervolane.Content.Shell;

/// <summary>A wide ribbon low on the screen, clear of the play in the middle. It lets touches through.</summary>
internal static class TagLineBanner
{
    private const float Height = 190;

    public static TagLineWidget Build()
    {
        var canvas = Ui.ScreenCanvas(RecordingAid.SortOrder).Named("Tag line").Node;
        canvas.Attach(new CanvasGroup { BlocksRaycasts = false });
        var banner = canvas.AddRect("Banner").Dock(Anchor.Bottom, Height, new(0, 0, 0, 250));
        banner.Add(Ui.DropShadow(Height / 2));
        var background = banner.Add(new Image(Sprite.Pill) { CatchesTouches = false }).Fill(new(40, 0, 40, 0));
        var text = banner.Add(new Label { FontSize = 84, MinScale = 0.5f, Wraps = false, CatchesTouches = false })
            .Fill(new(100, 10, 100, 10));
        return canvas.Attach(new TagLineWidget { backgroundImage = background, tagLineText = text });
    }
}

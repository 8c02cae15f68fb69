using Vendrel.Creative.VideoRecording;

namespace Swervolane.Content.Shell;

/// <summary>The closing card: the game blurred behind a tint, its icon, and a big play button.</summary>
internal static class EndCard
{
    public static EndCardWidgetBase Build()
    {
        var canvas = Ui.ScreenCanvas(RecordingAid.SortOrder + 1).Named("End card").Node;
        var backdrop = canvas.Add(new Image { CatchesTouches = false }).Fill();
        var icon = canvas.Add(new Image { CatchesTouches = false, KeepsAspect = true }.Sized(420)).At(0, 120);
        var button = canvas.Add(Ui.Pill(720, 200, Color.White)).At(0, -330);
        button.Node.Add(Ui.DropShadow(100)).Node.SiblingIndex = 0;
        var caption = button.Node.Add(Ui.Heading("", 96)).Fill(new(30, 10, 30, 20));
        return canvas.Attach(new StandardEndCardWidget
        {
            backgroundImage = backdrop,
            gameIconImage = icon,
            playNowButtonImage = button,
            playNowButtonText = caption,
        });
    }
}

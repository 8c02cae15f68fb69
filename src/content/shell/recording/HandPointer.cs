using Vendrel.Creative.VideoRecording;

namespace Swervolane.Content.Shell;

/// <summary>Three drawn hands over the whole screen; none of them catches a touch.</summary>
internal static class HandPointer
{
    public static PointerVisualController Build()
    {
        var canvas = Ui.ScreenCanvas(RecordingAid.SortOrder + 2).Named("Pointer").Node;
        canvas.Attach(new CanvasGroup { BlocksRaycasts = false });
        return canvas.Attach(new PointerVisualController
        {
            handCartoonWhiteWidget = Hand(canvas, "hand_white"),
            handCartoonSkinWidget = Hand(canvas, "hand_skin"),
            handRealisticWomanWidget = Hand(canvas, "hand_realistic"),
        });
    }

    private static PointerVisualWidget Hand(SceneObject canvas, string picture)
    {
        var sprite = Sprites.Load($"recording/{picture}");
        var image = new Image(sprite) { CatchesTouches = false }.Sized(sprite.Size.X, sprite.Size.Y).Pivoted(Icons.Fingertip);
        var holder = canvas.AddRect(picture).Fill();
        holder.Add(image);
        return holder.Attach(new PointerVisualWidget { pointerImage = image });
    }
}

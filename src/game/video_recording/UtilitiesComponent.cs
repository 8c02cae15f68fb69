namespace Vendrel.Creative.VideoRecording;

/// <summary>Hides the game's own screens, which still take touches, so the recording shows only the play.</summary>
public sealed class UtilitiesComponent : ComponentBase
{
    public override void OnInitialize()
    {
        if (Settings.hideGameUI)
            HideGameUI();
    }

    /// <summary>Once: canvases made later stay visible.</summary>
    private void HideGameUI()
    {
        foreach (var canvas in Scene.Root.GetAllInChildren<Canvas>(includeInactive: true).ToList())
        {
            if (canvas.Node.GetInParents<CreativeVideoRecording>() is not null)
                continue;

            var group = canvas.Node.Get<CanvasGroup>() ?? canvas.Node.Attach(new CanvasGroup());
            group.Alpha = 0;
        }
    }
}

namespace Vendrel.Creative.VideoRecording;

/// <summary>A drawn hand where the first finger touches, so that a recording shows the gestures.</summary>
public sealed class PointerVisualComponent : ComponentBase
{
    private PointerVisualController? _pointerVisualController;

    public enum PointerStyle
    {
        HandCartoonWhite = 0,
        HandCartoonSkin = 1,
        HandRealisticWoman = 2,
    }

    public enum PointerMode
    {
        /// <summary>The hand follows the finger on every frame.</summary>
        FullPointerFollow = 0,

        /// <summary>The hand jumps to the finger only when it presses.</summary>
        ClickPointerFollow = 1,
    }

    public enum ClickStyle
    {
        None = 0,
        Scale = 1,
    }

    public override void OnInitialize()
    {
        if (!Settings.enablePointerVisual || Settings.pointerVisualSettings.pointerVisualWidgetPrefab is not { } template)
            return;

        _pointerVisualController = HostComponent.Node.Spawn(template);
        _pointerVisualController.SetPointerStyle(Settings.pointerVisualStyle);
        _pointerVisualController.SetClickStyle(Settings.pointerClickStyle);
        _pointerVisualController.SetSize(Settings.pointerVisualSize);
    }

    // The first finger of all, under modal screens too: the recording shows every touch.
    public override void Tick()
    {
        if (_pointerVisualController is not { } pointer || Touches.Unblocked is not [var touch, ..])
            return;

        var (isDown, isUp) = (touch.Phase == TouchPhase.Began, touch.IsLifted);
        if (Settings.pointerVisualMode == PointerMode.FullPointerFollow || isDown)
            pointer.SetPosition(touch.Position.WithZ());

        if (Settings.pointerClickStyle == ClickStyle.None)
            return;

        if (isDown)
            pointer.SetPointerDown();
        else if (isUp)
            pointer.SetPointerUp();
    }
}

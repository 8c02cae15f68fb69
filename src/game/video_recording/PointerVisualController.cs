namespace Vendrel.Creative.VideoRecording;

/// <summary>The root of the pointer's template: a hand of each style, of which one at a time is shown.</summary>
public sealed class PointerVisualController : Component
{
    public required PointerVisualWidget handCartoonWhiteWidget;
    public required PointerVisualWidget handCartoonSkinWidget;
    public required PointerVisualWidget handRealisticWomanWidget;

    private PointerVisualWidget? _activePointerWidget;

    private PointerVisualWidget[] AllWidgets => [handCartoonWhiteWidget, handCartoonSkinWidget, handRealisticWomanWidget];

    /// <summary>A value outside the styles keeps the hand shown before, and at first, when there is none, the cartoon hand.</summary>
    public void SetPointerStyle(PointerVisualComponent.PointerStyle style)
    {
        foreach (var widget in AllWidgets)
            widget.Node.Active = false;

        _activePointerWidget = style switch
        {
            PointerVisualComponent.PointerStyle.HandCartoonWhite => handCartoonWhiteWidget,
            PointerVisualComponent.PointerStyle.HandCartoonSkin => handCartoonSkinWidget,
            PointerVisualComponent.PointerStyle.HandRealisticWoman => handRealisticWomanWidget,
            _ => _activePointerWidget ?? handCartoonSkinWidget,
        };
        _activePointerWidget.Node.Active = true;
    }

    public void SetClickStyle(PointerVisualComponent.ClickStyle style) => _activePointerWidget?.SetClickStyle(style);

    public void SetSize(int size) => _activePointerWidget?.SetSize(size);

    public void SetPointerDown() => _activePointerWidget?.SetPointerDown();

    public void SetPointerUp() => _activePointerWidget?.SetPointerUp();

    public void SetPosition(Vector3 screenPoint) => _activePointerWidget?.SetPosition(screenPoint);

    protected override void OnCreate()
    {
        foreach (var widget in AllWidgets)
            widget.Node.Active = false;
    }
}

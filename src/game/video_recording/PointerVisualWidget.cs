namespace Vendrel.Creative.VideoRecording;

/// <summary>One hand: it stands where the finger is and, if asked, shrinks a little while it presses.</summary>
public sealed class PointerVisualWidget : Component
{
    public const float ClickScaleAmount = 0.75f;
    public const float ClickScaleDuration = 0.1f;

    /// <summary>Its pivot is the fingertip, and its parent covers the screen.</summary>
    public required Image pointerImage;

    private PointerVisualComponent.ClickStyle _clickStyle;
    private Tween? _clickSequence;

    public void SetClickStyle(PointerVisualComponent.ClickStyle style) => _clickStyle = style;

    /// <summary>As high as <paramref name="size"/> and as wide as the picture's shape makes it.</summary>
    public void SetSize(int size)
    {
        var native = pointerImage.Sprite?.Size ?? pointerImage.RectNode.Size;
        pointerImage.RectNode.SizeDelta = new(native.X / native.Y * size, size);
    }

    public void SetPosition(Vector3 screenPoint)
    {
        var image = pointerImage.RectNode;
        if (image.Parent is not RectNode parent)
            return;

        var local = parent.ToLocalPoint(screenPoint with { Z = parent.Position.Z }).XY;
        image.AnchoredPosition = local - parent.Area.PointAt(image.AnchorMin);
    }

    public void SetPointerDown() => ClickTo(ClickScaleAmount);

    public void SetPointerUp() => ClickTo(1);

    private void ClickTo(float scale)
    {
        _clickSequence?.Kill();
        _clickSequence = _clickStyle == PointerVisualComponent.ClickStyle.Scale
            ? pointerImage.Node.ScaleTo(scale, ClickScaleDuration).OnEnd(() => _clickSequence = null)
            : null;
    }
}

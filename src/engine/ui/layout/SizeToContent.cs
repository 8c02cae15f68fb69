namespace Swervolane.Engine;

/// <summary>Something that knows how much room it needs: a label or a layout group.</summary>
public interface IContent
{
    Vector2 Measure(float maxWidth);
}

/// <summary>Keeps its rectangle as large as its content needs.</summary>
public sealed class SizeToContent : Layout
{
    /// <summary>Null stands for the label or layout group on the same object.</summary>
    public IContent? Content { get; set; }

    public bool FitsWidth { get; set; }

    public bool FitsHeight { get; set; } = true;

    public Insets Padding { get; set; }

    public Vector2 MinSize { get; set; }

    /// <summary>Where a label wraps when the width is fitted.</summary>
    public float MaxWidth { get; set; } = float.PositiveInfinity;

    private protected override bool Apply()
    {
        if ((Content ?? Node.Get<IContent>()) is not { } content)
            return false;

        var before = RectNode.SizeDelta;
        var needed = content.Measure((FitsWidth ? MaxWidth : RectNode.Width) - Padding.Total.X) + Padding.Total;
        if (FitsWidth)
            RectNode.Width = Maths.Clamp(needed.X, MinSize.X, MaxWidth);
        if (FitsHeight)
            RectNode.Height = MathF.Max(needed.Y, MinSize.Y);
        return RectNode.SizeDelta != before;
    }
}

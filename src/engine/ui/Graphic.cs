namespace Swervolane.Engine;

/// <summary>Something flat that is drawn in a rectangle.</summary>
public abstract class Graphic : Drawable
{
    public Color Color { get; set; } = Color.White;

    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    /// <summary>Whether a touch on the rectangle stops here instead of reaching what is drawn behind it.</summary>
    public bool CatchesTouches { get; set; }

    public RectNode RectNode => ComponentPlacement.get_RectNode(this);

    protected internal override SceneObject CreateNode() => new RectNode(GetType().Name);

    private protected bool IsInView(IDrawTarget target, Rect area) =>
        Color.A > 0 && target.IsVisible(new Bounds(area.Min.WithZ(), area.Max.WithZ()).Transformed(Node.WorldMatrix));
}

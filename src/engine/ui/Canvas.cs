namespace Swervolane.Engine;

/// <summary>
/// The root of an interface. It draws everything below it in tree order, later siblings on top. A canvas inside another is
/// just a part of that one.
/// </summary>
public sealed class Canvas : Drawable, IDrawGroup
{
    private readonly CanvasPainter _painter = new();

    /// <summary>
    /// True: it covers the screen, wherever its parent is, so move or scale a child rather than the canvas. False: it stands in
    /// the world, seen from its -Z side.
    /// </summary>
    public bool IsOverlay { get; init; } = true;

    /// <summary>What a canvas in the world is touched through; null stands for the main camera.</summary>
    public Camera? Camera { get; set; }

    internal static ActiveList<Canvas> Running => PerRun<ActiveList<Canvas>>.Value;

    internal bool IsOutermost => Node.Parent?.GetInParents<Canvas>() is null;

    internal Camera? Viewer => IsOverlay ? Camera.Overlay : Camera is { IsDestroyed: false } ? Camera : Camera.Main;

    /// <summary>The outermost canvas that an object is on.</summary>
    public static Canvas? Of(SceneObject? node) => node is null ? null : Of(node.Parent) ?? node.Get<Canvas>();

    public override void Draw(IDrawTarget target)
    {
        KeepOnScreen();
        _painter.Paint(Node, target);
    }

    public override void OnAncestryChanged()
    {
        base.OnAncestryChanged();
        KeepOnScreen();
    }

    internal void KeepOnScreen()
    {
        if (!IsOverlay || !IsOutermost)
            return;

        this.RectNode.Size = Screen.Size;
        Node.Rotation = Quaternion.Identity;
        Node.LocalScale = Vector3.One / (Node.Parent?.WorldScale ?? Vector3.One);
        Node.Position = Screen.Center.WithZ();
    }

    protected internal override SceneObject CreateNode() => new RectNode(nameof(Canvas)) { Size = Screen.Size };

    protected override void OnEnable()
    {
        base.OnEnable();
        Running.Add(this);
        KeepOnScreen();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Running.Remove(this);
    }
}

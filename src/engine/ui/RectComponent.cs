namespace Swervolane.Engine;

/// <summary>A component that lives on a <see cref="Engine.RectNode"/>, and is given one when added on its own.</summary>
public abstract class RectComponent : Component
{
    public RectNode RectNode => ComponentPlacement.get_RectNode(this);

    protected internal override SceneObject CreateNode() => new RectNode(GetType().Name);
}

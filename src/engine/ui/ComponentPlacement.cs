/*
 * Each word wraps the RectNode method of the same name, or sets the name, and hands it to Placed,
 * which makes sure there is a rectangle, applies the change and returns the component with its own
 * type, so calls chain.
 */
namespace Swervolane.Engine;

/// <summary>
/// The words of <see cref="Placement"/> for components. One that is on no object yet gets a rectangle of its own.
/// </summary>
public static class ComponentPlacement
{
    extension(Component component)
    {
        /// <summary>The rectangle that an interface component is attached to.</summary>
        public RectNode RectNode =>
            component.Node as RectNode ?? throw new InvalidOperationException($"{component} needs a RectNode.");
    }

    extension<T>(T component)
        where T : Component
    {
        public T Fill(Insets margin = default) => component.Placed(node => node.Fill(margin));

        public T Span(Vector2 min, Vector2 max, Insets margin = default) => component.Placed(node => node.Span(min, max, margin));

        public T Dock(Vector2 side, float thickness, Insets margin = default) =>
            component.Placed(node => node.Dock(side, thickness, margin));

        public T At(float x, float y) => component.Placed(node => node.At(x, y));

        public T At(Vector2 anchor, float x = 0, float y = 0) => component.Placed(node => node.At(anchor, x, y));

        public T Sized(float width, float? height = null) => component.Placed(node => node.Sized(width, height));

        public T Pivoted(Vector2 pivot) => component.Placed(node => node.Pivoted(pivot));

        public T Named(string name) => component.Placed(node => node.Name = name);

        private T Placed(Action<RectNode> place)
        {
            // The component's own CreateNode comes first, so an image can start at its sprite's
            // size; a node that is no RectNode is replaced by a plain one. Attaching must come
            // before placing, which reads the component's node.
            if (component.Node is null)
                (component.CreateNode() as RectNode ?? new RectNode(component.GetType().Name)).Attach(component);
            // Throws if the component already sits on an object without a rectangle.
            place(component.RectNode);
            return component;
        }
    }
}

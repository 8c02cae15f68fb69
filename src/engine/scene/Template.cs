namespace Swervolane.Engine;

/// <summary>Builds a fresh object tree that is not in the scene yet, and returns the component on its root.</summary>
public delegate T Template<out T>()
    where T : Component;

/// <summary>Words for building object trees and putting them into play.</summary>
public static class Templates
{
    extension(SceneObject parent)
    {
        /// <summary>Builds a template and adds it as a child.</summary>
        public T Spawn<T>(Template<T> template, Vector3? at = null, Vector3? turn = null)
            where T : Component => parent.Add(template(), at, turn);

        /// <summary>Adopts the object that a component is on; a component that is on none gets one of its own.</summary>
        public T Add<T>(T component, Vector3? at = null, Vector3? turn = null, float? scale = null)
            where T : Component
        {
            if (component.Node is null)
                component.CreateNode().Attach(component);
            parent.Add(component.Node!, at, turn, scale);
            return component;
        }

        /// <summary>Adds an empty child: a group, a pivot or a marked spot.</summary>
        public SceneObject AddEmpty(string name, Vector3? at = null, Vector3? turn = null) =>
            parent.Add(new SceneObject(name), at, turn);
    }

    /// <summary>Attaches components and returns the object, for use inside an expression.</summary>
    public static T With<T>(this T node, params ReadOnlySpan<Component> components)
        where T : SceneObject
    {
        foreach (var component in components)
            node.Attach(component);
        return node;
    }
}

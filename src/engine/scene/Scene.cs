namespace Swervolane.Engine;

/// <summary>The tree of everything that is in play. An object comes alive when it is added somewhere below the root.</summary>
public static class Scene
{
    /// <summary>
    /// Raised after <see cref="Load"/> has put a scene's objects in the tree, before their first tick. It is not raised
    /// when a level or anything else is added on its own.
    /// </summary>
    public static event Action? OnLoaded
    {
        add => PerRun<Tree>.Value.Loaded += value;
        remove => PerRun<Tree>.Value.Loaded -= value;
    }

    public static SceneObject Root => PerRun<Tree>.Value.Root;

    /// <summary>Puts the objects of a scene below the root and tells those who listen for a scene load.</summary>
    public static void Load(params ReadOnlySpan<SceneObject> objects)
    {
        foreach (var node in objects)
            Root.Add(node);
        PerRun<Tree>.Value.Loaded?.Invoke();
    }

    /// <summary>The first component of that type on an active object.</summary>
    public static T? Find<T>()
        where T : class => Root.GetInChildren<T>();

    public static IEnumerable<SceneObject> FindTagged(string tag) => Root.Subtree().Where(node => node.Tag == tag);

    private sealed class Tree
    {
        public SceneObject Root { get; } = SceneObject.CreateRoot();

        public Action? Loaded;
    }
}

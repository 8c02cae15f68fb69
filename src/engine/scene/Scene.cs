namespace Swervolane.Engine;

/// <summary>The tree of everything that is in play. An object comes alive when it is added somewhere below the root.</summary>
public static class Scene
{
    public static SceneObject Root => PerRun<Tree>.Value.Root;

    /// <summary>The first component of that type on an active object.</summary>
    public static T? Find<T>()
        where T : class => Root.GetInChildren<T>();

    public static IEnumerable<SceneObject> FindTagged(string tag) => Root.Subtree().Where(node => node.Tag == tag);

    private sealed class Tree
    {
        public SceneObject Root { get; } = SceneObject.CreateRoot();
    }
}

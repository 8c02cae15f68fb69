namespace Swervolane.Content.Shell;

/// <summary>The objects that live for the whole run.</summary>
public static class MainScene
{
    /// <param name="testLevelId">Plays this level again and again instead of the level order.</param>
    public static void Load(int? testLevelId = null) => Scene.Root.Add(new Camera { Priority = -1 });
}

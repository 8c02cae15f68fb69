namespace Swervolane.Content.Kit;

/// <summary>
/// What one kind of mini-game brings to the game. Each folder below <c>levels</c> has one subclass, which is found by
/// itself; a row in the catalogue then gives a template its level id.
/// </summary>
public abstract class MiniGameContent
{
    public static IReadOnlyList<MiniGameContent> All { get; } =
    [
        .. typeof(MiniGameContent).Assembly.GetTypes()
            .Where(type => type.IsSubclassOf(typeof(MiniGameContent)) && !type.IsAbstract)
            .OrderBy(type => type.Name, StringComparer.Ordinal)
            .Select(type => (MiniGameContent)Activator.CreateInstance(type)!),
    ];

    /// <summary>The level templates, by the names that the catalogue knows them under.</summary>
    public abstract Dictionary<string, Template<BaseMiniGame>> Templates { get; }

    /// <summary>
    /// Its part of the gameplay screen, built once per run with <see cref="Level.Panel"/>; null if it has none.
    /// </summary>
    public virtual BaseMiniGameUI? BuildPanel() => null;
}

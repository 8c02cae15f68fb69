using System.Runtime.CompilerServices;

namespace Swervolane.Engine;

/// <summary>
/// Builds a mesh, or a set of them, once, so that its users share it and are drawn together. Each call site has entries of
/// its own; the key holds whatever the result depends on. Between levels, what was not asked for since the level before
/// is dropped (<see cref="Resources.UnloadUnused"/>), so a long play keeps only what its last two levels built.
/// </summary>
public static class MeshCache
{
    private static readonly List<Action<int>> Sweeps = [];
    private static int _unloads;

    public static T Get<T>(Func<T> build, [CallerFilePath] string file = "", [CallerLineNumber] int line = 0) =>
        Get(0, build, file, line);

    public static T Get<TKey, T>(TKey key, Func<T> build, [CallerFilePath] string file = "", [CallerLineNumber] int line = 0)
    {
        var built = Store<TKey, T>.Built;
        if (!built.TryGetValue((file, line, key), out var entry))
            entry.Value = build();

        // Building may have asked for other entries of this store, so the entry is written only now.
        built[(file, line, key)] = (entry.Value, _unloads);
        return entry.Value;
    }

    /// <summary>
    /// Drops the entries that nothing asked for since the last call. A level is built before the one before it is unloaded,
    /// so both keep theirs; whoever still holds a dropped mesh keeps it, and the next to ask builds it anew.
    /// </summary>
    internal static void DropUnasked()
    {
        foreach (var sweep in Sweeps)
            sweep(_unloads);
        _unloads++;
    }

    private static class Store<TKey, T>
    {
        public static readonly Dictionary<(string File, int Line, TKey Key), (T Value, int LastAsked)> Built = Listed([]);

        private static Dictionary<(string, int, TKey), (T, int)> Listed(Dictionary<(string, int, TKey), (T, int)> built)
        {
            Sweeps.Add(unloads =>
            {
                foreach (var (key, (_, lastAsked)) in built)
                {
                    if (lastAsked < unloads)
                        built.Remove(key);
                }
            });
            return built;
        }
    }
}

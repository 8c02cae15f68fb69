using System.Runtime.CompilerServices;

namespace Swervolane.Engine;

/// <summary>
/// Builds a mesh, or a set of them, once per process, so that its users share it and are drawn together. Each call site has
/// entries of its own; the key holds whatever the result depends on.
/// </summary>
public static class MeshCache
{
    public static T Get<T>(Func<T> build, [CallerFilePath] string file = "", [CallerLineNumber] int line = 0) =>
        Get(0, build, file, line);

    public static T Get<TKey, T>(TKey key, Func<T> build, [CallerFilePath] string file = "", [CallerLineNumber] int line = 0)
    {
        if (!Store<TKey, T>.Built.TryGetValue((file, line, key), out var built))
            Store<TKey, T>.Built[(file, line, key)] = built = build();
        return built;
    }

    private static class Store<TKey, T>
    {
        public static readonly Dictionary<(string File, int Line, TKey Key), T> Built = [];
    }
}

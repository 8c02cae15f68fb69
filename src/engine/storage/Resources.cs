using System.Diagnostics.CodeAnalysis;

namespace Swervolane.Engine;

/// <summary>
/// Everything that is loaded by path: asset files, of which the overlay folder's replace the bundled ones, and the
/// templates and records that content has registered.
/// </summary>
public static class Resources
{
    private const long HeapSlackBytes = 20 << 20;

    private static long _settledHeapBytes;
    private static readonly string BundledFolder = Path.Combine(AppContext.BaseDirectory, "assets");

    private static Dictionary<string, object> Registered => PerRun<Registry>.Value.Items;

    public static void Register(string path, object resource) => Registered[path] = resource;

    public static bool TryGet<T>(string path, [NotNullWhen(true)] out T? resource)
        where T : class => (resource = Registered.GetValueOrDefault(path) as T) is not null;

    /// <summary>The file behind an asset path such as "pictures/coin.svg". A path that leaves its folder is an error.</summary>
    public static bool TryLocate(string path, [NotNullWhen(true)] out string? file)
    {
        file = null;
        if (Path.IsPathRooted(path) || path.Contains(':') || path.Split('/', '\\').Contains(".."))
        {
            Log.Error($"The asset path \"{path}\" leads out of the asset folder.");
            return false;
        }

        file = Existing(Run.Current.Options.AssetOverlay, path) ?? Existing(BundledFolder, path);
        return file is not null;
    }

    public static bool TryReadText(string path, [NotNullWhen(true)] out string? text)
    {
        text = null;
        try
        {
            if (TryLocate(path, out var file))
                text = File.ReadAllText(file);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"The asset \"{path}\" cannot be read: {exception.Message}");
        }

        return text is not null;
    }

    /// <summary>For an asset that the game cannot do without.</summary>
    public static string ReadText(string path) =>
        TryReadText(path, out var text) ? text : throw new FileNotFoundException($"The asset \"{path}\" is missing.");

    /// <summary>
    /// Gives back the memory of what earlier levels used. It can take a frame or two, so do it behind a transition.
    /// </summary>
    public static void UnloadUnused()
    {
        SvgPicture.Unload();
        MeshCache.DropUnasked();
        MeshSlicer.DropKept();

        // Building meshes leaves large arrays behind, which the collector on its own is in no hurry to hand back.
        if (GC.GetGCMemoryInfo().TotalCommittedBytes < _settledHeapBytes + HeapSlackBytes)
            return;

        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        _settledHeapBytes = GC.GetGCMemoryInfo().TotalCommittedBytes;
    }

    private static string? Existing(string? folder, string path) =>
        folder is not null && Path.Combine(folder, path) is var file && File.Exists(file) ? file : null;

    private sealed class Registry
    {
        public Dictionary<string, object> Items { get; } = [];
    }
}

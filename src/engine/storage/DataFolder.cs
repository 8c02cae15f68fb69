using System.Text;

namespace Swervolane.Engine;

/// <summary>The player's files. A folder that cannot be written is one warning, and the game goes on without it.</summary>
public static class DataFolder
{
    /// <summary>Null in a run that keeps no files.</summary>
    public static string? PathOf(string fileName) =>
        Run.Current.Options.DataFolder is { } folder ? Path.Combine(folder, fileName) : null;

    /// <summary>Replaces a file so that, whenever the process dies, either the old or the new text is whole.</summary>
    public static bool TryWrite(string fileName, string text) => TryChange(fileName, file =>
    {
        var draft = file + ".tmp";
        using (var stream = new FileStream(draft, FileMode.Create, FileAccess.Write))
        {
            stream.Write(Encoding.UTF8.GetBytes(text));
            stream.Flush(flushToDisk: true);
        }

        File.Move(draft, file, overwrite: true);
    });

    public static bool TryAppendLine(string fileName, string line) =>
        TryChange(fileName, file => File.AppendAllText(file, line + "\n"));

    public static bool TryRename(string fileName, string newName) =>
        TryChange(fileName, file => File.Move(file, PathOf(newName)!, overwrite: true));

    private static bool TryChange(string fileName, Action<string> change)
    {
        if (PathOf(fileName) is not { } file)
            return false;

        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(file))!);
            change(file);
            return true;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            var state = PerRun<State>.Value;
            if (state.HasWarned)
                return false;

            state.HasWarned = true;
            Log.Warning($"The data folder cannot be written, so progress will not be kept: {exception.Message}");
            return false;
        }
    }

    private sealed class State
    {
        public bool HasWarned;
    }
}

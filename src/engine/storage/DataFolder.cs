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

    /// <summary>
    /// The name itself, or the first of name.2 to name.9 that no file has yet, so that a kept copy is never replaced by a
    /// later one; past that the last is reused.
    /// </summary>
    public static string UnusedName(string fileName)
    {
        const int Copies = 9;
        for (var copy = 1; copy < Copies; copy++)
        {
            var name = copy == 1 ? fileName : $"{fileName}.{copy}";
            if (PathOf(name) is not { } file || !File.Exists(file))
                return name;
        }

        return $"{fileName}.{Copies}";
    }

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

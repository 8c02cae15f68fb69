using Swervolane.Desktop;

namespace Swervolane.Playtest;

/// <summary>Writes screenshots into a folder, and a contact sheet of them. With no folder it draws nothing.</summary>
public sealed class Album(string? folder, Lazy<OffscreenRenderer> renderer)
{
    private readonly List<string> _files = [];

    public void Take(string name)
    {
        if (folder is null)
            return;

        _files.Add(Path.Combine(Directory.CreateDirectory(folder).FullName, name + ".png"));
        File.WriteAllBytes(_files[^1], renderer.Value.CapturePng(Screen.Width, Screen.Height));
    }

    /// <summary>Takes the pictures since the last sheet out of it, to be put back once another sheet is written.</summary>
    public IReadOnlyList<string> SetAside()
    {
        var aside = _files.ToList();
        _files.Clear();
        return aside;
    }

    public void PutBack(IReadOnlyList<string> files) => _files.InsertRange(0, files);

    /// <summary>Puts the pictures taken since the last sheet on one page.</summary>
    public void WriteContactSheet(string name)
    {
        if (folder is not null && _files.Count > 0)
            File.WriteAllBytes(Path.Combine(folder, name + "-sheet.png"), ContactSheet.Compose(_files));
        _files.Clear();
    }
}

/*
 * Checks what is kept on disk and what may be read from it: preferences across restarts, damaged
 * or unwritable storage, and text assets from an overlay folder. Each test works in its own
 * temporary folder and uses Restart to make the engine load its files again with other options.
 * Results are read through Prefs and Resources, from the folder itself and from the logged
 * warnings.
 */
namespace Swervolane.Engine.Tests;

public sealed class StorageTests : EngineTest
{
    private readonly TemporaryFolder _folder = new();

    private IEnumerable<LogEntry> Warnings => Logged.Where(entry => entry.Level == LogLevel.Warning);

    /// <summary>
    /// The folder is removed last, so that anything the base class still writes while closing down
    /// has a place to go.
    /// </summary>
    public override void Dispose()
    {
        base.Dispose();
        _folder.Dispose();
    }

    [Fact]
    public void PreferencesSurviveARestartAndTheDraftOfAnInterruptedSave()
    {
        Restart(new() { DataFolder = _folder.Path });
        Prefs.SetInt("Level", 7);
        Prefs.SetFloat("Volume", 0.25f);
        Prefs.SetString("Name", "민지 \"M\"");
        // Nothing here calls Save, so this restart must write the preferences. It also leaves the
        // folder, so that the draft can be planted before the next load.
        Restart(new());
        // A draft that breaks off halfway must be ignored: Level stays 7 and does not become 8.
        _folder.Write("prefs.json.tmp", "{\"Level\": 8, \"Vol");
        Restart(new() { DataFolder = _folder.Path });

        Assert.Equal((7, 0.25f, "민지 \"M\""), (Prefs.GetInt("Level"), Prefs.GetFloat("Volume"), Prefs.GetString("Name")));
        // Name holds a string, so reading it as a number gives the fallback.
        Assert.Equal(-1, Prefs.GetInt("Name", -1));
    }

    /// <summary>
    /// The texts are empty, cut short, valid JSON but no object, and an object with a repeated key.
    /// All of them count as damaged.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("{\"Level\": 3")]
    [InlineData("[1, 2]")]
    [InlineData("{\"Level\": 3, \"Level\": 4}")]
    public void ADamagedFileIsKeptAndTheGameStartsFresh(string text)
    {
        _folder.Write("prefs.json", text);
        Restart(new() { DataFolder = _folder.Path });

        Assert.False(Prefs.Has("Level"));
        Assert.Equal(text, File.ReadAllText(_folder.PathOf("prefs.json.bad")));
        Assert.Single(Warnings);
    }

    [Fact]
    public void ASecondDamagedFileKeepsTheFirstCopy()
    {
        foreach (var text in new[] { "{\"Level\": 9", "{\"Level\": 1" })
        {
            _folder.Write("prefs.json", text);
            Restart(new() { DataFolder = _folder.Path });
            Assert.False(Prefs.Has("Level"));
            // Leaves the folder before the next text is written, so that the file is not in use.
            Restart(new());
        }

        Assert.Equal("{\"Level\": 9", File.ReadAllText(_folder.PathOf("prefs.json.bad")));
        Assert.Equal("{\"Level\": 1", File.ReadAllText(_folder.PathOf("prefs.json.bad.2")));
    }

    [Fact]
    public void AnUnwritableFolderIsOneWarning()
    {
        _folder.Write("file", "");
        // The parent of this path is a file, so the folder cannot be created. The value must still
        // be held in memory, and repeated saves must not repeat the warning.
        Restart(new() { DataFolder = _folder.PathOf("file/below") });
        using var log = new LogFile();
        Prefs.SetInt("Level", 1);
        Prefs.Save();
        Prefs.Save();

        Assert.Equal(1, Prefs.GetInt("Level"));
        Assert.Single(Warnings);
    }

    [Fact]
    public void AssetsComeFromTheOverlayButNeverFromOutsideIt()
    {
        _folder.Write("assets/texts/note.txt", "inside");
        _folder.Write("secret.txt", "outside");
        Restart(new() { AssetOverlay = _folder.PathOf("assets") });
        Assert.Equal("inside", Resources.ReadText("texts/note.txt"));

        // Tries a step up, a step up after entering a real folder, a backslash and an absolute
        // path.
        foreach (var path in new[] { "../secret.txt", "texts/../../secret.txt", "..\\secret.txt", _folder.PathOf("secret.txt") })
        {
            Assert.False(Resources.TryReadText(path, out _));
            ExpectError("leads out of the asset folder");
        }
    }
}

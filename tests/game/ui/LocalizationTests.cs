/*
 * Checks which text a label gets from hand-written language tables, sound and broken. The table
 * has to be in the overlay before Restart, and the manager in place before the label is added and
 * ticked.
 */
namespace Swervolane.Game.Tests;

public sealed class LocalizationTests : EngineTest
{
    private const string Head = """<?xml version="1.0"?><Root><Texts>""";
    private const string Tail = "</Texts></Root>";
    private const string Hello = """<TextKey name="Hi"><EN>Hello</EN><DE>Hallo</DE></TextKey>""";

    /// <summary>
    /// Portuguese has no entry and falls back to English, while Korean keeps the label's own text.
    /// Of two keys with the same name the first wins, a nameless one is passed over, and a table
    /// cut off before its closing tags gives nothing.
    /// </summary>
    [Theory]
    [InlineData("de", Head + Hello + Tail, "Hallo", null)]
    [InlineData("pt", Head + Hello + Tail, "Hello", null)]
    [InlineData("ko", Head + Hello + Tail, "designed", "not found")]
    [InlineData("en", Head + Hello + """<TextKey name="Hi"><EN>Again</EN></TextKey>""" + Tail, "Hello", "multiple times")]
    [InlineData("en", Head + "<TextKey><EN>Nameless</EN></TextKey>" + Hello + Tail, "Hello", "without a name")]
    [InlineData("en", Head + Hello, "designed", "Couldn't Load LangTexts.Xml")]
    public void ALabelGetsItsTextOrKeepsItsOwnWithAWarning(string language, string table, string expected, string? warning)
    {
        using var assets = new TemporaryFolder();
        assets.Write("LangTexts.xml", table);
        Restart(new() { SystemLanguage = language, AssetOverlay = assets.Path });
        Place(new LocalizationManager());
        var label = Scene.Root.Add(Ui.Body("designed").Localized("Hi"));
        Tick();

        Assert.Equal(expected, label.Text);
        // With no warning of its own, a case must still log the "has no fonts" entry.
        Assert.Contains(Logged, entry => entry.Message.Contains(warning ?? "has no fonts"));
        RemoteConfigs.IsActiveLocalization = false;
        Assert.Equal("", LocalizationManager.GetText("Hi"));
    }
}

/*
 * Checks the language table for repeated key names and for missing or empty texts.
 */
using System.Xml.Linq;

namespace Swervolane.Content.Tests;

public sealed class TextTableTests : EngineTest
{
    [Fact]
    public void EveryKeyIsUniqueAndHasATextInEveryLanguage()
    {
        var entries = XDocument.Parse(Resources.ReadText("LangTexts.xml")).Descendants("TextKey").ToList();

        Assert.DoesNotContain(entries.CountBy(entry => (string)entry.Attribute("name")!), key => key.Value > 1);
        // Compares sequences, so the languages must also stand in the order of the enum's names,
        // with no extra element.
        Assert.All(entries, entry => Assert.Equal(
            Enum.GetNames<Language>(), entry.Elements().Where(text => text.Value.Length > 0)
                .Select(text => text.Name.LocalName)));
    }
}

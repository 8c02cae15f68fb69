/*
 * Keeps the language, its texts and its font in one shared state, so static callers need no
 * instance. The first manager to be created takes the language from the system; the
 * CurrentLanguage setter then loads the table, and the font is chosen last. GetText reads the
 * dictionary that this fills. A later manager removes itself and leaves the state as it is.
 */
using System.Xml;

namespace Swervolane.Game.UI;

/// <summary>The text table in the system's language. It must be created before anything that shows a text.</summary>
public sealed class LocalizationManager : Component
{
    public List<LanguageFont> allFonts = [];

    public static Language CurrentLanguage
    {
        get => Shared.Language;
        set
        {
            // Set before CreateContent, because AddContent reads it back to know which texts to
            // take.
            Shared.Language = value;
            Prefs.SetInt("CurrentLang", (int)value);
            CreateContent();
        }
    }

    /// <summary>Null when there are no fonts; labels then stay as they were designed.</summary>
    public static LanguageFont? CurrentFont => Shared.Font;

    public static Dictionary<string, string> Content => Shared.Content;

    private static State Shared => PerRun<State>.Value;

    public static void ChangeLanguage(Language language) => CurrentLanguage = language;

    /// <summary>Empty when localization is off or the key is missing.</summary>
    public static string GetText(string? key) =>
        RemoteConfigs.IsActiveLocalization && !string.IsNullOrEmpty(key) ? Content.GetValueOrDefault(key, "") : "";

    /// <summary>
    /// An empty text counts as missing, so with localization off the result is the fallback.
    /// </summary>
    public static string GetText(string? key, string fallback) => GetText(key) is { Length: > 0 } text ? text : fallback;

    public static TextEffect? GetEquivalentFontMaterial(LanguageFont.MaterialType materialType) =>
        materialType == LanguageFont.MaterialType.BlackOutline
            ? CurrentFont?.blackOutlineFontMaterial
            : CurrentFont?.defaultFontMaterial;

    protected override void OnCreate()
    {
        if (Shared.Instance is not null)
        {
            DestroyComponent();
            return;
        }

        Shared.Instance = this;
        // This must come first, since UpdateCurrentFont chooses by the language set here.
        CheckLanguage();
        UpdateCurrentFont();
    }

    /// <summary>
    /// The match is exact: "ko" gives Korean, while any code not listed gives English. The
    /// assignment goes through the setter, so it also stores the preference and loads the table.
    /// </summary>
    private static void CheckLanguage() => CurrentLanguage = Run.Current.Options.SystemLanguage switch
    {
        "fr" => Language.FR,
        "de" => Language.DE,
        "ja" => Language.JA,
        "ko" => Language.KO,
        _ => Language.EN,
    };

    private static void CreateContent()
    {
        // Comments and whitespace are dropped on reading, so with the XML declaration as node 0
        // the root is node 1, and its first child holds the entries. A table with nothing but a
        // root has no node 1 and ends in the warning.
        if (LoadTable()?.ChildNodes[1]?.FirstChild is not { } container)
        {
            Log.Warning("Couldn't Load LangTexts.Xml");
            return;
        }

        // Cleared only once a table has been found, so a failed load keeps the earlier texts.
        // Without it, TryAdd would refuse the keys of the previous language.
        Content.Clear();
        AddContent(container);
    }

    /// <summary>
    /// A missing table and a malformed one both give null, which the caller handles alike.
    /// </summary>
    private static XmlDocument? LoadTable()
    {
        if (!Resources.TryReadText("LangTexts.xml", out var text))
            return null;

        try
        {
            var document = new XmlDocument();
            var settings = new XmlReaderSettings { IgnoreComments = true, IgnoreWhitespace = true };
            document.Load(XmlReader.Create(new StringReader(text), settings));
            return document;
        }
        catch (XmlException exception)
        {
            Log.Warning($"LangTexts is not well-formed: {exception.Message}");
            return null;
        }
    }

    private static void AddContent(XmlNode xNode)
    {
        var language = CurrentLanguage.ToString();
        foreach (var entry in xNode.OfType<XmlElement>().Where(element => element.LocalName == "TextKey"))
        {
            var key = entry.GetAttribute("name");
            // If a name occurs twice, the first text stays and the second is reported. An entry
            // with no element for this language is passed over without a warning.
            if (key.Length == 0)
                Log.Warning("LangTexts has a TextKey without a name.");
            else if (entry[language] is { } text && !Content.TryAdd(key, text.InnerText))
                Log.Warning($"{key} has been found multiple times in the XML allowed only once!");
        }
    }

    private void UpdateCurrentFont()
    {
        // Korean and Japanese look for a font of their own and the rest share the English one.
        // French thus looks for EN and, if there is none, takes the first font in the list.
        var script = CurrentLanguage is Language.KO or Language.JA ? CurrentLanguage : Language.EN;
        Shared.Font = allFonts.Find(font => font.languageType == script) ?? allFonts.FirstOrDefault();
        if (Shared.Font is null)
            Log.Warning("The localization manager has no fonts; texts keep the ones they were designed with.");
    }

    private sealed class State
    {
        public readonly Dictionary<string, string> Content = [];
        public LocalizationManager? Instance;
        public Language Language;
        public LanguageFont? Font;
    }
}

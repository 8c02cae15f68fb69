/*
 * Spawns the banner from its template and passes it the text, font and colours from the settings,
 * all in OnInitialize; without a template, or with the tag line off, nothing is made.
 */
namespace Vendrel.Creative.VideoRecording;

/// <summary>A fixed line of text on a coloured banner, set once.</summary>
public sealed class TagLineComponent : ComponentBase
{
    private TagLineWidget? _tagLineWidget;

    public enum TagLineFont
    {
        Arial = 0,
        ArialRounded = 1,
        Calibri = 2,
        Impact = 3,
    }

    public override void OnInitialize()
    {
        if (!Settings.enableTagLine || Settings.tagLineSettings.tagLineWidgetPrefab is not { } template)
            return;

        _tagLineWidget = HostComponent.Node.Spawn(template);
        _tagLineWidget.SetTagLineText(Settings.tagLineText);
        _tagLineWidget.SetTagLineFont(FontOf(Settings.tagLineFont, Settings.tagLineSettings));
        _tagLineWidget.SetTagLineTextColor(Settings.tagLineTextColor);
        _tagLineWidget.SetBackgroundColor(Settings.tagLineBackgroundColor);
    }

    /// <summary>
    /// Arial and a number outside the enum, such as 7, both end in the default arm and get
    /// arialFontAsset.
    /// </summary>
    private static Font FontOf(TagLineFont font, TagLineSettings fonts) => font switch
    {
        TagLineFont.Calibri => fonts.calibriFontAsset,
        TagLineFont.ArialRounded => fonts.arialRoundedFontAsset,
        TagLineFont.Impact => fonts.impactFontAsset,
        _ => fonts.arialFontAsset,
    };
}

/*
 * Supplies the inbox with two freshly shuffled arrays, one of spam and one of good mail. Both go
 * through Letter, and Junk only fixes the colours that mark a mail as spam. Titles are literal
 * text, while previews are given as keys.
 */
using static MiniGame.DeleteMailMiniGame.MailItem;

namespace Swervolane.Content.Levels;

/// <summary>What lands in the inbox, in a new order every time. Spam is yellow and good mail is white.</summary>
internal static class Mails
{
    public static ItemVisualSet[] Spam() => Shuffled(
        Junk("SALE!!!", "sale", null),
        Junk("Lottery", "money", "MailMillion"),
        Junk("Prince", "prince", "MailPrince"),
        Junk("Virus", "bug", "MailVirus"),
        Junk("Password", "hook", "MailPassword"));

    public static ItemVisualSet[] Good() => Shuffled(
        Letter("Nana Rose", "granny", "MailCookies", Palette.Pink),
        Letter("Invoice", "invoice", "MailPaid", Palette.Sky),
        Letter("Sam & Biscuit", "dog", "MailPark", Palette.Mint),
        Letter("Leo", "friend", "MailLunch", Palette.Sky),
        Letter("Sockorama", "parcel", "MailParcel", Palette.Violet.Paler(0.5f)));

    /// <summary>
    /// A null preview key is allowed and passed on as it is, as for the sale.
    /// </summary>
    private static ItemVisualSet Junk(string title, string icon, string? previewKey) =>
        Letter(title, icon, previewKey, Palette.Paper, paper: Palette.Sun);

    private static ItemVisualSet Letter(string title, string icon, string? previewKey, Color badge, Color? paper = null) => new()
    {
        backgroundColor = paper ?? Color.White,
        iconBackgroundColor = badge,
        mailImageIconSprite = Sprites.Load($"mail/{icon}"),
        mailTitle = title,
        previewKey = previewKey,
    };

    /// <summary>
    /// Shuffles in place, which disturbs nobody: each caller lists its sets one by one, so the
    /// compiler makes a new array per call.
    /// </summary>
    private static ItemVisualSet[] Shuffled(params ItemVisualSet[] sets)
    {
        Rng.Shuffle(sets);
        return sets;
    }
}

namespace Swervolane.Engine;

/// <summary>
/// Where a line may end: Latin and Korean break at spaces, Japanese between any two characters but for punctuation.
/// </summary>
internal static class LineBreaks
{
    /// <summary>Stands for an inline sprite.</summary>
    public const int Picture = 0xFFFC;

    /// <summary>An invisible character that keeps its neighbours on one line.</summary>
    public const int WordJoiner = 0x2060;

    private const string NeverFirst =
        "、。，．・：；？！ー〜～…‥々ゝゞヽヾ）」』】〉》〕］｝ぁぃぅぇぉっゃゅょゎァィゥェォッャュョヮヵヶ.,:;?!)]}%»”’";

    private const string NeverLast = "（「『【〈《〔［｛([{«";

    public static bool IsSpace(int codePoint) => codePoint is ' ' or '\t' or '\u3000';

    public static bool IsAllowed(int before, int after)
    {
        if (IsSpace(after) || IsGlue(before) || IsGlue(after))
            return false;

        // French sets a space before these marks, which must not begin a line for all that.
        if (IsSpace(before))
            return after is not ('?' or '!' or ':' or ';' or '»');

        return (StandsAlone(before) || StandsAlone(after) || (before == '-' && after > '9'))
            && !IsAmong(after, NeverFirst) && !IsAmong(before, NeverLast);
    }

    private static bool IsGlue(int codePoint) => codePoint is WordJoiner or '\u00A0';

    private static bool StandsAlone(int codePoint) =>
        codePoint is Picture or (>= 0x3000 and <= 0x30FF) or (>= 0x3400 and <= 0x9FFF) or (>= 0xFF00 and <= 0xFF9F);

    private static bool IsAmong(int codePoint, string characters) =>
        codePoint <= char.MaxValue && characters.Contains((char)codePoint);
}

/*
 * Parses and formats numbers under the invariant culture, whatever the device's locale; a failed
 * parse, null included, returns false and leaves 0 in the out value.
 */
using System.Globalization;

namespace Swervolane.Engine;

/// <summary>Numbers as text, the same in every country.</summary>
public static class Invariant
{
    public static bool TryParse(string? text, out int value) =>
        int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out value);

    public static bool TryParse(string? text, out long value) =>
        long.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out value);

    /// <summary>
    /// Takes a sign, a point and an exponent but no thousands separators, so "1,5" fails instead of
    /// reading as 15.
    /// </summary>
    public static bool TryParse(string? text, out float value) =>
        float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out value);

    public static string Text<T>(T value, string? format = null)
        where T : IFormattable => value.ToString(format, CultureInfo.InvariantCulture);
}

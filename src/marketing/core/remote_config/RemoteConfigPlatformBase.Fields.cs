/*
 * Finds the marked static classes, turns their fields into default values and writes received
 * texts back into them. GetDefaultValuesDictionary and GetArrayDefaultData handle the way out,
 * WriteField and ParseArrayData the way in, and both directions must agree on the separator and on
 * how a bool is written. Supported types are bool, int, float, string and arrays of these.
 */
using System.Reflection;

namespace Vendrel.MarketingSDK;

// How static fields travel as remote values: a bool as 1 or 0, an array as one text.
public abstract partial class RemoteConfigPlatformBase
{
    /// <summary>
    /// A string item must not contain this character: "a_b" is read back as two items.
    /// </summary>
    public const char ArraySeperatorChar = '_';

    /// <summary>
    /// The runtime has no mark for static classes: they appear as both abstract and sealed.
    /// </summary>
    protected static List<Type> GetStaticTypesWithAttribute(Type attributeType) =>
    [
        .. GenericUtilities.LoadedTypes()
            .Where(type => type is { IsAbstract: true, IsSealed: true } && type.IsDefined(attributeType, inherit: true)),
    ];

    protected static Dictionary<string, object> GetDefaultValuesDictionary(IEnumerable<FieldInfo> fields)
    {
        var defaults = new Dictionary<string, object>();
        foreach (var field in fields)
        {
            var value = field.FieldType.IsArray ? GetArrayDefaultData(field) : Travelling(field.GetValue(null));
            // The key is the bare field name without its class, so names must be unique across the
            // marked classes. On a duplicate the first default stays and the second is logged.
            if (!defaults.TryAdd(field.Name, value))
                SDKLog.Error("Remote config has duplicate field named -> " + field.Name);
        }

        return defaults;
    }

    /// <summary>
    /// An int array of 3 and 5 becomes "3_5", and a bool array of true and false becomes "1_0". A
    /// null array or another item type gives an empty text.
    /// </summary>
    protected static string GetArrayDefaultData(FieldInfo field) =>
        field.GetValue(null) is Array items and (bool[] or int[] or float[] or string[])
            ? string.Join(ArraySeperatorChar, items.Cast<object?>().Select(Travelling).Select(ItemText))
            : "";

    /// <summary>Null if an item does not read as the field's item type.</summary>
    protected static Array? ParseArrayData(FieldInfo field, string? arrayData)
    {
        var itemType = field.FieldType.GetElementType()!;
        // Empty text means an array without items, not an error. Splitting it would give one empty
        // part, which fails for numbers.
        var parts = string.IsNullOrEmpty(arrayData) ? [] : arrayData.Split(ArraySeperatorChar);
        var items = Array.CreateInstance(itemType, parts.Length);
        for (var i = 0; i < parts.Length; i++)
        {
            // Strings keep their inner spaces, while numbers and bools lose all whitespace.
            var part = itemType == typeof(string) ? parts[i].Trim() : GenericUtilities.RemoveWhitespace(parts[i]);
            // One bad item rejects the whole array: "3_x" for ints gives null, so a field is never
            // half updated.
            if (Parse(itemType, part) is not { } item)
                return null;

            items.SetValue(item, i);
        }

        return items;
    }

    /// <summary>A text that does not read as the field's type is logged, and the field keeps its value.</summary>
    protected static void WriteField(FieldInfo field, string? text)
    {
        var type = field.FieldType;
        // Null from either parser means unreadable, so the field is written just after the whole
        // text has been understood.
        if (text is not null && (type.IsArray ? ParseArrayData(field, text) : Parse(type, text)) is { } value)
            field.SetValue(null, value);
        else
            SDKLog.Error($"Remote config value '{text}' of {field.Name} is not a valid {type.Name}. Keeping the current value.");
    }

    private static object Travelling(object? value) => value is bool flag ? (flag ? 1 : 0) : value ?? "";

    private static string ItemText(object item) => item is IFormattable number ? Invariant.Text(number) : $"{item}".Trim();

    /// <summary>
    /// A bool is read as a whole number: 1 is true, other numbers are false, and "true" is not
    /// accepted. NaN and infinities are refused for floats, and unsupported types give null.
    /// </summary>
    private static object? Parse(Type type, string text) => Type.GetTypeCode(type) switch
    {
        TypeCode.String => text,
        TypeCode.Boolean when Invariant.TryParse(text, out long flag) => flag == 1,
        TypeCode.Int32 when Invariant.TryParse(text, out int whole) => whole,
        TypeCode.Single when Invariant.TryParse(text, out float number) && float.IsFinite(number) => number,
        _ => null,
    };
}

namespace Swervolane.Engine;

/// <summary>The one place that resets static state, so that a second run in the same process starts clean.</summary>
public static class RunState
{
    private static readonly List<Action> Resets = [];

    /// <summary>Runs <paramref name="reset"/> at the end of every run. Call it once, from a static constructor.</summary>
    public static void OnReset(Action reset) => Resets.Add(reset);

    /// <summary>Has the public static fields of a class go back to their present values at the end of every run.</summary>
    public static void RestoreFieldsOnReset(Type staticClass)
    {
        var defaults = staticClass.GetFields().Select(field => (Field: field, Value: field.GetValue(null))).ToList();
        OnReset(() => defaults.ForEach(entry => entry.Field.SetValue(null, entry.Value)));
    }

    internal static void Reset()
    {
        for (var i = 0; i < Resets.Count; i++)
            Resets[i]();
    }
}

/// <summary>One <typeparamref name="T"/> per run: made on first use, disposed and dropped when the run ends.</summary>
public static class PerRun<T>
    where T : class, new()
{
    private static T? _value;

    static PerRun() => RunState.OnReset(() =>
    {
        (_value as IDisposable)?.Dispose();
        _value = null;
    });

    public static T Value => _value ??= new T();
}

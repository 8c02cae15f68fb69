namespace Swervolane.Engine;

/// <summary>What a routine yields: how long until it goes on.</summary>
public readonly struct Wait
{
    public static Wait NextTick => default;

    /// <summary>Until after this tick's late updates and layout.</summary>
    public static Wait EndOfTick => new() { IsEndOfTick = true };

    internal float Length { get; private init; }

    internal bool IsScaled { get; private init; }

    internal bool IsEndOfTick { get; private init; }

    internal Func<bool>? Condition { get; private init; }

    public static Wait Seconds(float seconds) => new() { Length = seconds, IsScaled = true };

    public static Wait UnscaledSeconds(float seconds) => new() { Length = seconds };

    public static Wait Until(Func<bool> condition) => new() { Condition = condition };

    public static Wait For(Tween tween) => Until(() => !tween.IsAlive);

    public static Wait For(Routine routine) => Until(() => !routine.IsAlive);
}

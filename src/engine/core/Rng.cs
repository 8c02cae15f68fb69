namespace Swervolane.Engine;

/// <summary>The run's one source of chance: the same seed and the same touches give the same game.</summary>
public static class Rng
{
    public static int Seed => Run.Current.Options.Seed;

    private static Dice Dice => Run.Current.Dice;

    /// <inheritdoc cref="Dice.Value"/>
    public static float Value() => Dice.Value();

    public static float Range(float min, float max) => Dice.Range(min, max);

    /// <inheritdoc cref="Dice.Range(int, int)"/>
    public static int Range(int min, int max) => Dice.Range(min, max);

    public static bool Chance(float probability) => Dice.Chance(probability);

    public static T Pick<T>(IReadOnlyList<T> items) => Dice.Pick(items);

    public static void Shuffle<T>(IList<T> items) => Dice.Shuffle(items);

    public static Vector2 InsideUnitCircle() => Dice.InsideUnitCircle();

    public static Vector3 OnUnitSphere() => Dice.OnUnitSphere();

    public static Vector3 InsideUnitSphere() => Dice.InsideUnitSphere();

    /// <summary>A stream of its own for decoration, whose appetite then cannot change what the rules draw.</summary>
    public static Dice Fork() => new(Dice.Range(0, int.MaxValue));
}

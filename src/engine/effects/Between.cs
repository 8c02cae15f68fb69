namespace Swervolane.Engine;

/// <summary>A range to draw from, written as <c>(1, 2)</c>, or as a plain number for no variation.</summary>
public readonly record struct Between(float Min, float Max)
{
    public static implicit operator Between(float value) => new(value, value);

    public static implicit operator Between((float Min, float Max) range) => new(range.Min, range.Max);

    public float Roll(Dice dice) => dice.Range(Min, Max);
}

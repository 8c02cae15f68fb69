namespace Swervolane.Engine;

/// <summary>
/// Colours along a line from 0 to 1, such as the rows of a stack or how near a guess is. Colour and alpha have keys of their
/// own, each blended linearly between its neighbours and held beyond the first and the last.
/// </summary>
public sealed class Gradient
{
    private readonly (float Time, Vector3 Rgb)[] _colors;
    private readonly (float Time, float Alpha)[] _alphas;

    /// <param name="alphas">Without any, the colour keys' own alpha is blended.</param>
    public Gradient(ReadOnlySpan<(float Time, Color Color)> colors, ReadOnlySpan<(float Time, float Alpha)> alphas = default)
    {
        if (colors.IsEmpty)
            throw new ArgumentException("A gradient needs at least one colour key.", nameof(colors));

        _colors = new (float, Vector3)[colors.Length];
        _alphas = new (float, float)[alphas.IsEmpty ? colors.Length : alphas.Length];
        for (var i = 0; i < colors.Length; i++)
            _colors[i] = (colors[i].Time, new(colors[i].Color.R, colors[i].Color.G, colors[i].Color.B));
        for (var i = 0; i < _alphas.Length; i++)
            _alphas[i] = alphas.IsEmpty ? (colors[i].Time, colors[i].Color.A) : alphas[i];

        // Stable, so that two keys at one time make a sharp step from the first to the second.
        _colors = [.. _colors.OrderBy(key => key.Time)];
        _alphas = [.. _alphas.OrderBy(key => key.Time)];
    }

    /// <summary>From one colour at 0 to another at 1.</summary>
    public static Gradient Between(Color from, Color to) => new([(0, from), (1, to)]);

    public Color Evaluate(float t)
    {
        var rgb = Blend(_colors, t, Vector3.Lerp);
        return new(rgb.X, rgb.Y, rgb.Z, Blend(_alphas, t, float.Lerp));
    }

    private static T Blend<T>((float Time, T Value)[] keys, float t, Func<T, T, float, T> lerp)
    {
        if (t <= keys[0].Time)
            return keys[0].Value;

        for (var i = 1; i < keys.Length; i++)
        {
            if (t < keys[i].Time)
                return lerp(keys[i - 1].Value, keys[i].Value, (t - keys[i - 1].Time) / (keys[i].Time - keys[i - 1].Time));
        }

        return keys[^1].Value;
    }
}

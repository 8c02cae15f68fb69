namespace Swervolane.Engine;

/// <summary>
/// A copy of the letters drawn behind them: an outline, or with a drop and a blur a shadow. Lengths are fractions of the font
/// size; width and blur together reach up to 0.2.
/// </summary>
public readonly record struct TextEffect(Color Color, float Width = 0, float Drop = 0, float Blur = 0);

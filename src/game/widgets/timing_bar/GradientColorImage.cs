namespace Vendrel.UI.Widgets;

/// <summary>An image of one colour with an upright band of another that fades towards its edges.</summary>
public sealed class GradientColorImage : Image
{
    public Color backColor = new(0.96f, 0.65f, 0.13f);
    public Color foreColor = new(0.56f, 0.83f, 0.16f);
    public float foreColorPosition = 0.5f;
    public float foreColorWidth = 0.25f;
    public float foreColorSolidifyFactor;

    private readonly Texture _gradient = new(256, 1) { HasMipmaps = false };

    /// <summary>How much of the band there is at a place: 1 in its solid middle, falling linearly to 0 at its edges.</summary>
    public static float StrengthAt(float place, float position, float width, float solidifyFactor)
    {
        var nearness = width > 0 ? 1 - Maths.Clamp01(MathF.Abs(place - position) / (width / 2)) : 0;
        var solid = Maths.Clamp01(solidifyFactor);
        return solid + nearness > 1 ? 1 : nearness > 0 ? nearness / (1 - solid) : 0;
    }

    /// <summary>Shows the fields as they are now.</summary>
    public void UpdateGradientMaterial()
    {
        for (var x = 0; x < _gradient.Width; x++)
        {
            var strength = StrengthAt((x + 0.5f) / _gradient.Width, foreColorPosition, foreColorWidth, foreColorSolidifyFactor);
            var color = Color.Lerp(backColor, foreColor, strength);
            var premultiplied = color.WithAlpha(1).ToVector() * color.A * 255;
            for (var channel = 0; channel < 4; channel++)
                _gradient.Pixels[4 * x + channel] = (byte)premultiplied[channel];
        }

        _gradient.MarkChanged(0, 1);
    }

    protected override void OnCreate()
    {
        Sprite = Sprite.From(_gradient);
        UpdateGradientMaterial();
    }
}

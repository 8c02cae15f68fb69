namespace Swervolane.Content.Levels;

/// <summary>
/// The two waves on the radio's screen. A wave runs 19.9 units along its line and swings at most 3 either way, so the
/// lines are scaled to lie within the glass.
/// </summary>
internal static class RadioScreen
{
    public const float WaveLength = 19.9f;
    public const float LargestSwing = 3;

    private const float Margin = 0.012f;

    public static (LineRenderer User, LineRenderer Target) Build(SceneObject radio)
    {
        var width = RadioFaceplate.ScreenSize.X - 2 * Margin;
        var scale = MathF.Min(width / WaveLength, (RadioFaceplate.ScreenSize.Y / 2 - Margin) / LargestSwing);
        var left = RadioFaceplate.ScreenCenter - new Vector2(WaveLength * scale / 2, 0);
        var waves = radio.Add(new SceneObject("Waves"), left.WithZ(RadioFaceplate.Front - 0.009f), scale: scale);
        var target = waves.Add(Line(Palette.Mint, 0.7f), at: new(0, 0, 0.1f));
        var user = waves.Add(Line(Palette.Sun, 0.55f), at: new(0, 0, -0.1f));
        return (user, target);
    }

    private static LineRenderer Line(Color color, float width) =>
        new SceneObject("Wave").Attach(new LineRenderer { IsLocal = true, Width = width, Color = color, Normal = Vector3.Back });
}

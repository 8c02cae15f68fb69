/*
 * Holds the ready-made moods, each created once and shared by its users. A mood reaches the scene
 * through Mood.ApplyTo, and it is also part of the key under which Heavens caches its mesh. The
 * sun's second angle feeds the seed there, so changing it rearranges the clouds as well as the
 * light.
 */
namespace Swervolane.Content.Kit;

public static class Moods
{
    /// <summary>
    /// What a preset leaves out keeps Mood's defaults: fog from 55 to 150, white clouds, no night
    /// and lights off.
    /// </summary>
    public static Mood MorningTown { get; } = new()
    {
        Sky = Gradient(zenith: 0x3F9FFF, horizon: 0xD6F0FF),
        Sun = new(new(42, 32, 0), Color.Hex(0xFFF1DC)),
        AmbientSky = Color.Hex(0xB4C8EB),
        AmbientEquator = Color.Hex(0xC8CAE0),
        AmbientGround = Color.Hex(0xA69CA8),
    };

    public static Mood Seaside { get; } = new()
    {
        Sky = Gradient(zenith: 0x1FA8F5, horizon: 0xCFF7F7),
        Sun = new(new(45, -30, 0), Color.Hex(0xFFF8E6)),
        AmbientSky = Color.Hex(0xB0D4F0),
        AmbientEquator = Color.Hex(0xC8D4E4),
        AmbientGround = Color.Hex(0xBDB4A8),
    };

    public static Mood Desert { get; } = new()
    {
        Sky = Gradient(zenith: 0x2FA8FF, horizon: 0xFFECD2),
        Sun = new(new(44, 36, 0), Color.Hex(0xFFEDCB)),
        AmbientSky = Color.Hex(0xC2BEDE),
        AmbientEquator = Color.Hex(0xD8C4C6),
        AmbientGround = Color.Hex(0xC4A08C),
        Clouds = Color.Hex(0xFFF8EC),
    };

    /// <summary>
    /// Lamps shine here although IsNight stays false, so the sky still gets balloons rather than a
    /// moon.
    /// </summary>
    public static Mood Sunset { get; } = new()
    {
        Sky = Gradient(zenith: 0x7560DC, horizon: 0xFFC48C),
        Sun = new(new(27, -40, 0), Color.Hex(0xFFCF9E)),
        AmbientSky = Color.Hex(0xB49CDC),
        AmbientEquator = Color.Hex(0xCCA0BE),
        AmbientGround = Color.Hex(0x9C7C9C),
        Clouds = Color.Hex(0xFFC2C4),
        LightsOn = true,
    };

    public static Mood Snow { get; } = new()
    {
        Sky = Gradient(zenith: 0x78AEF2, horizon: 0xE9F0FF),
        Sun = new(new(38, 32, 0), Color.Hex(0xFFF3E8)),
        AmbientSky = Color.Hex(0xB6C6F2),
        AmbientEquator = Color.Hex(0xC2CAE8),
        AmbientGround = Color.Hex(0xC4CAE4),
    };

    public static Mood EveningCity { get; } = new()
    {
        Sky = Gradient(zenith: 0x1F2468, horizon: 0xB673C4),
        Sun = new(new(48, -32, 0), Color.Hex(0xC6BEF0)),
        AmbientSky = Color.Hex(0x7E80CC),
        AmbientEquator = Color.Hex(0xA08ECC),
        AmbientGround = Color.Hex(0x84689C),
        Clouds = Color.Hex(0x9A78CE),
        IsNight = true,
        LightsOn = true,
    };

    /// <summary>
    /// Null has to be set explicitly, or the default fog would apply; ApplyTo then switches fog off
    /// and leaves its distances untouched.
    /// </summary>
    public static Mood Indoors { get; } = new()
    {
        Sky = Gradient(zenith: 0xFFE6CF, horizon: 0xFFF4E6),
        Sun = new(new(46, 28, 0), Color.Hex(0xFFF4E4), ShadowDistance: 12),
        AmbientSky = Color.Hex(0xCCD0E8),
        AmbientEquator = Color.Hex(0xCEC6D2),
        AmbientGround = Color.Hex(0xB8AAAA),
        Fog = null,
    };

    /// <summary>
    /// The horizon colour fills the third place too, and Mood.ApplyTo reuses it for the fog.
    /// </summary>
    private static Sky Gradient(int zenith, int horizon) => new(Color.Hex(zenith), Color.Hex(horizon), Color.Hex(horizon));
}

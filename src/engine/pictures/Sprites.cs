using System.Xml;

namespace Swervolane.Engine;

/// <summary>
/// The game's pictures. An SVG's width and height (or else its view box) are its size in canvas units; shown much larger,
/// it turns soft.
/// </summary>
public static class Sprites
{
    private const string MissingSvg =
        """<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 64 64"><path d="M0 0H64V64H0Z" fill="#f0f"/></svg>""";

    private static readonly Dictionary<string, SvgPicture> ByFile = [];
    private static readonly Dictionary<string, SvgPicture> ByText = [];

    /// <summary>
    /// "ui/coin" is the asset pictures/ui/coin.svg. A missing or broken one is a logged error and a magenta square.
    /// </summary>
    public static Sprite Load(string name) => Find(name).Sprite;

    /// <summary>The picture in a texture of its own, for a <see cref="Material"/>. Its bottom is at v = 0.</summary>
    public static Texture LoadTexture(string name) => Find(name).Texture;

    public static bool Exists(string name) => Resources.TryLocate(PathOf(name), out _);

    /// <summary>A picture that is made in code. The same text gives the same sprite.</summary>
    public static Sprite FromSvg(string svg) => Parse(svg).Sprite;

    private static string PathOf(string name) => $"pictures/{name}.svg";

    private static SvgPicture Parse(string svg) =>
        ByText.TryGetValue(svg, out var picture) ? picture : ByText[svg] = new SvgPicture("Picture", svg);

    private static SvgPicture Find(string name)
    {
        var known = PerRun<Dictionary<string, SvgPicture>>.Value;
        return known.TryGetValue(name, out var picture) ? picture : known[name] = Read(name) ?? Parse(MissingSvg);
    }

    private static SvgPicture? Read(string name)
    {
        try
        {
            if (Resources.TryLocate(PathOf(name), out var file))
                return ByFile.TryGetValue(file, out var picture) ? picture : ByFile[file] = new(name, File.ReadAllText(file));

            Log.Error($"The picture \"{name}\" is missing.");
        }
        catch (Exception exception) when (exception is XmlException or IOException or UnauthorizedAccessException)
        {
            Log.Error($"The picture \"{name}\" cannot be read: {exception.Message}");
        }

        return null;
    }
}

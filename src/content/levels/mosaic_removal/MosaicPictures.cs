namespace Swervolane.Content.Levels;

/// <summary>
/// The pictures that the boards are built from, a letter per pixel with the top row first; a dot is a hole. Each is read
/// into a small texture, the board's source of cubes.
/// </summary>
internal static class MosaicPictures
{
    public const int Side = 14;

    private static readonly Dictionary<char, Color> Inks = new()
    {
        ['k'] = Palette.Ink,
        ['w'] = Palette.Paper,
        ['o'] = Palette.Orange,
        ['r'] = Palette.Coral,
        ['p'] = Palette.Pink,
        ['y'] = Palette.Sun,
        ['b'] = Palette.Blue,
        ['s'] = Palette.Sky,
    };

    private static readonly string[] Cat =
    [
        "..k........k..",
        ".kok......kok.",
        ".kook....kook.",
        ".koookkkkoook.",
        "kooooooooooook",
        "koowkoooowkook",
        "kookkooookkook",
        "kooooooooooook",
        "kpooookkoooopk",
        "koookokkokoook",
        ".koookkkkoook.",
        ".kooooooooook.",
        "..kooooooook..",
        "...kkkkkkkk...",
    ];

    private static readonly string[] Heart =
    [
        "..............",
        "..kkk....kkk..",
        ".krrrk..krrrk.",
        "krwwrrkkrrrrrk",
        "krwrrrrrrrrrrk",
        "krrrrrrrrrrrrk",
        "krrrrrrrrrrrrk",
        ".krrrrrrrrrrk.",
        "..krrrrrrrrk..",
        "...krrrrrrk...",
        "....krrrrk....",
        ".....krrk.....",
        "......kk......",
        "..............",
    ];

    private static readonly string[] Mushroom =
    [
        "....kkkkkk....",
        "..kkrrwwrrkk..",
        ".krrwwwrrrrrk.",
        ".krwwrrrrrwwk.",
        "krrrrrrrrwwwrk",
        "krrrwwrrrrwwrk",
        "krrrwwrrrrrrrk",
        "kkkkkkkkkkkkkk",
        "...kwwwwwwk...",
        "...kwkwwkwk...",
        "...kwwwwwwk...",
        "...kwwwwwwk...",
        "....kwwwwk....",
        "....kkkkkk....",
    ];

    private static readonly string[] Fish =
    [
        "..............",
        ".....kkkk.....",
        "....kyyyk.....",
        "..kkkbbbbkk.kk",
        ".kbbbsbbbbkkyk",
        "kbwkbbsbbbkyyk",
        "kbkkbbsbbbkyyk",
        "kbbbbbsbbbkyyk",
        "kpbbbbsbbbkyyk",
        ".kbbbbsbbbkkyk",
        "..kkkbbbbkk.kk",
        "....kyyyk.....",
        ".....kkkk.....",
        "..............",
    ];

    /// <summary>Each picture with the colour of the card behind it.</summary>
    public static (string Name, string[] Rows, Color Card)[] All =>
    [
        ("cat", Cat, Palette.Sky),
        ("heart", Heart, Palette.Mint),
        ("mushroom", Mushroom, Palette.Sun),
        ("fish", Fish, Palette.Pink),
    ];

    /// <summary>Row 0 of a texture is its bottom, so the rows are read from the last up.</summary>
    public static Texture Read(string[] rows)
    {
        var texture = new Texture(rows[0].Length, rows.Length) { HasMipmaps = false };
        for (var y = 0; y < rows.Length; y++)
        {
            var row = rows[rows.Length - 1 - y];
            for (var x = 0; x < row.Length; x++)
                texture.SetPixel(x, y, Inks.GetValueOrDefault(row[x], Color.Clear));
        }

        return texture;
    }
}

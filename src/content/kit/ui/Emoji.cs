/*
 * Gives each emoji a fixed index and serves its picture, alone through Picture or inside a text
 * through Tag. The indices are positions in one sprite sheet, which is loaded from Files in order
 * and held per run. Ui.Text hands that sheet to the labels it makes, so a tag finds its picture
 * there.
 */
namespace Swervolane.Content.Kit;

/// <summary>The emoji that every skinned label can show inline. Dialogue data names them by these indices.</summary>
public static class Emoji
{
    public const int Smile = 0;
    public const int Wink = 1;
    public const int Grin = 2;
    public const int Laugh = 3;
    public const int Love = 4;
    public const int Kiss = 5;
    public const int Cool = 6;
    public const int Think = 7;
    public const int Shock = 8;
    public const int Sad = 9;
    public const int Cry = 10;
    public const int Angry = 11;
    public const int Sweat = 12;
    public const int Sleep = 13;
    public const int EyeRoll = 14;
    public const int Sick = 15;
    public const int Party = 16;
    public const int Heart = 17;
    public const int ThumbsUp = 18;

    /// <summary>
    /// The order must match the constants: EyeRoll is 14, so "eye_roll" stands at position 14,
    /// counted from zero. Inserting a name in the middle would shift the pictures after it.
    /// </summary>
    private static readonly string[] Files =
    [
        "smile", "wink", "grin", "laugh", "love", "kiss", "cool", "think", "shock", "sad",
        "cry", "angry", "sweat", "sleep", "eye_roll", "sick", "party", "heart", "thumbs_up",
    ];

    public static SpriteSheet Sheet => PerRun<Loaded>.Value.Sheet;

    public static Sprite Picture(int index) => Sheet.Sprites[index];

    /// <summary>What stands for the emoji inside a text.</summary>
    public static string Tag(int index) => SpriteSheet.Tag(index);

    private sealed class Loaded
    {
        public SpriteSheet Sheet { get; } = new(Array.ConvertAll(Files, file => Sprites.Load($"emoji/{file}")));
    }
}

using MiniGame.DrawMatch;

namespace Swervolane.Content.Levels;

/// <summary>The pairs, in the order in which boards take them: each is two pictures that a child would put together.</summary>
internal static class MatchPictures
{
    private static readonly (string Left, string Right)[] Names =
    [
        ("pairs/key", "pairs/lock"),
        ("pairs/bee", "things/flower"),
        ("things/dog", "pairs/bone"),
        ("things/cat", "things/fish"),
        ("pairs/rabbit", "pairs/carrot"),
        ("things/rain", "pairs/umbrella"),
        ("things/foot", "pairs/shoe"),
        ("things/eye", "things/glasses"),
        ("pairs/hammer", "pairs/nail"),
        ("things/cup", "pairs/teapot"),
        ("things/hand", "pairs/glove"),
        ("things/worm", "pairs/apple"),
    ];

    /// <summary>Each picture's id is its place among all of them, so no two on a board share one.</summary>
    public static EmojiPair[] All() =>
    [
        .. Names.Select((pair, i) => new EmojiPair(Picture(2 * i, pair.Left), Picture(2 * i + 1, pair.Right))),
    ];

    private static EmojiData Picture(int id, string name) => new() { id = id, visual = Sprites.Load(name) };
}

namespace _GuessTheEmojiMiniGame.Scripts;

internal static class Swaps
{
    public const float ShrinkDuration = 0.3f;

    private const float Speck = 0.01f;

    /// <summary>Shrinks to a speck, changes while it is too small to read, and grows back.</summary>
    public static Tween ShrinkAndSwap(this SceneObject node, Vector3 fullScale, float growDuration, Action swap) =>
        node.Sequence()
            .Append(node.ScaleTo(fullScale * Speck, ShrinkDuration).Eased(Ease.InOutBack))
            .AppendCall(swap)
            .Append(node.ScaleTo(fullScale, growDuration));
}

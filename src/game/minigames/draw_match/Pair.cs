namespace MiniGame.DrawMatch;

public class Pair<T>
{
    public T first = default!;
    public T second = default!;

    public Pair() { }

    public Pair(T first, T second) => (this.first, this.second) = (first, second);
}

/// <summary>A left picture and the partner it belongs with on the right.</summary>
public sealed class EmojiPair : Pair<EmojiData>
{
    public EmojiPair() { }

    public EmojiPair(EmojiData first, EmojiData second)
        : base(first, second) { }
}

public enum ItemStatus
{
    None = 0,
    Selected = 1,
    Marked = 2,
}

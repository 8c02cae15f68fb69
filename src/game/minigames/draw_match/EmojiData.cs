namespace MiniGame.DrawMatch;

/// <summary>A picture that can stand on a board. Its id tells it from every other picture of the same board.</summary>
public sealed class EmojiData
{
    public required int id;
    public required Sprite visual;

    public int ID => id;

    public Sprite Visual => visual;
}

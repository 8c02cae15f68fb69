/*
 * Holds what a card shows, and the hair colour and age by which a like is judged.
 */
namespace MiniGame.DatingAppMiniGame;

/// <summary>One profile.</summary>
public sealed class CardData
{
    public required Sprite cardSprite;
    public required string personName;
    public int personAge;
    public Hair hairType;

    public enum Hair
    {
        Blonde = 0,
        Black = 1,
        Brown = 2,
        Red = 3,
    }
}

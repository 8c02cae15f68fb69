/*
 * Judges each answer against the wanted hair or age and reports what it means for the level.
 * IsRequireLike is the test, which the level's hints and feedback use too. CardItem_OnItemAnswered
 * takes the card off the stack, shows a result if there is one and raises the events. It relies on
 * its order: the card is gone before the remaining ones are counted, and _answeredIndex is still
 * the card's own place when compared.
 */
namespace MiniGame.DatingAppMiniGame;

public sealed partial class Phone
{
    private const float ResultDelay = 3.5f;
    private const float EmptyStackDelay = 0.5f;

    public required CanvasGroup resultScreenCanvasGroup;
    public required Image resultScreenImage;
    public required SceneObject matchContainer;
    public required SceneObject mismatchContainer;
    public CheckPropertyType checkPropertyType;
    public CardData.Hair hairType;

    /// <summary>Positive: older than this. Negative: younger than its magnitude.</summary>
    public int targetAge;

    /// <summary>The place in the stack, from 0, at which liking a matching card wins.</summary>
    public int matchIndex;

    private int _answeredIndex;

    /// <summary>The card, and whether it was liked.</summary>
    public event Action<CardItem, bool>? OnCardItemAnswered;

    /// <summary>Whether the answer was a success, and the seconds until the level should end.</summary>
    public event Action<bool, float>? OnTargetCardItemAnswered;

    public enum CheckPropertyType
    {
        Hair = 0,
        Age = 1,
    }

    public bool IsHairPropertyType() => checkPropertyType == CheckPropertyType.Hair;

    public bool IsAgePropertyType() => checkPropertyType == CheckPropertyType.Age;

    /// <summary>
    /// Both age limits are strict: -30 accepts 29 but not 30, and 30 accepts 31 but not 30. A
    /// target of 0 matches no card.
    /// </summary>
    public bool IsRequireLike(CardItem card) => IsHairPropertyType()
        ? card.CardData.hairType == hairType
        : (targetAge < 0 && card.CardData.personAge < -targetAge) || (targetAge > 0 && card.CardData.personAge > targetAge);

    private void CardItem_OnItemAnswered(CardItem card, bool isLiked)
    {
        StopButtonsPulse();
        _cardItems.Remove(card);
        HideBuriedCards();

        // A matching card decides something when it is disliked at any place, or liked at
        // matchIndex. With a matchIndex of 2, liking a match at place 0 is passed over, but
        // disliking it is a miss.
        var isChoice = IsRequireLike(card) && (!isLiked || _answeredIndex == matchIndex);
        var hasResult = isChoice && (isLiked || _gameData.datingAppCanFail);
        if (hasResult)
            ShowResult(card, isRight: isLiked);
        if (isChoice)
            OnTargetCardItemAnswered?.Invoke(isLiked, ResultDelay);
        // Running out of cards without a result counts as a success. If failing is off and the
        // last card is a missed match, listeners get false first and then true.
        if (!hasResult && RemainingCardCount == 0)
            OnTargetCardItemAnswered?.Invoke(true, EmptyStackDelay);

        _answeredIndex++;
        OnCardItemAnswered?.Invoke(card, isLiked);
    }

    private void ShowResult(CardItem card, bool isRight)
    {
        resultScreenImage.Sprite = card.CardData.cardSprite;
        (matchContainer.Active, mismatchContainer.Active) = (isRight, !isRight);
        resultScreenCanvasGroup.FadeTo(1, 0.7f).Delayed(0.8f);
    }
}

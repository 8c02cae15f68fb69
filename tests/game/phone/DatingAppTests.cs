/*
 * Swipes and taps through the dating level and checks which answers end it, which cards match and
 * which touches count as an answer. OpenPhone opens level 1401 and returns once the instruction
 * has stopped playing. Tests then overwrite the search criteria and card data on the live phone,
 * so the right answer is known whatever was dealt. Remote switches are set before the level opens.
 */
using MiniGame.DatingAppMiniGame;
using Swervolane.Game.Phone;
using DatingPhone = MiniGame.DatingAppMiniGame.Phone;

namespace Swervolane.Game.Tests;

public sealed class DatingAppTests : GameTest
{
    // In a stack, M matches and x does not; the answers are + for a like and - for a dislike.
    [Theory]
    [InlineData("xxxxxxM", 6, "-------", true, false, true)]
    [InlineData("xxxxxxM", 6, "------+", true, true, true)]
    [InlineData("xxxxxxM", 6, "-------", false, true, false)]
    [InlineData("MxMxxxx", 2, "+++", true, true, true)]
    [InlineData("MxMxxxx", 2, "-", true, false, true)]
    [InlineData("xMxxxxx", 1, "-------", false, true, false)]
    public void AnswersDecideTheLevel(string stack, int matchIndex, string answers, bool canFail, bool wins, bool showsResult)
    {
        Remote[nameof(RemoteConfigs.DatingAppCanFail)] = canFail ? 1 : 0;
        var phone = OpenPhone();
        phone.checkPropertyType = DatingPhone.CheckPropertyType.Hair;
        (phone.hairType, phone.matchIndex) = (CardData.Hair.Red, matchIndex);
        // Each letter sets the hair of the card at the same index, so together with matchIndex the
        // string fixes the whole stack.
        foreach (var (data, kind) in phone.cardDatas.Zip(stack))
            data.hairType = kind == 'M' ? CardData.Hair.Red : CardData.Hair.Black;

        foreach (var answer in answers)
        {
            // Being active before each answer also pins down which one ends the level. In MxMxxxx
            // the second like falls on an x and play goes on to the third, while a single dislike
            // of the leading M loses at once.
            Assert.True(Play.Game.IsActive);
            Do(Tap(answer == '+' ? phone.likeButton : phone.dislikeButton));
        }

        Play.WaitUntil(() => Play.HasWon is not null, "the end");
        Assert.Equal((wins, showsResult), (Play.HasWon!.Value, phone.resultScreenCanvasGroup.Alpha > 0));
    }

    [Fact]
    public void AnAgeBoundExcludesItself()
    {
        var phone = OpenPhone();
        var card = phone.CurrentCardItem!;
        phone.checkPropertyType = DatingPhone.CheckPropertyType.Age;

        (int, int, bool)[] cases = [(30, 31, true), (30, 30, false), (-25, 24, true), (-25, 25, false), (0, 20, false)];
        // The sign picks the side: 30 asks for ages above 30, so 31 matches and 30 does not; -25
        // asks for ages below 25, so 24 matches and 25 does not. A bound of 0 does not match 20.
        foreach (var (bound, age, matches) in cases)
        {
            (phone.targetAge, card.CardData.personAge) = (bound, age);
            Assert.Equal(matches, phone.IsRequireLike(card));
        }
    }

    [Fact]
    public void OnlyTheTopCardCanBeSwipedAndAShortDragSpringsBack()
    {
        var phone = OpenPhone();
        var (top, middle) = (phone.CurrentCardItem!, phone.CurrentCardItem!.Node.ScreenCenter);

        // The top card is still on its way back when the finger lands on the one beneath.
        Do(Drag(middle, middle + new Vector2(150, 0)));
        top.Enabled = false;
        Do(Flick(middle - new Vector2(300, 0), new(300, 0)));
        top.Enabled = true;
        // Leaves the top card time to return to x = 0. The full count then shows that neither the
        // 150 drag nor the flick beneath it was an answer.
        Pass(1);
        Assert.Equal(phone.cardCount, phone.RemainingCardCount);
        Assert.Equal(0, top.Node.LocalPosition.X, 0.001f);

        // The flick follows the like at once, yet only one card may be gone.
        Do(Tap(phone.likeButton), Flick(middle + new Vector2(340, 0), new(-300, 0)));
        Assert.Equal(phone.cardCount - 1, phone.RemainingCardCount);
    }

    [Fact]
    public void WithoutTranslationsACardStillSaysNameAndAge()
    {
        Remote[nameof(RemoteConfigs.IsActiveLocalization)] = 0;
        var card = OpenPhone().CurrentCardItem!;

        Assert.Equal($"Name: {card.CardData.personName}", card.personNameText.Text);
        Assert.StartsWith("Age: ", card.personAgeText.Text);
    }

    [Fact]
    public void APauseInTheMiddleOfADragIsNoAnswer()
    {
        var card = OpenPhone().CurrentCardItem!;

        // The finger is still down, 300 to the left, when the pause comes, so the pause itself has
        // to end the drag and send the card back.
        Do(Press(card), MoveTo(card.Node.ScreenCenter - new Vector2(300, 0), 0.4f), Pause(0.3f));
        PauseAndResume();

        Assert.False(card.IsSwiped);
        Assert.Equal(0, card.Node.LocalPosition.X, 0.001f);
    }

    private DatingPhone OpenPhone()
    {
        var phone = Open<DatingAppMiniGame>(1401).phone;
        Do(Until(() => !phone.instruction.IsPlaying));
        return phone;
    }
}

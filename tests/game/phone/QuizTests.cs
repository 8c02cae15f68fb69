/*
 * Covers the emoji quiz of level 1601, its word lists and the app quiz of level 2101. Both quizzes
 * are played with double taps, so a question that took two answers would show up in the counts.
 * The word lists are checked directly for each language, without playing.
 */
using _GuessTheEmojiMiniGame.Scripts;
using Swervolane.Content.Levels;
using Swervolane.Game.Phone;

namespace Swervolane.Game.Tests;

public sealed class QuizTests : GameTest
{
    [Fact]
    public void HastyTapsAnswerEachEmojiQuestionOnceAndOnlyWhileItIsOnScreen()
    {
        var game = Open<GuessTheEmojiMiniGame>(1601);
        var (questions, buttons) = (game.questionGenerator, game.buttonController);
        List<string> asked = [];
        buttons.OnClickedAnAnswer += isCorrect =>
        {
            // Recognises the question by the two pictures on screen; Single throws if they fit no
            // question or several.
            var seen = questions.allQuestions.Single(question =>
                question.ingredientFirst.emojiImage == questions.firstImage.Sprite
                && question.ingredientSecond.emojiImage == questions.secondImage.Sprite);
            // Only the left button is tapped, so the answer is right exactly when the left text is
            // the question's name.
            Assert.Equal(isCorrect, buttons.answerLeft.answerText.Text == seen.questionName);
            Assert.Equal(1, buttons.answerLeft.answerText.Node.LocalScale.X, 0.01f);
            asked.Add(seen.questionName);
        };

        // The 100 is only a ceiling on the double taps; the count at the end must equal
        // questionCount.
        Play.PlayLevel(() => Enumerable.Repeat(DoubleTap(buttons.buttonLeft), 100));
        Play.WaitUntil(() => Play.HasWon == true, "the win");

        Assert.Distinct(asked);
        Assert.Equal(questions.questionCount, asked.Count);
    }

    [Fact]
    public void EveryLanguageHasTenWordsWhoseWrongReadingsDifferFromTheRightOnes()
    {
        Launch();
        Assert.All(Enum.GetValues<Language>().Select(CompoundWords.In), words =>
        {
            Assert.True(words.DistinctBy(word => word.questionName).Count() >= 10);
            Assert.All(words.SelectMany(word => new[] { word.ingredientFirst, word.ingredientSecond }), half =>
            {
                Assert.NotEmpty(half.similars);
                Assert.DoesNotContain(half.emojiName, half.similars);
            });
        });
    }

    [Fact]
    public void TheAppQuizPaysInFullForWrongAnswersAndTakesOneAnswerPerQuestion()
    {
        var game = Open<GuessTheAppMiniGame>(2101);
        var (quiz, mistakes) = (game.guessManager, 0);
        quiz.OnWrongAnswer += () => mistakes++;

        // With only two apps the questions have to come round again.
        quiz.apps.RemoveRange(2, quiz.apps.Count - 2);
        for (var i = 0; i < game.questionCount; i++)
        {
            Do(Until(() => quiz.TakesAnswer), Pause(0.2f));
            ChoiceButton[] choices = [quiz.leftChoiseButton, quiz.rightChoiseButton];
            // The wrong choice is the button whose type is not the expected one, and Single
            // insists that there is exactly one. Two taps on it may add only one mistake.
            Do(DoubleTap(Assert.Single(choices, choice => choice.AppType != quiz.ExpectedAppType)));
        }

        Play.WaitUntil(() => Play.HasWon is not null, "the end");
        // Wrong answers cost nothing here: with a mistake on each question the level is still won
        // with 150 points.
        Assert.Equal((true, 150, game.questionCount), (Play.HasWon, GameData.GamePoints, mistakes));
    }
}

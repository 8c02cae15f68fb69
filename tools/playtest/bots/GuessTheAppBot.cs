using Swervolane.Game.Phone;

namespace Swervolane.Playtest;

/// <summary>Knows most of the apps, and the quiz is won all the same.</summary>
public sealed class GuessTheAppBot : Bot<GuessTheAppMiniGame>
{
    protected override IEnumerable<Gesture> Win(GuessTheAppMiniGame game)
    {
        var quiz = game.guessManager;
        yield return Until(() => quiz.TakesAnswer);
        yield return Pause(Dice.Range(0.8f, 1.6f));
        var isOnTheLeft = quiz.leftChoiseButton.AppType == quiz.ExpectedAppType;
        yield return Tap(isOnTheLeft == Dice.Chance(0.8f) ? quiz.leftChoiseButton : quiz.rightChoiseButton);
    }
}

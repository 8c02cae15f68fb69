using _GuessTheEmojiMiniGame.Scripts;

namespace Swervolane.Playtest;

/// <summary>Slips now and then, as a player does; the quiz is won all the same.</summary>
public sealed class GuessTheEmojiBot : Bot<GuessTheEmojiMiniGame>
{
    protected override IEnumerable<Gesture> Win(GuessTheEmojiMiniGame game)
    {
        var buttons = game.buttonController;
        yield return Until(() => buttons.TakesAnswer);
        yield return Pause(Dice.Range(0.8f, 1.6f));
        yield return Tap(buttons.IsAnswerRightButton == Dice.Chance(0.8f) ? buttons.buttonRight : buttons.buttonLeft);
    }
}

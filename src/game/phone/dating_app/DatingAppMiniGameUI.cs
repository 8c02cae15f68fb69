/*
 * Connects the hint and feedback events of the dating level to the widgets that show them.
 * Preparation subscribes and hides the hint, and finishing removes the same three handlers, so a
 * new event has to be added in both places. The level decides when something is shown and for
 * which card.
 */
namespace Swervolane.Game.Phone;

public sealed class DatingAppMiniGameUI : BaseMiniGameUI
{
    public required TutorialSwipeWidget tutorialSwipeWidget;
    public required EmojiFeedbackWidget emojiFeedbackWidget;

    protected override void OnPrepareMiniGame(BaseMiniGame miniGame)
    {
        // The cast throws for another kind of mini-game, so this UI works only with the dating
        // level.
        var game = (DatingAppMiniGame)miniGame;
        game.OnShowTutorial += ShowTutorial;
        game.OnHideTutorial += HideTutorial;
        game.OnPlayAnswerParticle += PlayAnswerParticle;
        HideTutorial();
    }

    protected override void OnStartMiniGame(BaseMiniGame miniGame) { }

    protected override void OnFinishGame(BaseMiniGame miniGame)
    {
        var game = (DatingAppMiniGame)miniGame;
        game.OnShowTutorial -= ShowTutorial;
        game.OnHideTutorial -= HideTutorial;
        game.OnPlayAnswerParticle -= PlayAnswerParticle;
    }

    private void ShowTutorial(bool isRequireLike)
    {
        // Set before the widget is activated, so it already has its direction then: 0 for a like,
        // 180 for a dislike.
        tutorialSwipeWidget.swipeAngle = isRequireLike ? 0 : 180;
        tutorialSwipeWidget.Node.Active = true;
    }

    private void HideTutorial() => tutorialSwipeWidget.Node.Active = false;

    private void PlayAnswerParticle(bool isPositive)
    {
        if (isPositive)
            emojiFeedbackWidget.PlayPositiveFeedback();
        else
            emojiFeedbackWidget.PlayNegativeFeedback();
    }
}

/*
 * Swipes away the mails that require deletion to win, or the ones that do not to lose, in a random
 * direction and style.
 */
using Swervolane.Game.Phone;

namespace Swervolane.Playtest;

public sealed class DeleteMailBot : Bot<DeleteMailMiniGame>
{
    protected override IEnumerable<Gesture> Win(DeleteMailMiniGame game) => Delete(game, spam: true);

    protected override IEnumerable<Gesture>? Lose(DeleteMailMiniGame game) =>
        GameData.deleteMailCanFail ? Delete(game, spam: false) : null;

    private IEnumerable<Gesture> Delete(DeleteMailMiniGame game, bool spam)
    {
        yield return Until(() => game.IsActive && !game.mailBox.instruction.IsPlaying);
        // Mails already deleted are skipped, so a restarted script carries on with the ones that
        // remain.
        foreach (var mail in game.mailBox.MailItems.Where(mail => mail.IsRequireDelete == spam && !mail.IsDeleted))
        {
            yield return Pause(Dice.Range(0.9f, 1.4f));
            var sideways = new Vector2(Dice.Chance(0.5f) ? 300 : -300, 0);
            yield return Dice.Chance(0.5f) ? Flick(mail, sideways) : Drag(mail, mail.Node.ScreenCenter + sideways);
        }
    }
}

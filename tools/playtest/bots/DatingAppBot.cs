/*
 * Goes through the cards one at a time, liking or refusing each by button, flick or drag, until no
 * current card is left.
 */
using Swervolane.Game.Phone;

namespace Swervolane.Playtest;

public sealed class DatingAppBot : Bot<DatingAppMiniGame>
{
    protected override IEnumerable<Gesture> Win(DatingAppMiniGame game) => GoThroughStack(game, likesMatch: true);

    protected override IEnumerable<Gesture>? Lose(DatingAppMiniGame game) =>
        GameData.datingAppCanFail ? GoThroughStack(game, likesMatch: false) : null;

    private IEnumerable<Gesture> GoThroughStack(DatingAppMiniGame game, bool likesMatch)
    {
        var phone = game.phone;
        yield return Until(() => game.IsActive && !phone.instruction.IsPlaying);
        // The card is read anew on each pass, so one that a gesture failed to move is simply tried
        // again.
        while (phone.CurrentCardItem is { } card)
        {
            yield return Pause(Dice.Range(0.9f, 1.4f));
            // When losing, this is false for every card, so those that require a like are refused
            // too.
            var likes = likesMatch && phone.IsRequireLike(card);
            var sideways = new Vector2(likes ? 320 : -320, 20);
            yield return Dice.Range(0, 3) switch
            {
                0 => Tap(likes ? phone.likeButton : phone.dislikeButton),
                1 => Flick(card, sideways),
                _ => Drag(card, card.Node.ScreenCenter + sideways),
            };
        }
    }
}

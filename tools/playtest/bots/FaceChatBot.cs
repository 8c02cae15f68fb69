/*
 * Makes one chat tap per script, choosing from the phone's current answers the one nearest to the
 * Success or Fail ending.
 */
using Swervolane.Game.Phone;

namespace Swervolane.Playtest;

public sealed class FaceChatBot : Bot<FaceChatMiniGame>
{
    protected override IEnumerable<Gesture> Win(FaceChatMiniGame game) => Chat(game, toWin: true);

    protected override IEnumerable<Gesture> Lose(FaceChatMiniGame game) => Chat(game, toWin: false);

    private static IEnumerable<Gesture> Chat(FaceChatMiniGame game, bool toWin) =>
        Chatting.ReadAndAnswer(() => Chatting.NextTap(game.scenario, game.phone.Answers, toWin));
}

/*
 * Opens closed chests in random order while keys last, then answers the offer that may follow.
 */
using MiniGame.ChestRoom;

namespace Swervolane.Playtest;

public sealed class ChestRoomBot : Bot<ChestRoomMiniGame>
{
    protected override IEnumerable<Gesture> Win(ChestRoomMiniGame game)
    {
        var room = game.chestRoomPanel;
        var chests = room.chestsContainer.GetAllInChildren<ChestRoomChestItem>().ToList();
        Dice.Shuffle(chests);
        // The filter is lazy, so the keys are checked again just before each chest, after the
        // previous tap and pause have played out.
        foreach (var chest in chests.Where(chest => !chest.IsOpened && !room.keysPanel.IsAllKeysConsumed))
        {
            yield return Tap(chest);
            yield return Pause(0.6f);
        }

        yield return Pause(1.5f);
        var offer = room.buttonsPanel;
        if (offer.noThanksButton.IsUsable)
            yield return Tap(Dice.Chance(0.5f) ? offer.rewardedButton : offer.noThanksButton);
    }
}

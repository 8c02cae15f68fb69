/*
 * Writes the amount it is given as the text of one label.
 */
namespace MiniGame.ChestRoom;

public sealed class ChestRoomBestRewardPanel : RectComponent
{
    public required Label goldAmountText;

    public void SetBestReward(int goldReward) => goldAmountText.Text = Invariant.Text(goldReward);
}

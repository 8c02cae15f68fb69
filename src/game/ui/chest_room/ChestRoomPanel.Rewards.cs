using Vendrel;

namespace MiniGame.ChestRoom;

public sealed partial class ChestRoomPanel
{
    private List<int> _goldRewardList = [];
    private int _levelIndexData;

    public bool IsSettingsApplied { get; private set; }

    public void ApplySettings(string goldRewardData, int levelIndex)
    {
        _levelIndexData = levelIndex;
        ProcessGoldRewardData(goldRewardData);
        IsSettingsApplied = true;
    }

    /// <summary>Reads amounts joined by commas, repeats some at random until every chest has one, and shuffles them.</summary>
    public void ProcessGoldRewardData(string goldRewardData)
    {
        var given = AmountsIn(goldRewardData) is { Count: > 0 } amounts
            ? amounts
            : AmountsIn(RemoteConfigs.DefaultChestRoomRewards);
        _goldRewardList = [.. given];
        while (_goldRewardList.Count < _chestItems.Length)
            _goldRewardList.Add(Rng.Pick(given));
        Helper.Shuffle(_goldRewardList);
    }

    /// <summary>The best amount lies in two chests: its own, and the one that was the best before it in chest order.</summary>
    public void InitializeChestItems()
    {
        var (best, bestIndex, twinIndex) = (0, 0, 0);
        foreach (var (i, chest) in _chestItems.Index())
        {
            chest.ResetItem();
            chest.SetVisibility(true);
            chest.SetReward(_goldRewardList[i]);
            if (_goldRewardList[i] > best)
                (twinIndex, bestIndex, best) = (bestIndex, i, _goldRewardList[i]);
        }

        if (RemoteConfigs.IsActiveSpecialChest)
            _chestItems[bestIndex].SetAsSpecial();
        _chestItems[twinIndex].SetReward(best);
        bestRewardPanel.SetBestReward(best);
    }

    private static List<int> AmountsIn(string text) =>
        [.. text.Split(',').Select(piece => Invariant.TryParse(piece, out int amount) ? amount : (int?)null).OfType<int>()];
}

using MiniGame.GeneralMiniGame.UI;

namespace MiniGame.GeneralMiniGameCreative;

public sealed class DialogSwitchDictionary : SerializedDictionary<DialogType, DialogType>;

/// <summary>For each script that can fail, the one to play when failing is not allowed.</summary>
public sealed class DialogSwitchData
{
    public DialogSwitchDictionary DialogSwitchDictionary = [];
}

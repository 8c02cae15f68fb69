using _DominoPhone.Scripts;
using Vendrel.UI.Widgets;

namespace UI.Panels.MiniGames;

/// <summary>
/// The timing bar that starts the domino run. A miss slaps in place and widens the band; the third miss loses. The bar
/// goes away once the run starts, so the taps that then slap the phones are no misses.
/// </summary>
public sealed class DominoMiniGameUI : BaseMiniGameUI
{
    public const int Tries = 3;
    public const float FirstBandWidth = 0.1f;

    /// <summary>How much wider the band is after each miss.</summary>
    public const float BandWidening = 0.25f;

    public required AccuracyMechanicWidget accuracyMechanicWidget;
    public required Label infoText;

    private DominoMiniGame? _dominoMiniGame;
    private int _try;

    protected override void OnPrepareMiniGame(BaseMiniGame miniGame)
    {
        _dominoMiniGame = (DominoMiniGame)miniGame;
        infoText.Node.Active = true;
        _try = 0;
        accuracyMechanicWidget.correctAreaWidth = FirstBandWidth;
        accuracyMechanicWidget.Node.Active = true;
        accuracyMechanicWidget.OnUserClicked += OnUserClicked;
    }

    protected override void OnStartMiniGame(BaseMiniGame miniGame) { }

    protected override void OnFinishGame(BaseMiniGame miniGame)
    {
        accuracyMechanicWidget.OnUserClicked -= OnUserClicked;
        HideBar();
        _dominoMiniGame = null;
    }

    private void OnUserClicked(float accuracy)
    {
        if (_dominoMiniGame is not { } game)
            return;

        infoText.Node.Active = false;
        _try++;
        if (accuracy > 0)
        {
            HideBar();
            game.StartGame();
        }
        else if (_try >= Tries)
        {
            HideBar();
            accuracyMechanicWidget.correctAreaWidth = FirstBandWidth;
            game.FailGame();
        }
        else
        {
            accuracyMechanicWidget.correctAreaWidth = FirstBandWidth + BandWidening * _try;
            game.FailToStart();
        }
    }

    // Switched off rather than faded, since a bar that still ticks would take the run's taps as presses.
    private void HideBar() => accuracyMechanicWidget.Node.Active = false;
}

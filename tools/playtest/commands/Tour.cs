/*
 * Drives the game's real flow, choosing at each level or offer what to do next so that the
 * different ways on get their turn. PassLevel repeats until the level index changes: it waits,
 * then answers an offer or plays the level, and a loss leads on to the lose screen. The counters
 * of losses and offers last for the whole tour and pick the next way, while Note records each one
 * and takes its picture.
 */
namespace Swervolane.Playtest;

/// <summary>Plays on from level to level through the real screens, taking every way on in turn.</summary>
public sealed class Tour(Playthrough play, Album? album = null)
{
    private static readonly Way[] WaysToLose = [Way.LoseThenRetry, Way.LoseThenDecline, Way.LoseThenWait];

    private int _losses;
    private int _offers;
    /// <summary>
    /// Makes the attempt after a retry a win, so the tour does not lose the same level again
    /// straight away.
    /// </summary>
    private bool _hasJustRetried;

    public enum Way
    {
        Win,
        LoseThenRetry,
        LoseThenDecline,
        LoseThenWait,
        OfferTaken,
        OfferDeclined,
        Balloon,
    }

    /// <summary>Raised when a level is uncovered, before it is played.</summary>
    public event Action? OnLevelReached;

    /// <summary>
    /// In the order taken. PassLevel and the picture numbers go by its length, so it must only
    /// grow.
    /// </summary>
    public List<Way> WaysTaken { get; } = [];

    public int LevelIndex => play.Flow.gameData.PlayerLinearLevelIndex;

    private bool IsOnOffer => play.Flow.CurrentGameState == GameState.SpecialLevel;

    /// <summary>Goes on until the current level is behind, and tells how that went.</summary>
    public string PassLevel()
    {
        WaitForLevelOrOffer();
        var (index, firstWay) = (LevelIndex, WaysTaken.Count);
        // A retry leaves the index as it was, so the same level comes round again and its ways add
        // up in one report.
        while (LevelIndex == index)
        {
            if (IsOnOffer)
                AnswerOffer();
            else
                PlayLevel();
            WaitForLevelOrOffer();
        }

        return $"level {index + 1}: {string.Join(", ", WaysTaken.Skip(firstWay))}";
    }

    private void WaitForLevelOrOffer() => play.WaitUntil(() => play.IsInLevel || IsOnOffer, "a level or an offer");

    private void AnswerOffer()
    {
        var (panel, index) = (play.Screens.specialLevelPanel, LevelIndex);
        // Every other offer is taken, starting with the first, if an advertisement is ready. The
        // turn is used up even when none is.
        var takes = _offers++ % 2 == 0 && MarketingSDK.Ads.IsRewardedAvailable();
        play.Perform(Pause(3));
        Note(takes ? Way.OfferTaken : Way.OfferDeclined);
        play.Perform(Tap(takes ? panel.takeOnButton : panel.noThanksButton));
        // A new index also ends the wait, since the next level may bring an offer of its own.
        WaitOrDecline(() => !IsOnOffer || LevelIndex != index, panel.noThanksButton, "the offer to end");
    }

    private void PlayLevel()
    {
        OnLevelReached?.Invoke();
        var (game, bot) = (play.Game, Bot.For(play.Game));
        album?.Take($"tour-{LevelIndex + 1:000}-level");
        // Loses at every chance until each way to lose has had its turn, then only at indexes
        // divisible by 3: after three losses, index 4 is won and index 6 lost. PlayToLose is only
        // asked here whether it can; the sequence to play is fetched afresh below.
        var loses = !_hasJustRetried && (_losses < WaysToLose.Length || LevelIndex % 3 == 0) && bot.PlayToLose(game) is not null;
        _hasJustRetried = false;
        PopBalloon();
        play.PlayLevel(() => loses ? bot.PlayToLose(game)! : bot.PlayToWin(game));
        // The verdict is true for a win, so being equal to the plan to lose means that the
        // opposite happened.
        if (play.WaitForVerdict() == loses)
            throw new MissException($"the bot did not {(loses ? "lose" : "win")} level {game.ID}");

        if (loses)
        {
            AnswerLoss();
        }
        else
        {
            play.Perform(Pause(0.8f));
            Note(Way.Win);
        }
    }

    private void AnswerLoss()
    {
        var (panel, way) = (play.Screens.losePanel, WaysToLose[_losses++ % WaysToLose.Length]);
        play.WaitUntil(() => panel.IsShown, "the lose screen");
        play.Perform(Pause(2.5f));
        // A retry is paid for with an advertisement. Without one the way becomes a decline, and is
        // noted as such.
        if (way == Way.LoseThenRetry && !MarketingSDK.Ads.IsRewardedAvailable())
            way = Way.LoseThenDecline;
        Note(way);
        _hasJustRetried = way == Way.LoseThenRetry;
        if (way != Way.LoseThenWait)
            play.Perform(Tap(_hasJustRetried ? panel.retryButton : panel.noThanksButton));
        // For LoseThenWait nothing has been tapped, so the screen has to go away by itself.
        WaitOrDecline(() => !panel.IsShown, panel.noThanksButton, "the lose screen to end");
    }

    // An advertisement that fails to play leaves its offer standing.
    private void WaitOrDecline(Func<bool> isOver, Button noThanks, string what)
    {
        var hasFailed = false;
        void OnFailed(string platform, string unit, string origin, AdFailReason reason) => hasFailed = true;

        MarketingSDK.Ads.OnRewardedShowFailed += OnFailed;
        play.WaitUntil(() => isOver() || hasFailed, what);
        MarketingSDK.Ads.OnRewardedShowFailed -= OnFailed;
        if (hasFailed)
            play.Perform(Tap(noThanks));
        // Returns at once if the first wait ended well; after a failure it waits for the refusal
        // to take effect.
        play.WaitUntil(isOver, what);
    }

    private void PopBalloon()
    {
        var balloon = play.Screens.gameplayPanel.rewardedBalloon;
        if (!balloon.IsActive)
            return;

        Note(Way.Balloon);
        play.Perform(Tap(balloon));
        play.WaitUntil(() => !balloon.IsActive, "the balloon to pop");
    }

    /// <summary>
    /// Called before the tap that answers a screen, so that the picture still shows it.
    /// </summary>
    private void Note(Way way)
    {
        WaysTaken.Add(way);
        album?.Take($"tour-step{WaysTaken.Count:000}-{way}");
    }
}

namespace Swervolane.Playtest;

/// <summary>
/// What each catalogue level has to stand. A trial answers with its report, or throws a <see cref="MissException"/>.
/// </summary>
public sealed class LevelTrials(PlaytestOptions options, Album? album = null)
{
    private const float MonkeySeconds = 30;

    public string Win(int levelId) => Try(levelId, "win", play =>
    {
        var bot = Bot.For(play.Game);
        return Decide(play, () => bot.PlayToWin(play.Game), expectWin: true);
    });

    public string Lose(int levelId) => Try(levelId, "lose", play =>
    {
        var (bot, canBeLost) = (Bot.For(play.Game), LoseTable.For(levelId).CanBeLost);
        var hasWay = bot.PlayToLose(play.Game) is not null;
        if (hasWay != canBeLost)
        {
            throw new MissException(canBeLost
                ? "the lose table says this level can be lost here, but the bot has no way to lose it"
                : "the lose table says this level cannot be lost here, but the bot has a way to lose it");
        }

        return canBeLost ? Decide(play, () => bot.PlayToLose(play.Game)!, expectWin: false) : "cannot be lost";
    });

    public string Monkey(int levelId) => Try(levelId, "monkey", play =>
    {
        var (bot, end) = (Bot.For(play.Game), Time.Now + MonkeySeconds);
        play.Perform(Playtest.Monkey.Play(new Dice(options.Seed + levelId)), () => !play.Game.IsPrepared || Time.Now >= end);
        var who = play.Game.IsPrepared ? "the bot took over and" : "the monkey";
        return $"{who} {Decide(play, () => bot.PlayToWin(play.Game), expectWin: null)}";
    });

    private static string Decide(Playthrough play, Func<IEnumerable<Gesture>> script, bool? expectWin)
    {
        play.PlayLevel(script);
        var hasWon = play.WaitForVerdict();
        var report = $"{(hasWon ? "won" : "lost")} in {play.Verdict.Level!.LevelTime:F1} s";

        // The level runs on behind the finish and lose screens, and must not trip up there either.
        play.Perform(Pause(1.2f));
        return expectWin is null || expectWin == hasWon ? report : throw new MissException($"the bot {report}");
    }

    private string Try(int levelId, string trialName, Func<Playthrough, string> trial)
    {
        using var play = new Playthrough(options, levelId);

        // Some levels end by themselves at once under some remote values.
        play.WaitUntil(() => play.IsInLevel || play.HasWon is not null, "a level");
        string report;
        using (album is null ? null : new Photographer(album, play, $"{levelId}-{trialName}"))
            report = trial(play);

        play.End();
        return report;
    }
}

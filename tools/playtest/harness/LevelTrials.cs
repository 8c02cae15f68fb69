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
        var bot = Bot.For(play.Game);
        return bot.PlayToLose(play.Game) is null
            ? "cannot be lost"
            : Decide(play, () => bot.PlayToLose(play.Game)!, expectWin: false);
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
        play.WaitUntil(() => play.HasWon is not null, "the level's end");
        var (hasWon, seconds) = (play.HasWon == true, play.Game.LevelTime);
        var report = $"{(hasWon ? "won" : "lost")} in {seconds:F1} s";

        // The level runs on behind the finish and lose screens, and must not trip up there either.
        play.Perform(Pause(1.2f));
        return expectWin is null || expectWin == hasWon ? report : throw new MissException($"the bot {report}");
    }

    private string Try(int levelId, string trialName, Func<Playthrough, string> trial)
    {
        using var play = new Playthrough(options, levelId);
        play.WaitForLevel();
        using var photographer = album is null ? null : new Photographer(album, play, $"{levelId}-{trialName}");
        return trial(play);
    }
}

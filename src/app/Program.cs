/*
 * Defines the command line and lets System.CommandLine call Play, whose return value becomes the
 * exit code: 0 after the window has played the run, 1 for a PlatformException, 2 for an unknown
 * level. Play opens a window, sound and a run, loads the main scene and hands the run to the
 * window. KnownLevels starts a short run of its own to read the level table under the same asset
 * overlay. Log entries above plain information reach the error stream through ShowTrouble.
 */
using System.CommandLine;
using System.Net.NetworkInformation;
using Swervolane.Content.Shell;
using Swervolane.Desktop;
using Swervolane.Game.Framework;

const string Title = "Swervolane";

var level = new Option<int?>("--level") { HelpName = "ID", Description = "Play this level, with level testing on" };
var language = new Option<string>("--language") { Description = "Stands for the system language" }
    .AcceptOnlyFromAmong("EN", "KO", "JA", "DE", "FR");
var dataFolder = new Option<DirectoryInfo>("--data-dir")
{
    HelpName = "DIR",
    Description = "Where prefs.json, game.log and the services' files go",
};
var assets = new Option<DirectoryInfo>("--assets")
{
    HelpName = "DIR",
    Description = "Files here replace the bundled assets of the same name",
}.AcceptExistingOnly();
var debug = new Option<bool>("--debug") { Description = "Development keys on; F1 opens the debug console" };

var command = new RootCommand("A one-finger game of many short mini-games.") { level, language, dataFolder, assets, debug };
command.SetAction(Play);
return command.Parse(args).Invoke();

int Play(ParseResult given)
{
    // Subscribed before anything is started, so that trouble met while reading the level table is
    // shown too.
    Log.OnEntry += ShowTrouble;
    // Without --level the first test fails and the table is not read at all.
    if (given.GetValue(level) is { } levelId && KnownLevels(given) is var known && !known.Contains(levelId))
    {
        Console.Error.WriteLine($"There is no level {levelId}. The levels are: {string.Join(", ", known)}");
        return 2;
    }

    try
    {
        // Disposal goes in reverse order: log file, run, loudspeaker, window. The run therefore
        // ends while the loudspeaker it was given is still open.
        using var window = GameWindow.Open(Title);
        using var loudspeaker = Loudspeaker.TryOpen();
        using var run = Run.Start(new RunOptions
        {
            Seed = Random.Shared.Next(),
            IsDebug = given.GetValue(debug),
            SystemLanguage = given.GetValue(language)?.ToLowerInvariant() ?? Platform.Language,
            DataFolder = given.GetValue(dataFolder)?.FullName ?? Platform.DataFolderOf(Title),
            AssetOverlay = given.GetValue(assets)?.FullName,
            Audio = loudspeaker,
            OpenPage = Platform.OpenPage,
            IsNetworkReachable = NetworkInterface.GetIsNetworkAvailable,
        });
        using var logFile = new LogFile();
        Log.Info($"Started with seed {run.Options.Seed}{(loudspeaker is null ? " and no audio device" : "")}.");

        MainScene.Load(given.GetValue(level));
        window.Play(run);
        return 0;
    }
    catch (PlatformException exception)
    {
        Console.Error.WriteLine(exception.Message);
        return 1;
    }
}

List<int> KnownLevels(ParseResult given)
{
    using var run = Run.Start(new RunOptions { AssetOverlay = given.GetValue(assets)?.FullName });
    // The spread fills the list before the run is disposed, so callers hold plain numbers and no
    // pending query.
    return [.. MiniGamesInfo.Load().miniGameInfos.Select(row => row.levelId).Order()];
}

static void ShowTrouble(LogEntry entry)
{
    if (entry.Level != LogLevel.Info)
        Console.Error.WriteLine(entry);
}

/*
 * Builds the command line of the playtest tool and runs the command it names. The options that all
 * commands share sit on the root, and each command is registered through Add, which wraps it in
 * the same steps: make a Workshop from the options, execute, and turn the misses into an exit
 * code. AddPerLevel builds on Add for commands that try one level after another. Registration has
 * to be finished before the last statement parses the arguments.
 */
using System.CommandLine;
using Swervolane.Desktop;
using Swervolane.Playtest;

// Recursive makes a root option valid after a subcommand as well, as in "win all --seed 3".
var seed =
    new Option<int>("--seed") { Description = "Seeds the game and the bots.", DefaultValueFactory = _ => 1, Recursive = true };
var language = new Option<string>("--language") { Description = "Stands for the system language.", Recursive = true };
var assets = new Option<string>("--assets") { Description = "Files here replace the bundled assets.", Recursive = true };
var dataFolder =
    new Option<string>("--data-dir") { Description = "Keeps the save and the services' files here.", Recursive = true };
var shots = new Option<string>("--shots") { Description = "Writes screenshots and contact sheets here.", Recursive = true };
var rejectConsent = new Option<bool>("--reject-consent") { Description = "The bots say no when asked.", Recursive = true };
var offline = new Option<bool>("--offline") { Description = "The device has no network.", Recursive = true };
var expectedErrors =
    new Option<string[]>("--expect-error") { Description = "A logged error with this text is no miss.", Recursive = true };
var sheetNames = new Argument<string[]>("NAMES") { Description = "The sheets to draw; all of them if none is named." };
// Text rather than numbers, because "all" is allowed beside ids. One object serves each of the
// per-level commands.
var ids = new Argument<string[]>("IDS") { Description = "Level ids, or all.", Arity = ArgumentArity.OneOrMore };
var levelCount = new Option<int>("--levels") { Description = "How many levels to pass.", DefaultValueFactory = _ => 12 };
// No default is set here; a missing language reads as null and becomes "EN" when the Workshop is
// made.
language.AcceptOnlyFromAmong("EN", "KO", "JA", "DE", "FR");

var root = new RootCommand("Plays the real game headless, with bots.")
{
    seed, language, assets, dataFolder, shots, rejectConsent, offline, expectedErrors,
};
Add(new("list", "Name the class of every level in the catalogue."), (workshop, _) => Catalogue.List(workshop));
AddPerLevel("win", "The bot wins.", workshop => new LevelTrials(workshop.Options, workshop.Album).Win);
AddPerLevel("lose", "The bot loses, where that can be done.", workshop => new LevelTrials(workshop.Options, workshop.Album).Lose);
AddPerLevel("monkey", "Random touches break nothing.", workshop => new LevelTrials(workshop.Options, workshop.Album).Monkey);
AddPerLevel("bench", "Measure against the budgets.", workshop => new BenchCommand(workshop).Measure);
Add(new("tour", "Play on from a fresh save, through the real screens.") { levelCount },
    (workshop, line) => TourCommand.Execute(workshop, line.GetValue(levelCount)));
// Numbers only, so the parser itself turns down "all" or any other word.
var levelIds = new Argument<int[]>("IDS") { Description = "Level ids." };
Add(new("effects", "Time a frame with each camera effect alone and all together, on a street and on levels.") { levelIds },
    (workshop, line) => new EffectsCommand(workshop).Execute(line.GetValue(levelIds)!));
Add(new("kit", "Draw the kit's sheets.") { sheetNames },
    (workshop, line) => KitCommand.Execute(workshop, line.GetValue(sheetNames)!));
return root.Parse(args).Invoke();

// The outer function runs once per command and the function it returns takes the level id, so one
// LevelTrials or BenchCommand serves all the levels of a run.
void AddPerLevel(string name, string description, Func<Workshop, Func<int, string>> trial) =>
    Add(new(name, description) { ids }, (workshop, line) => workshop.ReportOn(line.GetValue(ids)!, trial(workshop)));

void Add(Command command, Action<Workshop, ParseResult> execute)
{
    root.Add(command);
    command.SetAction(line =>
    {
        // Made when the command runs, not when it is registered, so parsing errors and help create
        // no Workshop. It is disposed after the exit code is settled.
        using var workshop = new Workshop(
            new(line.GetValue(seed), line.GetValue(language) ?? "EN", line.GetValue(assets), line.GetValue(shots))
            {
                DataFolder = line.GetValue(dataFolder),
                RejectsConsent = line.GetValue(rejectConsent),
                IsOffline = line.GetValue(offline),
                ExpectedErrors = line.GetValue(expectedErrors) ?? [],
            });
        try
        {
            execute(workshop, line);
            // Scripts can rely on the exit code: 0 only without misses, 1 for a miss or a
            // PlatformException, which prints just its message.
            return workshop.Misses == 0 ? 0 : 1;
        }
        catch (PlatformException exception)
        {
            Console.Error.WriteLine(exception.Message);
            return 1;
        }
    });
}

/*
 * Kills a running playtest process at different moments and checks that the save still holds each
 * level it reported as finished. The rounds share one data folder, so each process continues from
 * the save that the last kill left behind.
 */
using System.Diagnostics;
using System.Text.RegularExpressions;

namespace Swervolane.Game.Tests;

public sealed class KillTests
{
    [Fact]
    public void AProcessKilledAtAnyMomentLosesNoFinishedLevel()
    {
        using var data = new TemporaryFolder();
        using var assets = new TemporaryFolder();
        assets.Write("remote-config.json", """{"LevelOrder": "10"}""");

        // Chest rooms at headless speed save many times a second, so the kills fall in and around saves.
        for (var round = 0; round < 5; round++)
        {
            var playtest = Path.Combine(AppContext.BaseDirectory, "Swervolane.Playtest.dll");
            string[] arguments = [playtest, "tour", "--levels", "100000", "--data-dir", data.Path, "--assets", assets.Path];
            using var game = Process.Start(new ProcessStartInfo("dotnet", arguments) { RedirectStandardOutput = true })!;
            // Waiting for two lines makes sure the game is under way before the kill, which then
            // comes 0, 17, 34, 51 or 68 milliseconds later.
            var said = $"{game.StandardOutput.ReadLine()}\n{game.StandardOutput.ReadLine()}\n";
            Thread.Sleep(round * 17);
            game.Kill();
            // Lines written before the kill are still in the pipe and must count as reported.
            said += game.StandardOutput.ReadToEnd();
            game.WaitForExit();

            var lastFinished = int.Parse(Regex.Matches(said, @"level (\d+):")[^1].Groups[1].Value);
            using var run = Run.Start(new RunOptions { DataFolder = data.Path });
            var progress = new GameData();
            new SaveManager().LoadData(progress);
            // The save may be one level ahead, when the kill falls between saving and reporting.
            Assert.InRange(progress.PlayerLinearLevelIndex, lastFinished, lastFinished + 1);
            Assert.False(File.Exists(data.PathOf("prefs.json.bad")));
        }
    }
}

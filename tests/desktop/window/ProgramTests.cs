namespace Swervolane.Tests.Desktop;

/// <summary>The game itself, as a player starts it. None of these runs has an audio device.</summary>
public sealed class ProgramTests : IDisposable
{
    private const string Game = "Swervolane";

    private readonly TemporaryFolder _data = new();

    public void Dispose() => _data.Dispose();

    [LinuxFact]
    public void TheGameOpensItsWindowInSilenceAndEndsCleanly()
    {
        using var display = new VirtualDisplay();
        using var game = Start(display.Name);
        display.FindWindow(Game);
        var log = _data.PathOf("game.log");
        ChildProcess.WaitUntil(() => File.Exists(log) && File.ReadAllText(log).Contains("no audio device"));

        Assert.Equal(0, game.Terminate());
        Assert.DoesNotContain("Error:", File.ReadAllText(log));
    }

    /// <summary>The bot steers and answers through the X server's mouse, as a person would, while the game runs in real time.</summary>
    [LinuxFact]
    public void AFreshPlayerWinsTheFirstLevelWithTheMouseIsPaidAndShownTheSecond()
    {
        using var display = new VirtualDisplay();
        using var pilot = ChildProcess.Dotnet(typeof(Pilot).Assembly.GetName().Name!, display.Name, ["pilot", _data.Path]);

        Assert.Equal("Level 1 131, 500 coins", pilot.ReadLine());
        // The finish screen pays as it comes up.
        Assert.Equal("Coins 700", pilot.ReadLine());
        Assert.Equal("Won", pilot.ReadLine());
        Assert.Matches("^Level 2 [0-9]+, 700 coins$", pilot.ReadLine());
        Assert.Equal(0, pilot.Terminate());
        Assert.Empty(pilot.Errors);
    }

    [LinuxFact]
    public void WithoutADisplayItSaysSoInOneLine()
    {
        using var game = Start(display: null);

        Assert.Equal(1, game.WaitForExit());
        Assert.Contains("no display", Assert.Single(game.Errors));
    }

    /// <summary>Without a driver, the GL library has its own say first, and Xlib would end the process.</summary>
    [LinuxTheory]
    [InlineData("MESA_GL_VERSION_OVERRIDE", "2.1")]
    [InlineData("LIBGL_DRIVERS_PATH", "no-such-folder")]
    public void WithoutOpenGl33ItSaysSoInOneLine(string variable, string value)
    {
        using var display = new VirtualDisplay();
        using var game = Start(display.Name, (variable, value));

        Assert.Equal(1, game.WaitForExit());
        Assert.Contains("OpenGL 3.3", game.Errors[^1]);
        Assert.All(game.Errors.SkipLast(1), line => Assert.StartsWith("libGL error:", line));
    }

    [Theory]
    [InlineData("--turbo")]
    [InlineData("--language", "XX")]
    [InlineData("--level", "first")]
    [InlineData("--assets", "no-such-folder")]
    public void ABadOptionIsNamed(params string[] arguments)
    {
        using var game = ChildProcess.Dotnet(Game, display: null, arguments);

        Assert.NotEqual(0, game.WaitForExit());
        Assert.Contains(arguments[^1], game.Errors[0]);
    }

    [Fact]
    public void AnUnknownLevelListsTheKnownOnes()
    {
        using var game = ChildProcess.Dotnet(Game, display: null, ["--level", "4242"]);

        Assert.Equal(2, game.WaitForExit());
        Assert.Contains("The levels are: 10", Assert.Single(game.Errors));
    }

    private ChildProcess Start(string? display, params (string, string?)[] environment) =>
        ChildProcess.Dotnet(Game, display, ["--data-dir", _data.Path], environment);
}

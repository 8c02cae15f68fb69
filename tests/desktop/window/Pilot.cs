using Swervolane.Content.Shell;
using Swervolane.Game.Framework;
using Swervolane.Game.UI;
using Swervolane.Playtest;

namespace Swervolane.Tests.Desktop;

/// <summary>
/// The game in a real window on a fresh save, with the first level's bot on the mouse. It prints what a player is shown:
/// each level as it comes into play, the result and the coins.
/// </summary>
internal sealed class Pilot(XdotoolGlass glass) : Component
{
    public const string Title = "Swervolane pilot";

    private readonly Finger _finger = new(glass);
    private Verdict _verdict = null!;
    private BaseMiniGame? _shown;
    private IEnumerator<Beat>? _play;
    private bool? _hasWon;

    private static GameManager Flow => GameManager.Instance;

    public static void Fly(string dataFolder)
    {
        using var window = GameWindow.Open(Title);
        using var glass = new XdotoolGlass(Title);
        using var run = Run.Start(new RunOptions { Seed = 1, DataFolder = dataFolder });
        MainScene.Load(testLevelId: null);
        Flow.gameData.OnCurrencyChanged += coins => Console.WriteLine($"Coins {coins}");
        Scene.Root.Add(new Pilot(glass));
        window.Play(run);
    }

    protected override void OnFirstTick() => _verdict = new Verdict(Flow, Scene.Find<UIManager>()!);

    protected override void OnTick()
    {
        _verdict.Observe();
        if (_verdict.HasWon is { } hasWon && _hasWon is null)
        {
            Console.WriteLine(hasWon ? "Won" : "Lost");
            (_hasWon, _play) = (hasWon, null);
            _finger.Lift();
        }

        if (IsInLevel(out var level) && level != _shown)
        {
            Console.WriteLine($"Level {Flow.gameData.PlayerLinearLevelIndex + 1} {level.ID}, {Flow.gameData.Currency} coins");
            (_shown, _hasWon) = (level, null);
            if (Flow.gameData.PlayerLinearLevelIndex == 0)
                _play = Beats(level);
        }

        _play?.MoveNext();
    }

    private static bool IsInLevel(out BaseMiniGame level)
    {
        level = Flow.miniGameController.ActiveMiniGame!;
        return Flow.CurrentGameState == GameState.Gameplay && !Scene.Find<UIManager>()!.transitionPanel.IsPlaying
            && level is { IsPrepared: true, IsDestroyed: false };
    }

    // The bot's script, started again whenever it runs out, one beat a tick.
    private IEnumerator<Beat> Beats(BaseMiniGame level)
    {
        var bot = Bot.For(level);
        while (true)
        {
            foreach (var beat in bot.PlayToWin(level).Append(Gestures.Release).SelectMany(gesture => gesture(_finger)))
                yield return beat;
        }
    }
}

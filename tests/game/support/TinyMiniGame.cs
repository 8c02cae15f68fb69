/*
 * Provides levels that a single tap can win or lose, with the catalogue and templates the game
 * loads them from. WriteAssets has to run before the start, and RegisterTemplates goes in as the
 * launch's beforeLoad step; FlowTest does both. A catalogue row finds its template by name, so the
 * two lists must agree except where a level is meant to break.
 */
namespace Swervolane.Game.Tests;

/// <summary>The least a level can be: a touch at its left edge wins, and one at its right edge loses.</summary>
public sealed class TinyMiniGame : BaseMiniGame
{
    public const int Plain = 9801;
    public const int WithIcon = 9901;
    /// <summary>
    /// Listed in the catalogue as "?", a name that RegisterTemplates leaves out.
    /// </summary>
    public const int WithoutTemplate = 9802;
    /// <summary>
    /// Has a template, but building it throws.
    /// </summary>
    public const int Throwing = 9803;

    /// <summary>
    /// Lands 20 units from the edge, inside the 40 that OnTick checks; the height plays no part
    /// there.
    /// </summary>
    public static Gesture WinIt => Tap(new Vector2(20, 400));

    public static Gesture LoseIt => Tap(new Vector2(Screen.Width - 20, 400));

    /// <summary>Replaces the catalogue by the chest room and these levels.</summary>
    public static void WriteAssets(TemporaryFolder assets)
    {
        (int Id, string Name)[] rows =
            [(10, "ChestRoom"), (Plain, "Plain"), (WithIcon, "WithIcon"), (WithoutTemplate, "?"), (Throwing, "Throwing")];
        // The property names become the JSON keys, so renaming them changes the file the game
        // reads.
        var catalogue = new { miniGameInfos = rows.Select(row => new { levelId = row.Id, prefabString = row.Name }) };
        assets.Write("MiniGamesInfo.json", Json.Write(catalogue));
        assets.Write("pictures/special/99.svg",
            """<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 2 2"><circle r="1"/></svg>""");
    }

    public static void RegisterTemplates()
    {
        Register("Plain", () => Build(Plain));
        Register("WithIcon", () => Build(WithIcon));
        Register("Throwing", () => throw new InvalidOperationException("A broken template."));
    }

    public const float EndDelay = 0.2f;

    /// <summary>Runs as the win is reported.</summary>
    public Action? endAction;

    public float StartedAt { get; private set; }

    protected override void OnMiniGamePrepare() { }

    protected override void OnMiniGameStart()
    {
        StartedAt = Time.Now;
        GainGamePoints(10);
    }

    protected override void OnTick()
    {
        // Only the tick of the press counts, so a finger held down does not end the level again.
        if (!InputHandler.GetMouseButtonDown())
            return;

        // On a screen 1000 wide, a press at 20 wins, one at 980 loses as it is above 960, and one
        // at 500 does nothing. Exactly 40 or 960 does nothing either.
        if (InputHandler.GetMousePosition().X < 40)
            FinishMiniGame(EndDelay, endAction);
        else if (InputHandler.GetMousePosition().X > Screen.Width - 40)
            FailMiniGame(EndDelay);
    }

    /// <summary>
    /// Adds the folder, so callers pass the bare name that stands in the catalogue's prefabString.
    /// </summary>
    private static void Register(string name, Template<BaseMiniGame> template) =>
        Resources.Register(MiniGameController.TemplateFolder + name, template);

    /// <summary>
    /// The id is passed in because Plain and WithIcon share this one class.
    /// </summary>
    private static TinyMiniGame Build(int id) =>
        Level.Create(id, Moods.Sunset, root => new TinyMiniGame { miniGameCamera = root.Add(new Camera()) });

    private sealed class TinyBot : Bot<TinyMiniGame>
    {
        protected override IEnumerable<Gesture> Win(TinyMiniGame game) => [Pause(2), WinIt];

        protected override IEnumerable<Gesture> Lose(TinyMiniGame game) => [LoseIt];
    }
}

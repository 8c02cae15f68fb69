/*
 * Sets up the slicing level so that the top of the board is at height 0 and the room, counter,
 * food and knife are all measured from it. The camera is made before the knife, which shakes it on
 * each cut. HoldToChop then gets the game, the cutter and the stroke measures, and the confetti
 * waits for the game's finish event.
 */
using Swervolane.Game.MiniGames;

namespace Swervolane.Content.Levels;

/// <summary>A cutting board in a bright kitchen, with a row of food that a knife chops into rounds while it is held.</summary>
internal sealed class PerfectSliceContent : MiniGameContent
{
    private const float RoomScale = 4;
    /// <summary>
    /// Twelve strokes 0.3 apart, the first at z 1.6, put the last at 1.6 - 11 × 0.3 = -1.7, within
    /// a board that reaches 2.5 either way.
    /// </summary>
    private const float StrokeStep = 0.3f;
    private const float FirstStroke = 1.6f;
    private const int Strokes = 12;
    private const float KnifeRest = 1.15f;
    /// <summary>
    /// The food lies in two lanes at x -0.42 and 0.42. The blade's box spans about -1 to 0.7, so
    /// one stroke passes through both.
    /// </summary>
    private const float Lane = 0.42f;

    private static readonly Vector2 BoardSize = new(2.5f, 5);

    /// <summary>
    /// The with expressions copy the kitchen's mood, so the changed sun does not leak into other
    /// users of that room.
    /// </summary>
    private static readonly Mood Kitchen = Rooms.Kitchen.Mood with
    {
        Sun = Rooms.Kitchen.Mood.Sun with { Euler = new(52, 28, 0), ShadowDistance = 14 },
    };

    public override Dictionary<string, Template<BaseMiniGame>> Templates => new() { ["PerfectSlice"] = () => Build(2801) };

    private static PerfectSliceMiniGame Build(int id) => Level.Create(id, Kitchen, root =>
    {
        // The offset grows with the scale so that the level 0.965 below the scenery's origin lands
        // at -0.2, the underside of the board.
        root.AddProp(Rooms.Kitchen.Scenery, at: new(0, 0.965f * RoomScale - Board.Thickness, -0.6f), scale: RoomScale);
        root.Add(new SceneObject("Counter"), at: new(0, -Board.Thickness - 0.5f, 0)).Attach(new BoxCollider(new Vector3(16, 1, 8)));
        Board.Add(root, BoardSize);

        (Food Food, float Lane, float Along, float Mass)[] row =
        [
            (Foods.Cucumber(), -Lane, 0.85f, 4),
            (Foods.Carrot(), -Lane, -1.15f, 3),
            (Foods.Loaf(), Lane, 1.05f, 6),
            (Foods.Apple(), Lane, -0.6f, 3),
        ];
        foreach (var (food, lane, along, mass) in row)
            Board.Lay(root, food, new(lane, 0, along), mass);

        var camera = root.Add(Cameras.Looking(new(0.3f, 7.5f, -5.5f), new(0.15f, 0, -0.1f), fieldOfView: 38));
        var cutter = Knife.Add(root, new(-0.05f, KnifeRest, FirstStroke), camera);
        var game = new PerfectSliceMiniGame { miniGameCamera = camera, cutter = cutter };
        var hint = root.Add(Ui.ScreenCanvas()).Node.Add(Hints.Hold()).At(140, -560).Node;
        // The drop is 0.03 more than the resting height, so the blade's lower edge ends just
        // inside the board and its trigger overlaps the ground.
        root.Attach(new HoldToChop
        {
            game = game,
            cutter = cutter,
            step = new(0, 0, -StrokeStep),
            steps = Strokes,
            drop = KnifeRest + 0.03f,
            holdHint = hint,
        });
        var confetti = root.Add(Effects.Confetti(), at: new(0, 1.5f, 0));
        game.OnMiniGamePreFinished += _ => confetti.Play();
        return game;
    });
}

/*
 * Assembles the picture-matching level: desk, tablet, camera, board and the celebration at the
 * end. The tablet's screen is the plane z = 0 and the camera looks at it from -Z, so everything
 * nearer to the player has a more negative Z. `Build` puts an invisible collider over the screen
 * and lets the pointer ray meet both it and the tiles, then `Board` supplies the two columns that
 * the game fills from `MatchPictures`. `AddCelebration` comes last because it subscribes to the
 * finished game object.
 */
using MiniGame.DrawMatch;
using UI.Panels.MiniGames;

namespace Swervolane.Content.Levels;

/// <summary>A tablet on a desk with two columns of pictures: draw a line from each one on the left to its partner.</summary>
public sealed class DrawMatchContent : MiniGameContent
{
    private const int PairsPerBoard = 4;
    /// <summary>
    /// From centre to centre of neighbouring tiles. Tiles are 1.25 wide, which leaves a gap of
    /// 0.35; four of them take 3 * 1.6 + 1.25 = 6.05 of the screen's height of 7.
    /// </summary>
    private const float Spacing = 1.6f;
    private const float ColumnX = 1.45f;

    /// <summary>The pictures stand this far in front of the screen.</summary>
    private const float PictureLift = 0.12f;

    /// <summary>
    /// Has to differ from `MatchTiles.Layer`, so that a hit on the bare screen can be told from a
    /// hit on a tile.
    /// </summary>
    private const int ScreenLayer = 9;
    private const float ConfettiScale = 1.5f;

    private static readonly Mood Mood = Rooms.Desk.Mood with { Sun = Rooms.Desk.Mood.Sun with { ShadowDistance = 30 } };

    public override Dictionary<string, Template<BaseMiniGame>> Templates => new() { ["DrawMatch"] = () => Build(1701) };

    public override BaseMiniGameUI BuildPanel() => Level.Panel<DrawMatchMiniGame>(panel => new DrawMatchMiniGameUI
    {
        tutorialDragDropWidget = panel.Add(Hints.DragDrop(Vector2.Zero)).At(Anchor.BottomLeft).Pivoted(Anchor.Center),
    });

    private static DrawMatchMiniGame Build(int id) => Level.Create(id, Mood, root =>
    {
        root.AddProp(MatchDesk.Set);
        var tablet = root.AddProp(MatchDesk.Tablet);
        var screen = root.Add(new SceneObject("Screen") { Layer = ScreenLayer }, at: new(0, 0, -0.01f));
        // Reaches half a unit past the screen on each side, so a finger that strays a little over
        // the edge still hits it. Its front is at z = -0.02, behind the tiles' colliders, so a ray
        // from the camera meets a tile first.
        screen.Attach(new BoxCollider(new Vector3(MatchDesk.ScreenSize.X + 1, MatchDesk.ScreenSize.Y + 1, 0.02f)));

        var camera = root.Add(Cameras.Framing(MatchDesk.Framed, fill: 0.96f, pitch: 0));
        camera.Node.Attach(new PointerRay { Layers = LayerMask.Of(MatchTiles.Layer, ScreenLayer) });
        var game = new DrawMatchMiniGame
        {
            instructionForStart = "DrawMatchTask",
            miniGameCamera = camera,
            MatchArea = Board(tablet.Node),
            Pairs = MatchPictures.All(),
            Count = PairsPerBoard,
        };
        AddCelebration(root, game);
        return game;
    });

    // Once the last pair is tied, confetti bursts from the tablet's lower corners and every picture hops.
    private static void AddCelebration(SceneObject root, DrawMatchMiniGame game)
    {
        // `ToArray` is needed: a lazy `Select` would run again inside the handler and add new
        // poppers to the scene. The sign of `side` mirrors both the position and the tilt, 22
        // degrees one way on the left and the other way on the right.
        var poppers = new[] { -1, 1 }.Select(side => root.Add(
            Effects.Confetti(90), at: new(side * 2.5f, -3.6f, -0.6f), turn: new(0, 0, -side * 22), scale: ConfettiScale)).ToArray();
        game.OnMiniGamePreFinished += _ =>
        {
            foreach (var popper in poppers)
                popper.Play();
            // The items are looked up when the event fires, not when the handler is added, so it
            // sees whatever the board holds at that moment.
            foreach (var item in game.MatchArea.LeftMatchItems.Concat(game.MatchArea.RightMatchItems))
                item.Node.PunchScale(new(0.14f), 0.6f, vibrato: 6);
        };
    }

    private static MatchArea Board(SceneObject tablet)
    {
        // Negative, towards the camera. A tile's line sits 0.09 behind the board, at z = -0.03,
        // and so still clears the screen.
        var board = tablet.AddEmpty("Board", at: new(0, 0, -PictureLift));
        return board.Attach(new MatchArea
        {
            ItemPrefab = MatchTiles.Build,
            LeftContainer = board.AddEmpty("Left", at: new(-ColumnX, 0, 0)),
            RightContainer = board.AddEmpty("Right", at: new(ColumnX, 0, 0)),
            Spacing = Spacing,
            WrongLineColor = Palette.Coral,
        });
    }
}

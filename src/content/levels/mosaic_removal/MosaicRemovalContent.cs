/*
 * Builds the mosaic level when its template is called. Build lays out the room, board and tray,
 * has Table make the picture's own node with its ruler and background, then hands these with the
 * camera and finger plane to the mini-game. Table works from the picture's corner, while Build
 * works in root coordinates, so a position can't be moved from one to the other without adding
 * PictureCorner.
 */
using MiniGame.MosaicRemoval;
using UI.Panels.MiniGames;

namespace Swervolane.Content.Levels;

/// <summary>A picture of plastic cubes on a wooden board in a living room, and a ruler to scrape them off with.</summary>
internal sealed class MosaicRemovalContent : MiniGameContent
{
    private const float RoomScale = 5;
    private const float RoomDepth = -1;
    private const float TargetRatio = 0.7f;

    /// <summary>The finger's plane stands behind the board, where nothing that falls can reach it.</summary>
    private const float MoveAreaDepth = 0.6f;

    /// <summary>
    /// The with expressions copy the living room's mood and change just the sun's angle and shadow
    /// distance, so the shared room keeps its own.
    /// </summary>
    private static readonly Mood Mood = Rooms.LivingRoom.Mood with
    {
        Sun = Rooms.LivingRoom.Mood.Sun with { Euler = new(48, 24, 0), ShadowDistance = 16 },
    };

    public override Dictionary<string, Template<BaseMiniGame>> Templates => new() { ["MosaicRemoval"] = () => Build(1301) };

    public override BaseMiniGameUI BuildPanel() => Level.Panel<MosaicRemovalMiniGame>(panel => new MosaicRemovalMiniGameUI
    {
        tutorialEightWidget = panel.Add(Hints.Eight()).At(Anchor.Center, 0, -60),
    });

    private static MosaicRemovalMiniGame Build(int id) => Level.Create(id, Mood, root =>
    {
        // The lift is a share of RoomScale, here 4.825, so the same point of the room stays level
        // with the board when the scale changes.
        root.AddProp(Rooms.LivingRoom.Scenery, at: new(0, 0.965f * RoomScale, RoomDepth), scale: RoomScale);
        root.AddProp(MosaicBoard.Board);
        // The tray's origin is its centre: at z = -0.8 its nominal depth of 1.5 runs from -1.55 to
        // -0.05, just within the camera's box, which starts at -1.6.
        root.AddProp(MosaicBoard.Tray, at: new(0, 0, -0.05f - ToyTray.Depth / 2));

        var picture = MosaicPictures.Side * MosaicBoard.CubeSize;
        var table = Table(root, picture);
        var camera = root.Add(Cameras.Framing(
            new Bounds(new(-MosaicBoard.Width / 2, 0, -1.6f), new(MosaicBoard.Width / 2, MosaicBoard.Lift + MosaicBoard.Width, 0.3f)),
            fill: 0.96f, pitch: 14));
        var moveArea = root.Add(new SceneObject("Move area"), at: new(0, MosaicBoard.Lift + picture / 2, MoveAreaDepth))
            .Attach(new BoxCollider(new Vector3(40, 40, 0.02f)) { IsTrigger = true });

        var corner = MosaicBoard.PictureCorner;
        // The move bound is flat, with one z for both corners. It stops 0.1 short of the picture's
        // left and right edges but reaches 0.15 below its foot.
        var game = new MosaicRemovalMiniGame
        {
            instructionForStart = "MosaicRemovalTask",
            miniGameCamera = camera,
            table = table,
            moveAreaCollider = moveArea,
            cleanParticle = root.Add(Effects.Confetti(140), at: new(0, 0.6f, -0.8f), turn: new(-20, 0, 0), scale: 1.6f),
            tables = [.. MosaicPictures.All.Select(entry => new MosaicRemovalMiniGame.TablePair(
                MosaicPictures.Read(entry.Rows), Sprites.Load($"mosaic/{entry.Name}")))],
            moveAreaBound = new Bounds(
                new(corner.X + 0.1f, corner.Y - 0.15f, corner.Z), new(corner.X + picture - 0.1f, corner.Y + picture, corner.Z)),
            targetRatio = TargetRatio,
        };
        return game;
    });

    private static Table Table(SceneObject root, float picture)
    {
        var table = root.AddEmpty("Picture", at: MosaicBoard.PictureCorner);
        var (ruler, body) = MosaicBoard.AddRuler(table);
        return table.Attach(new Table
        {
            mosaicPrefab = MosaicBoard.Cube,
            ruler = ruler,
            rulerRigidbody = body,
            background = table.Add(new SpriteRenderer(null, picture + 0.2f), at: new(picture / 2, picture / 2, MosaicBoard.CubeSize / 2 - 0.025f)),
            tableSize = (MosaicPictures.Side, MosaicPictures.Side),
            cubeSize = MosaicBoard.CubeSize,
        });
    }
}

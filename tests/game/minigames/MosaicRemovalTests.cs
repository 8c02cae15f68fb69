/*
 * Checks the mosaic level on the real board: which pixels become cubes, when the hint goes away,
 * how the end is paid and reported, and how far the ruler may travel. OpenBoard waits until the
 * table holds cubes, Scrape builds one rubbing stroke of the ruler, and At turns world points into
 * places to touch. Facts about single moments, such as the hint's state at a release, are gathered
 * by event handlers attached before the strokes begin.
 */
using MiniGame.MosaicRemoval;
using UI.Panels.MiniGames;

namespace Swervolane.Game.Tests;

public sealed class MosaicRemovalTests : GameTest
{
    [Fact]
    public void EveryPictureHasATargetOfAtLeastOneCubeAndFewEnoughCubesToFallAtOnce()
    {
        var game = OpenBoard();
        // The lower bound is the smallest positive float, which rules out zero but hardly anything
        // else.
        Assert.InRange(game.targetRatio, float.Epsilon, 1);
        foreach (var pair in game.tables)
        {
            var (size, texture) = (game.table.tableSize, pair.tableTexture);
            Assert.True(texture.Width >= size.x && texture.Height >= size.y);
            // The index walks the picture row by row: with a width of 10, i = 23 reads pixel (3,
            // 2).
            var cubes = Enumerable.Range(0, size.x * size.y)
                .Count(i => texture.GetPixel(i % size.x, i / size.x).A >= Table.MinimumAlpha);
            // The cast drops the fraction, so a ratio of 0.5 on 7 cubes gives 3, and a product
            // below 1 would give a target of zero.
            Assert.InRange((int)(game.targetRatio * cubes), 1, cubes);
            Assert.InRange(cubes, 1, 200);
        }
    }

    [Fact]
    public void APixelJustOpaqueEnoughBecomesACubeAndOneJustShortOfItLeavesAHole()
    {
        var table = OpenBoard().table;
        var texture = new Texture(table.tableSize.x, table.tableSize.y);
        texture.SetPixel(0, 0, Color.White.WithAlpha(0.553f));
        texture.SetPixel(1, 0, Color.White.WithAlpha(0.541f));

        table.CreateTable(texture);

        var cube = Assert.Single(table.Mosaics);
        // Shows which pixel made the cube: column 0 puts its centre half a cube from the table's
        // origin.
        Assert.Equal(table.cubeSize / 2, cube.Node.LocalPosition.X, 3);
    }

    [Fact]
    public void TheHintStaysUntilTheSixthCubeHoweverLongTheRulerMissesThem()
    {
        var game = OpenBoard();
        var hint = Scene.Root.GetAllInChildren<MosaicRemovalMiniGameUI>(includeInactive: true).Single().tutorialEightWidget;
        var top = game.table.ruler.Position;
        // Moves three units to the left and back over three seconds, so time passes with the ruler
        // in use but no cube released.
        Do(Press(At(game, top)), MoveTo(At(game, top - new Vector3(3, 0, 0)), 1.5f), MoveTo(At(game, top), 1.5f), Release);
        Assert.Equal(0, game.table.ReleasedCubeCount);
        Assert.True(hint.Node.Active);

        var seen = new List<(int Released, bool IsShown)>();
        // The hint is read inside the event, which ties its state to that exact count: still shown
        // at 5, hidden at 6.
        game.table.OnCubeReleased += (released, _) => seen.Add((released, hint.Node.Active));
        var middle = game.table.Mosaics[game.table.Mosaics.Count / 2];
        Do(Scrape(game, middle), Scrape(game, middle));

        // Without a count above five, the next check would pass on a hint that never goes away.
        Assert.Contains(seen, report => report.Released > 5);
        Assert.All(seen, report => Assert.Equal(report.Released <= 5, report.IsShown));
    }

    [Fact]
    public void TheTargetCubeDropsTheRestOncePaysOnceAndSendsProgressPastOne()
    {
        var game = OpenBoard();
        var (points, finishes, progress, buzzes) = (GameData.GamePoints, 0, new List<float>(), new List<float>());
        var cleanings = 0;
        game.OnMiniGameFinished += _ => finishes++;
        game.OnProgressChanged += progress.Add;
        game.OnVibrationRequested += pattern =>
        {
            if (pattern == HapticPattern.LightImpact)
                buzzes.Add(Time.Now);
        };
        game.table.OnTableCleaned += () => cleanings++;

        // The cap of 60 strokes makes a level that cannot be finished fail in the checks below
        // instead of looping forever.
        for (var strokes = 0; game.IsActive && strokes < 60; strokes++)
            Do(Scrape(game, game.table.Mosaics.First(cube => !cube.IsReleased)));
        Pass(2.5f);

        var table = game.table;
        Assert.All(table.Mosaics, cube => Assert.True(cube.IsReleased));
        Assert.Equal(table.TotalCubeCount, table.ReleasedCubeCount);
        Assert.Equal((1, 1, points + 15), (cleanings, finishes, GameData.GamePoints));
        // Progress is measured against the target, not the total, so it passes one when the rest
        // falls: 100 cubes with a target of 80 would end at 1.25.
        Assert.Equal((float)table.TotalCubeCount / table.TargetCount, progress[^1]);
        Assert.True(progress[^1] > 1);
        // Pairs each buzz with the next one; the gap must exceed 0.1 seconds, less a small margin
        // for float rounding.
        Assert.All(buzzes.Zip(buzzes.Skip(1)), pair => Assert.True(pair.Second - pair.First > 0.1f - 1e-4f));
    }

    [Fact]
    public void TheRulerStaysInItsBoxWhenTheFingerLeavesTheBoard()
    {
        var game = OpenBoard();
        var ruler = game.table.ruler;
        var (inside, corners) = (new List<bool>(), new[] { new Vector2(40, 40), new Vector2(1040, 1880), new Vector2(40, 1880) });
        void Watch() => inside.Add(game.moveAreaBound.Grow(1e-3f).Contains(ruler.Position));

        Do(Press(At(game, ruler.Position)));
        foreach (var corner in corners)
        {
            Do(MoveTo(corner, 0.4f), Pause(0.4f));
            Watch();
        }

        Do(Release);
        Assert.All(inside, Assert.True);
        // The last corner visited has low x and high y on the screen, which must leave the ruler
        // at the box's smallest X and largest Y.
        Assert.Equal(game.moveAreaBound.Min.X, ruler.Position.X, 2);
        Assert.Equal(game.moveAreaBound.Max.Y, ruler.Position.Y, 2);
    }

    private MosaicRemovalMiniGame OpenBoard()
    {
        var game = Open<MosaicRemovalMiniGame>(1301);
        Do(Until(() => game.IsActive && game.table.Mosaics.Count > 0));
        return game;
    }

    // The ruler is picked up where it lies and rubbed across the row of a cube.
    private static Gesture Scrape(MosaicRemovalMiniGame game, Mosaic cube)
    {
        // Aims slightly below the cube's centre, and the stroke runs one unit to either side, so
        // neighbours in the row are rubbed too.
        var row = cube.Node.Position - new Vector3(0, 0.15f, 0);
        return Chain(
            Press(At(game, game.table.ruler.Position)),
            MoveTo(At(game, row - new Vector3(1, 0, 0)), 0.4f),
            MoveTo(At(game, row + new Vector3(1, 0, 0)), 0.4f),
            Release);
    }

    /// <summary>
    /// The world point is fixed when the gesture is built; only its projection through the camera
    /// waits until the aim is evaluated.
    /// </summary>
    private static Aim At(MosaicRemovalMiniGame game, Vector3 worldPoint) =>
        new(() => game.miniGameCamera.WorldToScreen(worldPoint).XY);
}

/*
 * Pins down rect layout by numbers: anchors, margins, lists and grids, and whether a change shows
 * at once or after a tick. The nodes hang below a screen canvas, so the expected values follow
 * from the screen size and the offsets given.
 */
namespace Swervolane.Engine.Tests;

public sealed class LayoutTests : EngineTest
{
    private readonly RectNode _screen;

    public LayoutTests() => _screen = Scene.Root.Add(new Canvas()).RectNode;

    [Fact]
    public void AScreenCanvasIgnoresItsParentsPose()
    {
        var level = Scene.Root.AddEmpty("Level", at: new(5, 6, 7), turn: new(10, 20, 30));
        var badge = level.Add(new Canvas()).Node.AddRect("Badge").Sized(100).At(Anchor.TopRight, -10, -20);

        // On a 1080 by 1920 screen this is 1080 - 10 - 50 = 1020 and 1920 - 20 - 50 = 1850,
        // whatever the parent's place and turn.
        Near.Equal(new Vector3(1020, 1850, 0), badge.WorldCenter, 0.01f);
        Near.Equal(new Vector2(1020, 1850), badge.ScreenCenter, 0.01f);
    }

    [Fact]
    public void ChildrenFollowAResizeAtOnceAndKeepAMoveOfTheirLocalPosition()
    {
        var panel = _screen.AddRect("Panel").Sized(400, 200);
        var strip = panel.AddRect("Strip").Dock(Anchor.Top, 50, new(10, 0, 30, 5));
        var corner = strip.AddRect("Corner").Sized(20).At(Anchor.BottomRight);
        corner.LocalPosition += new Vector3(-7, 0, 0);

        panel.Size = new(600, 400);

        // No tick runs between the resize and these checks. The strip is 600 - 10 - 30 = 560 wide.
        // The corner's position is its bottom right point, at 300 - 30 - 7 = 263 and 200 - 5 - 50
        // = 145 from the centre.
        Near.Equal(new Vector2(560, 50), strip.Size);
        Near.Equal(new Vector2(-7, 0), corner.AnchoredPosition);
        Near.Equal(Screen.Center + new Vector2(263, 145), corner.Position.XY);
    }

    [Fact]
    public void AListGrowsWithItsWrappedRowsAndClosesUpWhenOneGoes()
    {
        var list = _screen.Add(ScrollArea.List(spacing: 10)).Sized(300, 100);
        var first = list.Content.Add(new Label("one two three four five six") { FontSize = 40 });
        first.Node.Attach(new SizeToContent());
        var second = list.Content.AddRect("Second").Sized(1, 80);

        // Zero scrolls to the end, where the second row's bottom meets the list's.
        list.NormalizedPosition = Vector2.Zero;
        Assert.Equal(2, first.LineCount);
        Near.Equal(new Vector2(300, 100 + 10 + 80), list.Content.Size);
        Near.Equal(list.RectNode.WorldPointAt(Anchor.Bottom), second.WorldPointAt(Anchor.Bottom));

        first.Node.Active = false;
        // The row that is left, 80 high, fits the view of 100 and gets a second to settle at the
        // top.
        Play(1);
        Near.Equal(list.RectNode.WorldPointAt(Anchor.Top), second.WorldPointAt(Anchor.Top), 0.1f);
    }

    [Fact]
    public void AGridFillsInReadingOrderAndLeavesAnAnimatedCellAlone()
    {
        var grid = _screen.Add(new GridLayout(2, new(100, 50)) { Spacing = 10 }).Node;
        RectNode[] cells = [grid.AddRect("A"), grid.AddRect("B"), grid.AddRect("C")];
        Tick(2);
        // Two columns of 100 with a gap of 10 have their centres at -55 and 55. The lone third
        // cell stays on the left.
        Assert.Equal([new(-55, 30), new(55, 30), new(-55, -30)], cells.Select(cell => cell.AnchoredPosition));

        cells[0].At(1, 2);
        Tick();
        Assert.Equal(new(1, 2), cells[0].AnchoredPosition);
    }
}

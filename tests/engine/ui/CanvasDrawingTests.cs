/*
 * Checks what a canvas draws by running it into a FlatRecorder and measuring the flat polygons
 * that come back: their area, place and alpha. The last test draws into a recorder that stores
 * nothing, so that allocations can be counted.
 */
namespace Swervolane.Engine.Tests;

public sealed class CanvasDrawingTests : EngineTest
{
    private readonly Canvas _canvas;

    public CanvasDrawingTests() => _canvas = Scene.Root.Add(new Canvas());

    [Theory]
    [InlineData(FillMode.FromLeft, 0.25f, -40, 0)]
    [InlineData(FillMode.FromTop, 0.25f, 0, 40)]
    [InlineData(FillMode.Clockwise, 0.125f, 10, 40)]
    [InlineData(FillMode.Clockwise, 0.75f, -40, -10)]
    [InlineData(FillMode.CounterClockwise, 0.375f, -40, -10)]
    public void AFillShowsItsShareOnItsSide(FillMode mode, float amount, float shownX, float shownY)
    {
        _canvas.Node.Add(new Image { FillMode = mode, FillAmount = amount }).Sized(100);

        var drawn = FlatRecorder.Record(_canvas);

        // A quarter of a 100 by 100 image must cover 2500 square units. The shares by angle are
        // whole eighths of a turn, for which a square's share of area equals its share of angle.
        Near.Equal(amount * 100 * 100, drawn.Sum(AreaOf), 1);
        var shown = (Screen.Center + new Vector2(shownX, shownY)).WithZ();
        Assert.Contains(drawn, polygon => Bounds.Of([.. polygon.Select(vertex => vertex.Position)]).Contains(shown));
    }

    [Fact]
    public void NestedClipsAndGroupsApplyToWhatIsBelowThemOnly()
    {
        // A corner radius of half the size makes this clip a circle, and the inner clip keeps its
        // left half, about 15708 square units. The two group alphas multiply to 0.25.
        var round = _canvas.Node.Add(new ClipArea { CornerRadius = 100 }).Sized(200).Node.With(new CanvasGroup { Alpha = 0.5f });
        var half = round.Add(new ClipArea()).Span(Anchor.BottomLeft, Anchor.Top).Node.With(new CanvasGroup { Alpha = 0.5f });
        half.Add(new Image()).Sized(1000);
        _canvas.Node.Add(new Image()).Sized(1000);

        var drawn = FlatRecorder.Record(_canvas);

        Near.Equal(MathF.PI * 100 * 100 / 2, AreaOf(drawn[0]), 100);
        Near.Equal(1000 * 1000, AreaOf(drawn[1]), 1);
        Assert.Equal([0.25f, 1], drawn.Select(polygon => polygon[0].Color.A));
    }

    [Fact]
    public void DrawingAndTickingAnUnchangedScreenAllocatesNothing()
    {
        var list = _canvas.Node.Add(ScrollArea.List()).Sized(400, 300);
        list.Content.Add(new Image(Sprite.Rounded(20)) { FillMode = FillMode.Clockwise, FillAmount = 0.7f });
        list.Content.Add(new Label("Hello") { Outline = new(Color.Black, 0.1f) }).Node.With(new SizeToContent(), new Button());
        Run.Input.Press(0, Screen.Center);
        var target = new FlatRecorder();
        // Warm-up frames run first, so that one-time allocations fall before the count is taken.
        Frames(3);

        var before = GC.GetAllocatedBytesForCurrentThread();
        Frames(10);

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());

        void Frames(int count)
        {
            for (var i = 0; i < count; i++)
            {
                Tick();
                _canvas.Draw(target);
            }
        }
    }

    /// <summary>
    /// Sums a fan of triangles around corner 0, which holds for convex polygons. The first and last
    /// terms are zero: a unit square gives 0 + 0.5 + 0.5 + 0 = 1.
    /// </summary>
    private static float AreaOf(FlatVertex[] polygon) => polygon
        .Select((corner, i) => Vector3.Cross(polygon[(i + 1) % polygon.Length].Position - polygon[0].Position,
            corner.Position - polygon[0].Position))
        .Sum(doubled => doubled.Length() / 2);
}

/*
 * Draws small scenes offscreen and compares the colours at chosen points with values worked out by
 * hand. A test fills the scene, then AssertShows captures one picture through Capture and looks up
 * each point in it. Points are in screen units measured up from the bottom left, and At gets them
 * from world positions through the camera. Most of the colours are flat and unlit, so that a wrong
 * order, blend or depth test shows as a plainly different colour.
 */
using SkiaSharp;

namespace Swervolane.Tests.Desktop;

/// <summary>The camera stands at the origin and looks along +Z.</summary>
public class RendererTests : EngineTest
{
    /// <summary>
    /// Pictures are captured at a fifth of the screen's size, so expected points should keep
    /// several units away from any edge.
    /// </summary>
    private const int Shrink = 5;

    private static readonly Color Red = new(1, 0, 0);
    private static readonly Color Green = new(0, 1, 0);
    private static readonly Color Blue = new(0, 0, 1);
    private static readonly Color Coral = Color.Hex(0xFF5D5D);

    private readonly OffscreenRenderer _renderer = OffscreenRenderer.Create();
    private readonly Camera _camera = Place(new Camera { Background = Color.Black });

    public override void Dispose()
    {
        _renderer.Dispose();
        base.Dispose();
    }

    [Fact]
    public void MeshesShowTheirFrontsWhereTheCameraSaysTheyAre()
    {
        AddSquare(new(1, 2, 8), Coral);
        // A negative scale flips the winding, yet the square must still show its front. The blue
        // one below is really turned round, so its back is culled and black shows.
        AddSquare(new(-1, 2, 8), Green).Node.LocalScale = new(-1, 1, 1);
        AddSquare(new(1, -2, 8), Blue).Node.LocalEuler = new(0, 180, 0);

        AssertShows((At(1, 2, 8), Coral), (At(-1, 2, 8), Green), (At(1, -2, 8), Color.Black));
    }

    [Fact]
    public void ATallThingAtTheEndOfTheFogDoesNotCutOutWhatHangsInTheSky()
    {
        (Lighting.Current.HasFog, Lighting.Current.FogStart, Lighting.Current.FogEnd) = (true, 10, 20);
        AddSquare(new(0, 6, 40), Green, Material.Unlit with { IsFogged = false }).Node.LocalScale = new(10);
        // The line of sight through this square's centre meets z 40 at a height of about 6.1, near
        // the middle of the green one. So close to the fog's end, the red square must let that
        // green through instead of covering it with fog colour.
        AddSquare(new(0, 3, 19.6f), Red).Node.LocalScale = new(3);

        AssertShows((At(0, 3, 19.6f), Green));
    }

    [Fact]
    public void SunlitSurfacesShowTheirColourAndShadowsAreCool()
    {
        Lighting.Current.Sun = Lighting.Current.Sun! with { Euler = new(0, 20, 0), ShadowDistance = 15 };
        var gray = new Color(0.8f, 0.8f, 0.8f);
        AddSquare(new(0, 0, 10), gray, Material.Default).Node.LocalScale = new(-20, 20, 1);
        // The sun is turned 20 degrees, so over the 5 units to the wall the shadow shifts by 5 *
        // tan(20°), about 1.8. It falls around x 0.8, where the shade is read below, and clear of
        // the column at x 2.5.
        AddSquare(new(-1, 0, 5), gray, Material.Default);

        var picture = Capture();

        // A whole column is read because false shadows on a lit surface tend to come in stripes,
        // which a single point could miss.
        for (var y = -4f; y < 4; y += 0.1f)
            Near.Equal(new Vector3(0.8f), picture(At(2.5f, y, 10)), 0.06f);
        var shade = picture(At(0.8f, 0, 10));
        Assert.InRange(shade.X, 0.45f, 0.62f);
        // Cool means that blue exceeds red, though the surface itself is a neutral gray.
        Assert.True(shade.Z > shade.X + 0.05f);
    }

    [Fact]
    public void BlendedThingsGoBySortOrderThenFromFarToNear()
    {
        AddSquare(new(0, 0, 4), Red.WithAlpha(0.5f));
        // Blue is the farthest but goes last by its sort order. Green at 6 is drawn first, red at
        // 4 makes it (0.5, 0.5, 0), and blue then gives (0.25, 0.25, 0.5).
        AddSquare(new(0, 0, 9), Blue.WithAlpha(0.5f)).SortOrder = 1;
        Place(new Sketch(target => target.DrawFlat(default, Sketch.Corners(Rect.Around(default, Vector2.One), Green, z: 6))));

        AssertShows((Screen.Center, new Color(0.25f, 0.25f, 0.5f)));
    }

    [Fact]
    public void ACanvasShowsOnTheSurfaceItLiesOnButNotThroughANearerOne()
    {
        var wall = AddSquare(new(0, 0, 30), Red).Node;
        (wall.LocalScale, wall.LocalEuler) = (new(40), new(50, 20, 0));
        // Taking the corners through the wall's own transform puts the canvas exactly in the
        // wall's plane, where equal depths could make the two flicker through each other.
        var corners = Sketch.Corners(Rect.Around(default, new(0.5f)), Green)
            .Select(corner => corner with { Position = wall.ToWorldPoint(corner.Position) });
        Place(new SketchGroup(isOverlay: false, target => target.DrawFlat(default, [.. corners])));
        AddSquare(new(0, 0, 20), Blue);

        // Fifteen points run diagonally from 60 to 228 units off the centre, past the blue square,
        // since a depth conflict would show only in places.
        var acrossTheCanvas = Enumerable.Range(5, 15).Select(i => (Screen.Center + new Vector2(i * 12), Green));
        AssertShows([(Screen.Center, Blue), .. acrossTheCanvas]);
    }

    [Fact]
    public void AScreenCanvasKeepsItsOrderAndEachKindOfVertexInOneCall()
    {
        var blueOverGreen = new Texture(1, 2) { HasMipmaps = false };
        ((byte[])[0, 255, 0, 255, 0, 0, 255, 255]).CopyTo(blueOverGreen.Pixels, 0);
        // The field rises from 0 to 1 across cell 2, so it crosses the 0.5 edge at x 500: 485
        // stays black and 515 is green.
        var ramp = new Texture(2, 1, TextureFormat.Gray) { Pixels = { [1] = 255 } };
        AddSquare(new(0, 0, 0.2f), Color.White);
        Place(new SketchGroup(isOverlay: true, target =>
        {
            // The black sheet covers the white square just before the camera. The z values of -500
            // here and 500 below must not matter, as only the order of the calls counts.
            target.DrawFlat(default, Sketch.Corners(Screen.Area, Color.Black, z: -500));
            target.DrawMesh(Sketch.Square, Material.Unlit, Matrix4x4.CreateScale(400) with { M41 = 800, M42 = 200 }, Red, false);
            target.DrawFlat(new(blueOverGreen), Sketch.Corners(Cell(0), Color.White));
            target.DrawFlat(default, Sketch.Corners(Cell(1), Coral));
            target.DrawFlat(new(DistanceField: ramp), Sketch.Corners(Cell(2), Green, edge: 0.5f));
            // Blue is added to the red mesh beneath, which gives (1, 0, 1) at x 700.
            target.DrawFlat(new(IsAdditive: true), Sketch.Corners(Cell(3), Blue, z: 500));
        }));

        AssertShows(
            (new(100, 20), Green), (new(100, 180), Blue), (new(300, 100), Coral), (new(485, 100), Color.Black),
            (new(515, 100), Green), (new(700, 100), new Color(1, 0, 1)), (new(900, 300), Red));

        // With four bytes to a texel, index 4 is the red of the second one, which turns from blue
        // to magenta.
        blueOverGreen.Pixels[4] = 255;
        blueOverGreen.MarkChanged(1, 1);
        AssertShows((new(100, 20), Green), (new(100, 180), new Color(1, 0, 1)));

        static Rect Cell(int index) => new(new(index * 200, 0), new(index * 200 + 200, 200));
    }

    [Fact]
    public void ARenderTextureHasItsOwnAspectAndKeepsItsLastFrame()
    {
        var target = new RenderTexture(128, 64);
        // At two to one, the camera sees x 98 to 102, so the red square fills the right quarter of
        // the upper half. With the screen's narrow aspect it would lie out of view.
        var filming = Scene.Root.Add(new Camera { Target = target, OrthographicSize = 1, Background = Blue }, at: new(100, 0, 0));
        AddSquare(new(101.5f, 0.5f, 5), Red);
        // The camera has to film one frame before it is switched off, or there would be nothing to
        // keep.
        Capture();
        filming.Enabled = false;
        // The same wait sees undrawn meshes and textures freed in a later test, but the target's
        // picture must outlast it.
        Play(10);
        Capture();
        Place(new SketchGroup(isOverlay: true, canvas => canvas.DrawFlat(new(target), Sketch.Corners(Screen.Area, Color.White))));

        AssertShows((new(950, 1500), Red), (new(950, 500), Blue), (new(700, 1500), Blue));
    }

    [Fact]
    public void ARenderTextureThatFollowsTheFrameShowsTheSamePictureAtAnySize()
    {
        var target = new RenderTexture(128, 64) { FrameShare = 0.5f };
        Scene.Root.Add(new Camera { Target = target, OrthographicSize = 1, Background = Blue }, at: new(100, 0, 0));
        AddSquare(new(101.5f, 0.5f, 5), Red);
        Place(new SketchGroup(isOverlay: true, canvas => canvas.DrawFlat(new(target), Sketch.Corners(Screen.Area, Color.White))));

        AssertShows((new(950, 1500), Red), (new(950, 500), Blue), (new(700, 1500), Blue));
        // Drawing at another size in between makes the target change size and back again. The
        // expected points stay the same throughout.
        _renderer.Draw(54, 96);
        AssertShows((new(950, 1500), Red), (new(950, 500), Blue), (new(700, 1500), Blue));
    }

    [Fact]
    public void PassesRunInOrderOnTheSceneAndItsDepthBeneathScreenCanvases()
    {
        AddSquare(new(0, 0, 4), Red);
        // The swizzle turns red (1, 0, 0) into green (0, 1, 0).
        _camera.Passes.Add(new("vec4 shade(vec2 uv) { return previous(uv).grba; }") { Downscale = 2 });
        // Depth is in world units: the square at 4 adds 4 * 0.1 = 0.4 of blue.
        _camera.Passes.Add(new("uniform vec4 gain; vec4 shade(vec2 uv) { return previous(uv) + gain * sceneDepth(uv); }")
        {
            Values = { ["gain"] = new(0, 0, 0.1f, 0) },
        });
        // This canvas stays pure red because it is drawn after the passes.
        Place(new SketchGroup(isOverlay: true, target => target.DrawFlat(default, Sketch.Corners(new(default, new(100)), Red))));

        AssertShows((Screen.Center, new Color(0, 1, 0.4f)), (new(50, 50), Red));
    }

    [Fact]
    public void APassMaySizeEachStepAndItsSmallerResultIsStretchedOverThePicture()
    {
        AddSquare(new(0, 0, 4), Red);
        // The count is taken before the pass is added, as the baseline for the check below.
        var bare = _renderer.Draw(54, 96).DrawCalls;
        _camera.Passes.Add(new HalfSizeTint());

        // The three extra calls are the pass's two steps and the stretch of its half-size result
        // over the picture.
        Assert.Equal(bare + 3, _renderer.Draw(54, 96).DrawCalls);
        AssertShows((Screen.Center, new Color(0.5f, 0, 0.5f)), (new(50, 50), new Color(0, 0, 0.5f)));
    }

    [Fact]
    public void ACoatHidesTheColoursUnderItAndAPlainTextureTintsThem()
    {
        // Clear on the left half, green on the right.
        var mud = new Texture(4, 1) { HasMipmaps = false };
        ((byte[])[0, 0, 0, 0, 0, 0, 0, 0, 0, 255, 0, 255, 0, 255, 0, 255]).CopyTo(mud.Pixels, 0);
        // A clear texel leaves the red tint as it is in both squares. A green one replaces the
        // tint on the coat, but multiplies it on the plain square, where red times green is black.
        AddSquare(new(0, 1, 8), Red, Material.Unlit with { Texture = mud, IsCoat = true }).Node.LocalScale = new(4, 2, 1);
        AddSquare(new(0, -1, 8), Red, Material.Unlit with { Texture = mud }).Node.LocalScale = new(4, 2, 1);

        AssertShows((At(-1, 1, 8), Red), (At(1, 1, 8), Green), (At(-1, -1, 8), Red), (At(1, -1, 8), Color.Black));

        ((byte[])[0, 0, 255, 255, 0, 0, 255, 255]).CopyTo(mud.Pixels, 8);
        // The copy starts at byte 8, the third texel, so the region covers just the two texels on
        // the right.
        mud.MarkChanged(new PixelRegion(2, 0, 2, 1));
        AssertShows((At(-1, 1, 8), Red), (At(1, 1, 8), Blue));
    }

    [Fact]
    public void MeshesAndTexturesThatAreNoLongerDrawnAreFreed()
    {
        for (var lap = 0; lap < 3; lap++)
        {
            // A fresh mesh and texture each lap keep the renderer from reusing the last ones. The
            // count of 2 on every lap therefore shows that the earlier pair is gone.
            var mesh = new Mesh([.. Sketch.Square.Vertices], [.. Sketch.Square.Indices]);
            var thing = Scene.Root.Add(new MeshRenderer(mesh, new Material { Texture = new Texture(4, 4) }), at: new(0, 0, 5));
            _renderer.Draw(54, 96);
            Assert.Equal(2, _renderer.LiveResourceCount);
            thing.Node.Destroy();
            Play(10);
        }

        Restart(new RunOptions());
        _renderer.Draw(54, 96);
        Assert.Equal(0, _renderer.LiveResourceCount);
    }

    private static MeshRenderer AddSquare(Vector3 at, Color color, Material? material = null) =>
        Scene.Root.Add(new MeshRenderer(Sketch.Square, material ?? Material.Unlit) { Tint = color }, at);

    private Vector2 At(float x, float y, float z) => _camera.WorldToScreen(new(x, y, z)).XY;

    private Func<Vector2, Vector3> Capture()
    {
        // The pixels are copied out here, so the returned function still works after the bitmap is
        // disposed.
        using var bitmap = SKBitmap.Decode(_renderer.CapturePng(Screen.Width / Shrink, Screen.Height / Shrink));
        var (pixels, width) = (bitmap.Pixels, bitmap.Width);
        return point =>
        {
            // Screen points count up from the bottom but rows count down from the top, hence the
            // flip. The division must come before the multiplication by width, so that it yields a
            // whole row. Points must lie inside the screen.
            var pixel = pixels[(int)(Screen.Height - point.Y) / Shrink * width + (int)point.X / Shrink];
            return new Vector3(pixel.Red, pixel.Green, pixel.Blue) / 255;
        };
    }

    private void AssertShows(params (Vector2 ScreenPoint, Color Color)[] expected)
    {
        var picture = Capture();
        // The tolerance of 0.01 allows about two steps of an 8-bit channel, enough for rounding.
        Assert.All(expected, spot => Near.Equal(spot.Color.ToVector().AsVector3(), picture(spot.ScreenPoint), 0.01f));
    }

    /// <summary>Blue at half size, then that half and half with what the pass was given, still at half size.</summary>
    private sealed class HalfSizeTint()
        : ScreenPass("vec4 shade(vec2 uv) { return stepIndex() == 0 ? vec4(0, 0, 1, 1) : mix(incoming(uv), previous(uv), 0.5); }")
    {
        /// <summary>
        /// The shader tells the two steps apart by stepIndex(). In the second, previous() is the
        /// blue of the first, and incoming() is still the picture given to the pass.
        /// </summary>
        public override int Steps => 2;

        public override int DownscaleOf(int step) => 2;
    }
}

/*
 * Renders small unlit scenes through one camera with a screen effect on it and checks the colour
 * at chosen points. A test places shapes in the scene, sets up effects on the camera and calls
 * Capture, which draws a frame at a fifth of the screen's size and decodes it into a Picture.
 * World positions become screen points through At, and Picture.At turns those into pixels. Scene,
 * camera and renderer are shared within a test, so a plain picture or draw count for comparison
 * has to be taken before the effect is set.
 */
using SkiaSharp;

namespace Swervolane.Tests.Desktop;

/// <summary>The camera stands at the origin and looks along +Z, at unlit things in front of a blue sky.</summary>
public class ScreenEffectTests : EngineTest
{
    /// <summary>
    /// Capture divides the screen's size by this and Picture.At divides the point by it, so both
    /// must use the same number. One pixel therefore stands for 5 by 5 screen points.
    /// </summary>
    private const int Shrink = 5;

    private static readonly Color Sky = new(0.2f, 0.4f, 0.9f);
    private static readonly Color Red = new(0.9f, 0.2f, 0.1f);
    private static readonly Color Green = new(0.1f, 0.8f, 0.2f);

    private readonly OffscreenRenderer _renderer = OffscreenRenderer.Create();
    private readonly Camera _camera = Place(new Camera { Background = Sky });

    /// <summary>
    /// The switch in the test matches these by their text. "off" has no case of its own and lands
    /// in the default, as any new name without a case would.
    /// </summary>
    public static TheoryData<string> IdleEffects => ["identity grading", "blur of 0", "vignette of 0", "clear outline", "off"];

    public override void Dispose()
    {
        _renderer.Dispose();
        base.Dispose();
    }

    [Theory]
    [MemberData(nameof(IdleEffects))]
    public void AnEffectAtNoStrengthLeavesEveryPixelAsItWas(string effect)
    {
        AddBall(new(-0.6f, 0.3f, 4), Red);
        AddBall(new(0.8f, -0.5f, 6), Green);
        // Both baselines are taken before an effect exists. The small size is enough for the
        // second, as only the number of draw calls is compared.
        var (plain, plainCalls) = (Capture(), _renderer.Draw(54, 96).DrawCalls);

        // The extra draw calls that the effect may cost. Only the grading is expected to draw
        // while it changes nothing; the others must add no draw at all.
        var calls = 0;
        switch (effect)
        {
            case "identity grading":
                _camera.Effect<ColorGrading>();
                calls = 1;
                break;
            case "blur of 0":
                _camera.Effect<Blur>().Strength = 0;
                break;
            case "vignette of 0":
                _camera.Effect<Vignette>().Intensity = 0;
                break;
            case "clear outline":
                _camera.Effect<SobelOutline>().Color = Color.Clear;
                break;
            default:
                _camera.Effect<DepthOfField>().Enabled = false;
                break;
        }

        // Compared exactly, without a tolerance, so a rounding difference of 1 in one channel
        // fails.
        Assert.Equal(plain.Pixels, Capture().Pixels);
        Assert.Equal(plainCalls + calls, _renderer.Draw(54, 96).DrawCalls);
    }

    [Fact]
    public void GradingTurnsColoursAsAsked()
    {
        AddBall(new(0, 0, 4), Red);
        var grading = _camera.Effect<ColorGrading>();
        grading.Saturation = 0;
        // With no saturation the three channels must agree, so the pixel is compared with its own
        // red channel. How bright the grey is stays open.
        var grey = Capture().At(Screen.Center);
        Near.Equal(new Vector3(grey.X), grey, 0.01f);

        (grading.Saturation, grading.Exposure) = (1, 1);
        // An exposure of 1 multiplies by the square root of 2, and the result is cut off at 1:
        // red's 0.9, 0.2, 0.1 become 1, 0.283, 0.141.
        Near.Equal(Vector3.Min(Red.ToVector().AsVector3() * MathF.Sqrt(2), Vector3.One), Capture().At(Screen.Center), 0.02f);
    }

    [Fact]
    public void AVignetteShadesTheCornersAndLeavesTheMiddle()
    {
        _camera.Background = Color.White;
        var vignette = _camera.Effect<Vignette>();
        (vignette.Color, vignette.Intensity) = (Red, 0.6f);

        var picture = Capture();

        Assert.Equal(Vector3.One, picture.At(Screen.Center));
        // The bottom left and the top right, 3 points in, which fall in the outermost pixels.
        // White shaded 0.6 of the way to Red is 0.94, 0.52, 0.46.
        foreach (var corner in (ReadOnlySpan<Vector2>)[new(3, 3), new(Screen.Width - 3, Screen.Height - 3)])
            Near.Equal(Vector3.Lerp(Vector3.One, Red.ToVector().AsVector3(), 0.6f), picture.At(corner), 0.03f);
    }

    [Fact]
    public void ABlurSpreadsAnEdgeAboutAsFarAsItsStrength()
    {
        // Centred at x = -5 and 10 wide, the wall ends at x = 0, so its right edge runs through
        // the middle of the picture.
        var wall = AddSquare(new(-5, 0, 10), Red);
        wall.Node.LocalScale = new(10, 30, 1);
        var edge = At(0, 0, 10);
        _camera.Effect<Blur>().Strength = 20;

        var picture = Capture();

        // Two points lie 15 to either side of the edge, within the strength of 20; the third is
        // 120 inside the wall, six times the strength.
        var (beside, near, far) = (picture.At(edge + new Vector2(15, 0)), picture.At(edge - new Vector2(15, 0)), picture.At(edge - new Vector2(120, 0)));
        // The red channel is 0.2 in the sky and 0.9 on the wall. Between 0.3 and 0.8 the pixel
        // must be a mixture of both.
        Assert.InRange(beside.X, Sky.R + 0.1f, Red.R - 0.1f);
        Assert.InRange(near.X, Sky.R + 0.1f, Red.R - 0.1f);
        Near.Equal(Red.ToVector().AsVector3(), far, 0.01f);
    }

    [Fact]
    public void AnOutlineIsDrawnOnlyRoundItsOwnMesh()
    {
        var outlined = AddBall(new(-1, 0, 5), Red);
        AddBall(new(1, 0, 5), Red);
        var plainCalls = _renderer.Draw(54, 96).DrawCalls;
        outlined.Outline = new Outline(Green, Width: 30);

        var picture = Capture();

        // A ball's radius of 0.5 at depth 5, in screen points. Adding 20 leads past the ball but
        // stays within the outline's width of 30.
        var rim = At(0.5f, 0, 5).X - At(0, 0, 5).X;
        Near.Equal(Green.ToVector().AsVector3(), picture.At(At(-1, 0, 5) - new Vector2(rim + 20, 0)), 0.02f);
        Near.Equal(Red.ToVector().AsVector3(), picture.At(At(-1, 0, 5)), 0.02f);
        // The same distance outside the other ball, which has the same colour but no outline, must
        // show bare sky.
        Near.Equal(Sky.ToVector().AsVector3(), picture.At(At(1, 0, 5) + new Vector2(rim + 20, 0)), 0.02f);
        Assert.Equal(plainCalls + 1, _renderer.Draw(54, 96).DrawCalls);
    }

    // Motion blur shares the draw of the depth of field's last step, and on a still has no frame before but its input.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void DepthOfFieldBlursWhatIsOffFocusAndLeavesTheFocusAsItIs(bool hasMotionBlur)
    {
        // This square is in focus at depth 5 with its left edge at x = -1.5. The next is 8 wide at
        // depth 40, with its left edge at x = 4.
        AddSquare(new(-1, 0, 5), Red);
        AddSquare(new(8, 0, 40), Red).Node.LocalScale = new(8);
        (_camera.Effect<DepthOfField>().FocusDistance, _camera.Effect<DepthOfField>().MaxBlur) = (5, 30);
        (_camera.Effect<MotionBlur>().Enabled, _camera.Effect<MotionBlur>().Strength) = (hasMotionBlur, 0.9f);

        var picture = Capture();

        // Both points lie 8 screen points inside a left edge, where a blur of up to 30 mixes in
        // sky. The sharp square must keep its full red there and the far one must lose some.
        var insideSharp = At(-1.5f, 0, 5) + new Vector2(8, 0);
        var insideBlurred = At(4, 0, 40) + new Vector2(8, 0);
        Near.Equal(Red.ToVector().AsVector3(), picture.At(insideSharp), 0.01f);
        Assert.True(picture.At(insideBlurred).X < Red.R - 0.1f);
    }

    [Fact]
    public void AmbientOcclusionShadesACreaseAndNotAnOpenFloor()
    {
        _camera.Node.LocalEuler = new(30, 0, 0);
        // The floor is 0.2 thick around y = -2.1, so its top is at y = -2, just where the box of
        // height 2 around y = -1 stands. The front of the box is at z = 7.
        Scene.Root.Add(new MeshRenderer(Shapes.Box(20, 0.2f, 20), Material.Unlit) { Tint = Green }, at: new(0, -2.1f, 8));
        Scene.Root.Add(new MeshRenderer(Shapes.Box(2, 2, 2), Material.Unlit) { Tint = Red }, at: new(0, -1, 8));
        // The first point is on the floor 0.1 in front of the box, moved 6 points down to stay
        // clear of its face. The second is about 1.58 from the nearest corner of the box, beyond
        // the radius of 1.
        var (crease, open) = (At(0, -2, 6.9f) - new Vector2(0, 6), At(1.5f, -2, 5.5f));
        var plain = Capture();

        (_camera.Effect<AmbientOcclusion>().Intensity, _camera.Effect<AmbientOcclusion>().Radius) = (1, 1);
        var shaded = Capture();

        Assert.True(shaded.At(crease).Y < plain.At(crease).Y - 0.05f);
        Near.Equal(plain.At(open), shaded.At(open), 0.01f);
    }

    [Fact]
    public void ASobelOutlineLinesTheEdgesOfShapesAndLeavesTheirFaces()
    {
        // Scaled to a width of 2, the square has an edge at x = 1. The points read below are on
        // that edge, in the middle of the face, and one unit outside.
        AddSquare(new(0, 0, 5), Red).Node.LocalScale = new(2);
        (_camera.Effect<SobelOutline>().Color, _camera.Effect<SobelOutline>().Thickness) = (Green, 10);

        var picture = Capture();

        Near.Equal(Green.ToVector().AsVector3(), picture.At(At(1, 0, 5)), 0.05f);
        Near.Equal(Red.ToVector().AsVector3(), picture.At(At(0, 0, 5)), 0.01f);
        Near.Equal(Sky.ToVector().AsVector3(), picture.At(At(2, 0, 5)), 0.01f);
    }

    // Grading and vignette share one draw, and a moving frame is read where it was drawn, without a copy.
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void GradingAndVignetteTogetherEachDoTheirShare(bool isStill)
    {
        _camera.Background = Color.White;
        _camera.Effect<ColorGrading>().Tint = Red;
        var vignette = _camera.Effect<Vignette>();
        (vignette.Color, vignette.Intensity) = (Green, 1);

        var picture = Capture(isStill);

        Near.Equal(Red.ToVector().AsVector3(), picture.At(Screen.Center), 0.02f);
        // The corner must be pure Green, which also fixes the order: a vignette drawn before the
        // grading would come out tinted, at about 0.09, 0.16, 0.02.
        Near.Equal(Green.ToVector().AsVector3(), picture.At(new(3, 3)), 0.03f);
    }

    [Theory]
    [InlineData(true, false)]
    [InlineData(false, false)]
    [InlineData(false, true)]
    [InlineData(true, true)]
    public void MotionBlurLeavesAGhostOfTheFrameBeforeOnly(bool isStill, bool isGraded)
    {
        // Grading after the blur shares its draw, and darkens what is shown but not the picture that the blur keeps.
        var shade = isGraded ? 0.5f : 1;
        _camera.Effect<ColorGrading>().Tint = new Color(shade, shade, shade);
        _camera.Effect<ColorGrading>().Enabled = isGraded;

        var square = AddSquare(new(-1, 0, 5), Red);
        var (before, after) = (At(-1, 0, 5), At(1, 0, 5));
        var blur = _camera.Effect<MotionBlur>();
        blur.Strength = 0.5f;
        // The first frame has none before it to blend with, so the square must show at full
        // strength.
        Near.Equal(Red.ToVector().AsVector3() * shade, Capture(isStill).At(before), 0.01f);

        square.Node.Position = new(1, 0, 5);
        var ghosted = Capture(isStill);
        // Half of Red and half of Sky give 0.55 in the red channel, or 0.275 when graded. Had the
        // blur kept the graded picture, the old red would be darkened twice and give about 0.16.
        Near.Equal(Vector3.Lerp(Red.ToVector().AsVector3(), Sky.ToVector().AsVector3(), 0.5f) * shade, ghosted.At(before), 0.02f);
        Near.Equal(Vector3.Lerp(Sky.ToVector().AsVector3(), Red.ToVector().AsVector3(), 0.5f) * shade, ghosted.At(after), 0.02f);

        blur.Enabled = false;
        // Draws the square at its second place while the blur is off. After the blur is back on,
        // neither this frame nor an older one may show through there.
        Capture(isStill);
        square.Node.Position = new(-1, 0, 5);
        blur.Enabled = true;
        Near.Equal(Sky.ToVector().AsVector3() * shade, Capture(isStill).At(after), 0.01f);
    }

    private static MeshRenderer AddSquare(Vector3 at, Color color) =>
        Scene.Root.Add(new MeshRenderer(Sketch.Square, Material.Unlit) { Tint = color }, at);

    private static MeshRenderer AddBall(Vector3 at, Color color) =>
        Scene.Root.Add(new MeshRenderer(Shapes.Sphere(0.5f, sides: 24), Material.Unlit) { Tint = color }, at);

    /// <summary>
    /// Where a world position appears, in screen points with y upwards.
    /// </summary>
    private Vector2 At(float x, float y, float z) => _camera.WorldToScreen(new(x, y, z)).XY;

    private Picture Capture(bool isStill = true)
    {
        // The pixels are taken out as an array, so the picture can still be read after the bitmap
        // is disposed.
        using var bitmap = SKBitmap.Decode(_renderer.CapturePng(Screen.Width / Shrink, Screen.Height / Shrink, isStill));
        return new Picture(bitmap.Pixels, bitmap.Width);
    }

    /// <summary>Read at screen points.</summary>
    private sealed record Picture(SKColor[] Pixels, int Width)
    {
        public Vector3 At(Vector2 point)
        {
            // Screen points count from the bottom and bitmap rows from the top, hence the flip.
            // The division to a whole row must come before the multiplication by the width. With a
            // height of 1920, y = 3 gives 1916 / 5 = row 383, the last of 384.
            var pixel = Pixels[(int)(Screen.Height - 1 - point.Y) / Shrink * Width + (int)point.X / Shrink];
            return new Vector3(pixel.Red, pixel.Green, pixel.Blue) / 255;
        }
    }
}

/*
 * Covers the parts of a texture that need no graphics device: the size a render texture takes in a
 * frame, the merging of changed regions before upload, and pixel access. Regions are marked one
 * after another and then drained with TryTakeChange until it returns false. The expected lists
 * depend on the order in which they come out.
 */
namespace Swervolane.Engine.Tests;

public sealed class TextureTests : EngineTest
{
    /// <summary>
    /// Regions come out newest first, and a merged one counts as newest. In the last case the fifth
    /// region joins the first, since a union of 18 by 8 adds far less area than one with any other.
    /// </summary>
    public static TheoryData<PixelRegion[], PixelRegion[]> Changes => new()
    {
        // Regions that overlap or share an edge go as one; those apart stay apart.
        { [new(0, 0, 16, 16), new(16, 0, 16, 16), new(8, 8, 16, 16)], [new(0, 0, 32, 24)] },
        { [new(0, 0, 16, 16), new(200, 200, 16, 16)], [new(200, 200, 16, 16), new(0, 0, 16, 16)] },

        // Beyond four, a new one joins the one that it grows least, and that may then reach another.
        {
            [new(0, 0, 8, 8), new(100, 0, 8, 8), new(200, 0, 8, 8), new(0, 200, 8, 8), new(10, 0, 8, 8)],
            [new(0, 0, 18, 8), new(0, 200, 8, 8), new(200, 0, 8, 8), new(100, 0, 8, 8)]
        },
    };

    [Theory]
    [InlineData(null, 960, 360, 720)]
    [InlineData(0.5f, 960, 240, 480)]
    [InlineData(0.5f, 1920, 480, 960)]
    [InlineData(0.001f, 100, 1, 1)]
    public void ARenderTextureThatFollowsTheFrameIsDrawnWithAsManyPixelsAsItCovers(
        float? share, int frameHeight, int width, int height)
    {
        // With a share of 0.5 and a frame 960 high, the height is 480 and the width follows the
        // 360:720 shape to 240. No share keeps the stated size, and a tiny share still gives one
        // pixel.
        var texture = new RenderTexture(360, 720) { FrameShare = share };

        Assert.Equal((width, height), texture.PixelsIn(frameHeight));
    }

    [Theory]
    [MemberData(nameof(Changes))]
    public void ChangesGoToTheRendererAsFewRegionsThatCoverLittleMoreThanWasWritten(
        PixelRegion[] written, PixelRegion[] taken)
    {
        var texture = new Texture(256, 256);
        foreach (var region in written)
            texture.MarkChanged(region);

        var sent = new List<PixelRegion>();
        while (texture.TryTakeChange(out var region))
            sent.Add(region);
        Assert.Equal(taken, sent);
    }

    [Fact]
    public void APixelReadsBackTheColourWrittenWithStraightAlphaAndAClearOneAsClear()
    {
        var texture = new Texture(3, 2);
        texture.SetPixel(2, 1, new Color(1, 0.5f, 0.2f, 0.6f));

        Near.Equal(new Vector4(1, 0.5f, 0.2f, 0.6f), texture.GetPixel(2, 1).ToVector(), 0.01f);
        Assert.Equal(Color.Clear, texture.GetPixel(0, 0));
        Assert.Equal(0, texture.Pixels[0]);
        // The width is 3, so column 3 is the first one outside.
        Assert.Throws<ArgumentOutOfRangeException>(() => texture.GetPixel(3, 0));
    }
}

/*
 * Turns SVG text into sprites and checks their stated size and where their pixels land in a shared
 * texture page. Pixels are read straight from the page's bytes through the sprite's UV region. A
 * picture that is missing or malformed must log an error and still give one thing to draw.
 */
namespace Swervolane.Engine.Tests;

public sealed class SpritesTests : EngineTest
{
    private const string RedOverBlue = """
        <svg xmlns="http://www.w3.org/2000/svg" width="40" height="80" viewBox="0 0 1 2">
          <rect width="1" height="1" fill="#f00"/><rect y="1" width="1" height="1" fill="#00f"/>
        </svg>
        """;

    [Fact]
    public void APictureHasItsStatedSizeAndIsUprightInASharedPage()
    {
        var sprite = Sprites.FromSvg(RedOverBlue);
        var (page, uv) = sprite.Region;

        Assert.Equal(new(40, 80), sprite.Size);
        // Red fills the upper half of the picture, so a height fraction of 0.9 must land on it:
        // fractions count upwards.
        Assert.Equal([255, 0, 0, 255], PixelAt(new(0.9f, 0.9f)));
        Assert.Equal([0, 0, 255, 255], PixelAt(new(0.1f, 0.1f)));
        Assert.Same(page, Sprites.FromSvg(RedOverBlue.Replace("#f00", "#0f0")).Region.Texture);

        byte[] PixelAt(Vector2 fraction)
        {
            // Both axes scale by the page's width, which relies on a square page.
            var pixel = uv.PointAt(fraction) * page.Width;
            return page.Pixels.AsSpan((int)pixel.Y * page.BytesPerRow + (int)pixel.X * 4, 4).ToArray();
        }
    }

    [Theory]
    [InlineData(null)]
    [InlineData("not a picture")]
    [InlineData("""<svg width="10" height="10"><g></svg>""")]
    public void AMissingOrBrokenPictureIsReportedAndCanStillBeDrawn(string? content)
    {
        using var assets = new TemporaryFolder();
        if (content is not null)
            assets.Write("pictures/cat.svg", content);
        Restart(new RunOptions { AssetOverlay = assets.Path });

        Assert.Single(FlatRecorder.Record(Place(new SpriteRenderer(Sprites.Load("cat")))));
        ExpectError("\"cat\"");
    }
}

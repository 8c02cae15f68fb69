namespace Swervolane.Engine.Tests;

public sealed class UnloadTests : EngineTest
{
    [Fact]
    public void LevelAfterLevelReusesOneAtlasPageAndAPictureInUseKeepsItsPixels()
    {
        var red = Square("#f00");
        var pages = new HashSet<Texture>();
        for (var level = 0; level < 12; level++)
        {
            Resources.UnloadUnused();
            for (var i = 0; i < 3; i++)
                pages.Add(Square($"#00{level:x2}{i:x2}").Region.Texture);

            var (page, uv) = red.Region;
            var middle = uv.Center * page.Width;
            Assert.Equal([255, 0, 0, 255], page.Pixels.AsSpan((int)middle.Y * page.BytesPerRow + (int)middle.X * 4, 4).ToArray());
        }

        // Earlier tests may have left the first page nearly full.
        Assert.InRange(pages.Count, 1, 2);
    }

    private static Sprite Square(string color) => Sprites.FromSvg(
        $"""<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 320 320"><path d="M0 0H320V320H0Z" fill="{color}"/></svg>""");
}
